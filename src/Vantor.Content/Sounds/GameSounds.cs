using Vantor.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Content.Sounds;

/// <summary>
/// Every sound the game plays, by asset path: the match's and the screens' cue buckets with their takes, the
/// stands, the menu's music, and the penalty mode's sounds. Load a clip with <c>AssetStore.Load&lt;SoundClip&gt;</c>.
/// </summary>
public static partial class GameSounds
{
    public const string MatchCollection = "Sounds/Collections/Match";
    public const string ScreenCollection = "Sounds/Collections/Screens";

    public const string CrowdMurmur = "Sounds/Crowd/Murmur";
    public const string CrowdRoar = "Sounds/Crowd/Roar";
    public const string GoalCheer = "Sounds/Crowd/GoalCheer";
    public const string MenuMusic = "Sounds/Menu/Music";

    /// <summary>The commentator's line at a goal, played over the lowered cheer.</summary>
    public const string GoalLine = SoundContent.CommentaryFolder + "/" + CommentaryLine.Goal;

    /// <summary>The menu's own effect: a bright chime for a choice made.</summary>
    public const string MenuEffect = "Sounds/Menu/Confirm";

    /// <summary>Screens' cue buckets beside the hover and click: a panel opening and closing, a tab chosen.</summary>
    public const string PanelAppearCue = "UI_PANEL_APPEAR";
    public const string PanelDisappearCue = "UI_PANEL_DISAPPEAR";
    public const string TabSelectCue = "UI_TAB_SELECT";

    /// <summary>The cues of the match: bucket name, its volume, and its takes.</summary>
    internal static readonly (string Name, float Volume, SoundRecipe[] Takes)[] MatchBuckets =
    [
        ("BallHitTheGoalNet", 0.09f, Takes("BallHitTheGoalNet", 2, 0.6f, take => GoalFrameSounds.Net(take, false))),
        ("BallHitTheWoodWork", 4f, Takes("BallHitTheWoodWork", 2, 1.4f, GoalFrameSounds.Woodwork)),
        ("BallOutByTheNet", 4f, Takes("BallOutByTheNet", 2, 0.35f, take => GoalFrameSounds.Net(take, true))),
        ("GoalKeeperHoldTheBall", 0.22f, Takes("GoalKeeperHoldTheBall", 2, 0.18f, BallSounds.Catch)),
        ("PlayerChipShoot", 2f, Takes("PlayerChipShoot", 2, 0.21f, take => BallSounds.Kick(BallSounds.Chip, take))),
        ("PlayerControlBall", 0.3f, Takes("PlayerControlBall", 3, 0.18f,
            take => BallSounds.Kick(BallSounds.Control, take))),
        ("PlayerCross", 2f, Takes("PlayerCross", 2, 0.29f, take => BallSounds.Kick(BallSounds.Cross, take))),
        ("PlayerDisbalanced", 5f, Takes("PlayerDisbalanced", 2, 0.3f, BodySounds.Bump)),
        ("PlayerPass", 2.6f, Takes("PlayerPass", 4, 0.26f, take => BallSounds.Kick(BallSounds.Pass, take))),
        ("PlayerShoot", 1.6f, Takes("PlayerShoot", 3, 0.36f, take => BallSounds.Kick(BallSounds.Shot, take))),
        ("PlayerSlideTackle", 6f, Takes("PlayerSlideTackle", 2, 0.6f, BodySounds.Slide)),
        ("PlayerTackled", 6f, Takes("PlayerTackled", 2, 0.2f, BodySounds.Tackle)),
        ("PlayerThrowIn", 3.5f, Takes("PlayerThrowIn", 2, 0.41f, BodySounds.ThrowIn)),
        ("RefereeLastWhistle", 3.5f, [Whistle("RefereeLastWhistle", 0x1a5, (0.32f, 0.16f), (0.32f, 0.16f), (1.3f, 0))]),
        ("RefereeLongWhistle", 3.5f, [Whistle("RefereeLongWhistle", 0x10e, (1.1f, 0))]),
        ("RefereeShortWhistle", 3.5f,
        [
            Whistle("RefereeShortWhistle/0", 0x5b0, (0.38f, 0)),
            Whistle("RefereeShortWhistle/1", 0x5b1, (0.3f, 0)),
            Whistle("RefereeShortWhistle/2", 0x5b2, (0.42f, 0)),
        ]),
    ];

    /// <summary>The screens' cues.</summary>
    internal static readonly (string Name, float Volume, SoundRecipe[] Takes)[] ScreenBuckets =
    [
        (UINavigationAudio.POINTER_ENTER, 1f, Takes(UINavigationAudio.POINTER_ENTER, 3, 0.06f, ScreenSounds.Tick)),
        (PanelAppearCue, 1f, [new(PanelAppearCue, 1, 0.22f, () => ScreenSounds.Sweep(true))]),
        (PanelDisappearCue, 1f, [new(PanelDisappearCue, 1, 0.22f, () => ScreenSounds.Sweep(false))]),
        (TabSelectCue, 1f, [new(TabSelectCue, 1, 0.16f, ScreenSounds.Select)]),
    ];

    /// <summary>Sounds on channels of their own: the stands, the menu's music and chime, the penalty mode.</summary>
    internal static readonly (string Path, SoundRecipe Recipe)[] Clips =
    [
        (CrowdMurmur, new("CrowdMurmur", 2, 16, () => CrowdSounds.Loop(CrowdSounds.Murmur, 16, 1, 0.35f, 0xc20), 1)),
        (CrowdRoar, new("CrowdRoar", 2, 8, () => CrowdSounds.Loop(CrowdSounds.Roar, 8, 1, 0.5f, 0x20a, 0.6f), 1)),
        (GoalCheer, new("GoalCheer", 2, 7, () => CrowdSounds.Cheer(7, 0xc4e))),
        (MenuMusic, new("MenuMusic", 2, Sounds.MenuMusic.Seconds, Sounds.MenuMusic.Make)),
        (MenuEffect, new("MenuConfirm", 1, 0.16f, ScreenSounds.Select)),
        (Penalty.Kick, new("PenaltyKick", 1, 0.36f, () => BallSounds.Kick(BallSounds.Shot, 7))),
        (Penalty.Cheer, new("PenaltyCheer", 2, 5, () => CrowdSounds.Cheer(5, 0x9e3))),
        (Penalty.Whistle, Whistle("PenaltyWhistle", 0x9e4, (0.4f, 0))),
        (Penalty.NearMiss, new("PenaltyNearMiss", 2, 2.4f, () => CrowdSounds.NearMiss(0x9e5))),
        (Penalty.Explosion, new("PenaltyExplosion", 2, 2.2f, CelebrationSounds.Explosion)),
        (Penalty.Fireworks, new("PenaltyFireworks", 2, 4, CelebrationSounds.Fireworks)),
    ];

    /// <summary>The paths of the sounds that play on their own channels.</summary>
    public static IEnumerable<string> ClipPaths => Clips.Select(static clip => clip.Path);

    /// <summary>The path of a take of a bucket.</summary>
    public static string TakePath(string bucket, int take) => $"Sounds/Takes/{bucket}/{take}";

    private static SoundRecipe[] Takes(string name, int count, float seconds, Func<int, float[]> make)
    {
        var takes = new SoundRecipe[count];
        for (var take = 0; take < count; take++)
        {
            var which = take;
            takes[take] = new SoundRecipe($"{name}/{take}", 1, seconds, () => make(which));
        }

        return takes;
    }

    private static SoundRecipe Whistle(string name, ulong seed, params (float Seconds, float Gap)[] blasts)
    {
        var seconds = 0.05f;
        foreach (var (length, gap) in blasts)
        {
            seconds += length + gap;
        }

        return new SoundRecipe(name, 1, seconds, () => WhistleSounds.Blasts(seed, blasts));
    }
}
