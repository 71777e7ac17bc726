namespace Vantor.Lab.Commands.Bench;

/// <summary>One line of <c>bench</c>: a quality level's cost.</summary>
/// <param name="quality">The level's name.</param>
/// <param name="medianMs">Milliseconds of the median frame, game step and drawing together.</param>
/// <param name="p99Ms">Milliseconds that 99 frames in 100 stay within.</param>
/// <param name="loadSeconds">From the match request to the kick-off's first frame.</param>
/// <param name="peakMiB">The process's most resident memory while the level ran.</param>
/// <param name="triangles">Triangles of the last frame, shadows aside.</param>
/// <param name="shadowTriangles">Triangles of the last frame's shadow pass.</param>
/// <param name="drawCalls">Draw calls of the last frame.</param>
/// <param name="cpuMs">Milliseconds of processor time a measured frame, over all the process's threads.</param>
/// <param name="mainMs">Of those, the main thread's, where the system counts them.</param>
public sealed record BenchRecord(string quality, double medianMs, double p99Ms, double loadSeconds, double peakMiB,
    int triangles, int shadowTriangles, int drawCalls, double cpuMs, double? mainMs);
