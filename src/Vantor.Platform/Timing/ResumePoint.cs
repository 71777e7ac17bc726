namespace Vantor.Platform.Timing;

/// <summary>The places in a frame at which waiting code goes on.</summary>
internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
