using Vantor.Platform.Widgets;

namespace Vantor.Menu;

/// <summary>
/// Sweeps a highlight across controls now and then: a sweep runs the shines' location from 0 to 1, then rests for
/// the interval and a random 0.1 to 0.5 seconds more before the next.
/// </summary>
public sealed class ShineEffectLerp : Component
{
    /// <summary>Location units per second.</summary>
    public float shineDuration { get; set; } = 0.8f;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float timeInterval { get; set; } = 3;

    public List<Shine> shineEffects { get; } = [];

    public float locationValue { get; private set; }

    public bool isShineNeed { get; private set; }

    public void ShineEnable() => isShineNeed = true;

    protected override void OnStart() => isShineNeed = true;

    protected override void OnFrame()
    {
        if (!isShineNeed || shineEffects.Count == 0)
        {
            return;
        }

        // The end shows on the first shine's location, which is last frame's value.
        if (shineEffects[0].Location >= 1)
        {
            shineEffects[0].Location = 0;
            (locationValue, isShineNeed) = (0, false);
            Run(RestThenShine(timeInterval + Dice.Looks.Between(0.1f, 0.5f)));
        }
        else
        {
            locationValue += shineDuration * Clock.Delta;
        }

        foreach (var shine in shineEffects)
        {
            shine.Location = locationValue;
        }
    }

    private IEnumerable<Wait> RestThenShine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShineEnable();
    }
}
