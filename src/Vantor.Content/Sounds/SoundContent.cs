using Vantor.Audio;
using Vantor.MatchEngine;
using Vantor.Platform.Sound;
using Vantor.UI;

namespace Vantor.Content.Sounds;

/// <summary>
/// Tells the runtime about every sound: the takes, buckets and collections, the stands and the music, the
/// commentator's lines; puts the match's sound players into the match's content; makes the two players that live
/// across scenes (the screens' cues and the commentary) with the first scene, and the menu's music with the menu.
/// </summary>
public static class SoundContent
{
    public const string CommentaryFolder = "Sounds/Commentary";

    public static void Install()
    {
        RegisterClips();
        RegisterCollection(GameSounds.MatchCollection, GameSounds.MatchBuckets);
        RegisterCollection(GameSounds.ScreenCollection, GameSounds.ScreenBuckets);
        RegisterCommentary();
        AddToMatch();
        Panel.SoundPlayer = UINavigationAudio.PlayCue;
        SceneDirector.Loaded += OnSceneLoaded;
        MatchEngineLoader.Preparing += PrepareStands;
    }

    /// <summary>The scene whose load starts the menu's music; it ends with that scene.</summary>
    public const string MenuSceneName = "Menu";

    private static void OnSceneLoaded(string scene)
    {
        MakeKeptPlayers();
        if (scene == MenuSceneName)
        {
            new SceneObject("MenuMusic").Add(new MenuMusicPlayer
            {
                musicClip = AssetStore.Load<SoundClip>(GameSounds.MenuMusic),
            });
        }
        else if (Mixer.IsHeard && AssetStore.Load<SoundClip>(GameSounds.MenuMusic) is { IsMade: false } music)
        {
            // Made on the way in, on a worker, so that the menu does not stall on its first frame.
            music.PrepareAside();
        }
    }

    /// <summary>The commentator's lines of the script, in its order, as clips.</summary>
    public static List<SoundClip> CommentaryClips()
    {
        var clips = new List<SoundClip>();
        var script = ContentFiles.PathOf($"{CommentaryFolder}/lines.txt");
        if (!File.Exists(script))
        {
            Log.Warning($"[Sound] No commentary: '{script}' is missing.");
            return clips;
        }

        foreach (var line in CommentaryLine.ReadAll(script))
        {
            if (AssetStore.Load<SoundClip>($"{CommentaryFolder}/{line.Name}") is { } clip)
            {
                clips.Add(clip);
            }
        }

        return clips;
    }

    private static void RegisterClips()
    {
        foreach (var (path, recipe) in GameSounds.Clips)
        {
            AssetStore.Register(path, recipe.ToClip);
        }
    }

    private static void RegisterCollection(string path, (string Name, float Volume, SoundRecipe[] Takes)[] buckets)
    {
        foreach (var (name, _, takes) in buckets)
        {
            for (var take = 0; take < takes.Length; take++)
            {
                AssetStore.Register(GameSounds.TakePath(name, take), takes[take].ToClip);
            }
        }

        AssetStore.Register(path, () =>
        {
            var made = new AudioBucket[buckets.Length];
            for (var b = 0; b < buckets.Length; b++)
            {
                var (name, volume, takes) = buckets[b];
                var links = new AssetLink<SoundClip>[takes.Length];
                for (var take = 0; take < takes.Length; take++)
                {
                    links[take] = new AssetLink<SoundClip>(GameSounds.TakePath(name, take));
                }

                made[b] = new AudioBucket(name, links) { Volume = volume };
            }

            return new AudioCollection(made);
        });
    }

    private static void RegisterCommentary()
    {
        var folder = ContentFiles.PathOf(CommentaryFolder);
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var file in Directory.GetFiles(folder, "*.ogg"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            AssetStore.Register($"{CommentaryFolder}/{name}", () => SoundClip.FromOgg(name, () => File.OpenRead(file)));
        }
    }

    // The match's content, with its sound players beside it: they come and go with the match.
    private static void AddToMatch()
    {
        if (AssetStore.Load<Template>(MatchEngineLoader.ContentPath) is not { } match)
        {
            return;
        }

        AssetStore.RegisterTemplate(MatchEngineLoader.ContentPath, () =>
        {
            var root = match.Spawn();
            var sound = root.AddChild("MatchSound");
            var cues = AssetStore.Load<AudioCollection>(GameSounds.MatchCollection);
            sound.Add(new MatchAudio { audioCollection = cues });
            sound.Add(new CrowdAmbience
            {
                murmurClip = AssetStore.Load<SoundClip>(GameSounds.CrowdMurmur),
                roarClip = AssetStore.Load<SoundClip>(GameSounds.CrowdRoar),
            });
            return root;
        });
    }

    /// <summary>
    /// The stands take a few tenths of a second each to make: made side by side on workers while the match loads,
    /// never at a goal; and the commentator's opening line, heard as the match comes up.
    /// </summary>
    private static void PrepareStands()
    {
        if (!Mixer.IsHeard)
        {
            return;
        }

        foreach (var path in (ReadOnlySpan<string>)[GameSounds.CrowdMurmur, GameSounds.CrowdRoar, GameSounds.GoalCheer,
                     $"{CommentaryFolder}/{CommentaryLine.Opening}"])
        {
            AssetStore.Load<SoundClip>(path)?.PrepareAside();
        }
    }

    private static void MakeKeptPlayers()
    {
        if (UINavigationAudio.Current is null)
        {
            var screens = new SceneObject("ScreenSound") { SurvivesSceneChange = true };
            screens.Add(new UINavigationAudio
            {
                audioCollection = AssetStore.Load<AudioCollection>(GameSounds.ScreenCollection),
            });
        }

        if (CommentaryManager.Instance is null)
        {
            var clips = CommentaryClips();
            var opening = clips.Find(clip => clip.Name == CommentaryLine.Opening);
            clips.RemoveAll(clip => clip.Name is CommentaryLine.Opening or CommentaryLine.Goal);
            new SceneObject("CommentaryManager").Add(new CommentaryManager
            {
                matchStartClip = opening,
                randomCommentaryClips = [.. clips],
            });
        }
    }
}
