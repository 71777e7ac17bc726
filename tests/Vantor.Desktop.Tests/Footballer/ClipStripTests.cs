namespace Vantor.Desktop.Tests.Footballer;

/// <summary>A strip of eight frames of every clip of the footballer, drawn in the real window, for looking at.</summary>
public sealed class ClipStripTests
{
    private static string Folder => Environment.GetEnvironmentVariable("VANTOR_STRIPS") ??
        Path.Combine(AppContext.BaseDirectory, "Strips");

    [Fact]
    public void Every_clip_draws_a_strip_of_eight_frames()
    {
        using var window = new TestWindow(withContent: false);
        var strips = new ClipStrip(window);
        var count = 0;
        foreach (var (clip, state) in ClipStrip.Clips())
        {
            var file = Path.Combine(Folder, $"{state}--{clip.Name}.png".Replace(' ', '-').Replace('/', '-'));
            strips.Save(clip, state, file);
            Assert.True(new FileInfo(file).Length > 10_000, $"{file} is nearly empty");
            count++;
        }

        Assert.True(count > 50, $"only {count} clips");
    }
}
