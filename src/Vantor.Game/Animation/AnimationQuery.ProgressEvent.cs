namespace Vantor.Animation;

public sealed partial class AnimationQuery
{
    /// <summary>A callback at a share of a query's mean progress.</summary>
    public struct ProgressEvent(float time, Action? progressEvent)
    {
        /// <summary>0 to 1.</summary>
        public float Time = time;

        public Action? Event = progressEvent;

        /// <summary>Set once the event has been called; never cleared.</summary>
        public bool Achieved;
    }
}
