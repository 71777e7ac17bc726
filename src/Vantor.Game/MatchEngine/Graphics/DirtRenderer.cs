using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Leaves the traces of play on the pitch: a scuff where the ball is driven along the ground (template 0) and a
/// longer mark where a footballer slides in (template 1). A mark stays until its ring comes round to it again.
/// </summary>
public sealed class DirtRenderer : AbstractEventRenderer<DirtRenderer>
{
    /// <summary>Template 0: the ball's scuff.</summary>
    public Template? scuffTemplate;

    /// <summary>Template 1: the slide tackle's mark.</summary>
    public Template? slideTemplate;

    /// <summary>Draws the marks into the pitch's dirt picture when there is one; they show without it too.</summary>
    public Camera? camera;

    protected override Template[] Templates =>
        scuffTemplate is null || slideTemplate is null ? [] : [scuffTemplate, slideTemplate];

    /// <summary>Places the next mark of a template at a point, turned as given, and draws it at once.</summary>
    public void SetPosition(int index, Vector3 position, Quaternion rotation)
    {
        if ((uint)index >= (uint)pool.Length)
        {
            Log.Warning($"No pitch mark of kind {index}.");
            return;
        }

        // The ball passes no turn at all for its scuff: lay that mark as it was made.
        var turn = rotation == default ? Quaternion.Identity : rotation;
        pool[index].Get().Place(position with { Y = 0.01f }, turn);
        camera?.RenderOnce();
    }
}
