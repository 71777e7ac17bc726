namespace Vantor.Animation;

/// <summary>Runs a named colour of a target through a gradient, brightened by an intensity on the way.</summary>
public sealed class ColorAction(IColorable colorable, string colorName, float speed, Gradient gradient, float intensity)
    : BaseAction
{
    public override bool Update(ref float deltaTime)
    {
        var progress = Advance(deltaTime, speed);
        var color = gradient.Evaluate(progress);
        colorable.SetColor(colorName, color with
        {
            R = color.R * intensity,
            G = color.G * intensity,
            B = color.B * intensity,
        });
        return progress >= 1;
    }

    // The end colour as the gradient gives it, without the intensity.
    public override void Finish() => colorable.SetColor(colorName, gradient.Evaluate(1));
}
