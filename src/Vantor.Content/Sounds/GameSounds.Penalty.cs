using Vantor.Platform.Sound;

namespace Vantor.Content.Sounds;

public static partial class GameSounds
{
    /// <summary>
    /// The penalty mode's six sounds, each on a child of "Sounds" named as the mode looks for it: "kick", "cheer3",
    /// "whistle", "nearmiss", "explosion" and "fireworks".
    /// </summary>
    public static class Penalty
    {
        public const string Kick = "Sounds/Penalty/kick";
        public const string Cheer = "Sounds/Penalty/cheer3";
        public const string Whistle = "Sounds/Penalty/whistle";
        public const string NearMiss = "Sounds/Penalty/nearmiss";
        public const string Explosion = "Sounds/Penalty/explosion";
        public const string Fireworks = "Sounds/Penalty/fireworks";

        private static readonly string[] All = [Kick, Cheer, Whistle, NearMiss, Explosion, Fireworks];

        /// <summary>Makes the "Sounds" object under a scene's root: one source a child, each with its clip.</summary>
        public static SceneObject AddTo(SceneObject parent)
        {
            var sounds = parent.AddChild("Sounds");
            foreach (var path in All)
            {
                var child = sounds.AddChild(path[(path.LastIndexOf('/') + 1)..]);
                child.Add(new SoundSource { Clip = AssetStore.Load<SoundClip>(path), FollowsGameTime = true });
            }

            return sounds;
        }
    }
}
