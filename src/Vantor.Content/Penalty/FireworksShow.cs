using Vantor.Platform.Rendering;

namespace Vantor.Content.Penalty;

/// <summary>
/// Fireworks over the goal while switched on: shells burst one after another at random points of a box, each a
/// sphere of coloured sparks that falls and fades. Switching it off lets the sparks in the air burn out.
/// </summary>
public sealed class FireworksShow : Component
{
    private static readonly Color[] Colours =
    [
        Color.FromRgb(0xFFD23A), Color.FromRgb(0xFF4D6A), Color.FromRgb(0x58E1FF), Color.FromRgb(0xD4FF3A),
        Color.FromRgb(0xFFFFFF),
    ];

    private readonly List<ParticleEmitter> shells = [];
    private float untilNext;
    private int next;

    /// <summary>Where shells burst: the centre and half sizes of a box, in world metres.</summary>
    public Vector3 centre { get; set; }

    public Vector3 halfSize { get; set; } = new(8, 2, 2);

    /// <summary>Seconds between shells.</summary>
    public float interval { get; set; } = 0.35f;

    public int sparks { get; set; } = 130;

    /// <summary>Builds the show switched off, with one emitter per colour that outlives the show.</summary>
    public static FireworksShow Build(Vector3 centre, Vector3 halfSize)
    {
        var show = new SceneObject("Fireworks").Add(new FireworksShow { centre = centre, halfSize = halfSize });
        foreach (var colour in Colours)
        {
            // Emitters sit outside the switched object, so that its sparks burn out when the show stops.
            var shell = new SceneObject("Shell").Add(Sparks.Burst(600, (0.9f, 1.6f), (3, 4.5f), spread: 180,
                gravity: 0.3f, drag: 1.2f, (0.3f, 0.45f), new Gradient(new GradientStop(0, Color.White),
                    new GradientStop(0.15f, colour), new GradientStop(0.7f, colour),
                    new GradientStop(1, colour.WithAlpha(0)))));
            shell.SizeOverLife = KeyframeCurve.Straight(0, 1, 1, 0.35f);
            show.shells.Add(shell);
        }

        show.Owner.Active = false;
        return show;
    }

    protected override void OnEnabled() => untilNext = 0;

    protected override void OnFrame()
    {
        untilNext -= Clock.Delta;
        if (untilNext > 0 || shells.Count == 0)
        {
            return;
        }

        untilNext += interval * Dice.Looks.Between(0.7f, 1.3f);
        var shell = shells[next++ % shells.Count];
        var d = Dice.Looks;
        shell.Owner.Position = centre + new Vector3(d.Between(-1, 1) * halfSize.X, d.Between(-1, 1) * halfSize.Y,
            d.Between(-1, 1) * halfSize.Z);
        shell.Emit(sparks);
    }
}
