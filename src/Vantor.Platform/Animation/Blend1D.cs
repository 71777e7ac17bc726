/*
 * Turns one float parameter into a weight for each clip. Add gathers clips and thresholds in step,
 * Freeze sorts both together and looks up the parameter's index, and Weigh works from those frozen
 * values, so Freeze has to run before it.
 */
namespace Vantor.Platform.Animation;

/// <summary>
/// Clips placed along one float parameter, such as walk, jog and sprint by speed. Between two thresholds the two
/// neighbours share by distance; beyond the ends the end clip plays alone.
/// </summary>
public sealed class Blend1D(string parameter) : Motion
{
    private readonly List<float> thresholds = [];
    private float[] sortedThresholds = [];
    private int parameterIndex;

    public string Parameter => parameter;

    public Blend1D Add(AnimationClip clip, float threshold)
    {
        clips.Add(clip);
        thresholds.Add(threshold);
        return this;
    }

    internal override void Freeze(AnimatorController controller)
    {
        // One order is applied to both lists, so that an index still means the same clip and
        // threshold afterwards. The sort is stable: clips at equal thresholds stay as added.
        var order = Enumerable.Range(0, clips.Count).OrderBy(i => thresholds[i]).ToArray();
        var (sortedClips, sorted) = (order.Select(i => clips[i]).ToList(), order.Select(i => thresholds[i]).ToArray());
        clips.Clear();
        clips.AddRange(sortedClips);
        thresholds.Clear();
        thresholds.AddRange(sorted);
        sortedThresholds = sorted;
        parameterIndex = controller.FloatIndex(parameter, nameof(Blend1D));
        base.Freeze(controller);
    }

    internal override void Weigh(float[] parameters, Span<float> weights)
    {
        weights.Clear();
        var value = parameters[parameterIndex];
        var last = sortedThresholds.Length - 1;
        if (value <= sortedThresholds[0] || last == 0)
        {
            weights[0] = 1;
            return;
        }

        if (value >= sortedThresholds[last])
        {
            weights[last] = 1;
            return;
        }

        var upper = 1;
        // Needs no bounds check, as the value is below the last threshold here. With thresholds 0,
        // 2, 6 and value 3 it stops at 2, and the weights become 0, 0.75, 0.25.
        while (sortedThresholds[upper] < value)
        {
            upper++;
        }

        var share = Scalar.Fraction(sortedThresholds[upper - 1], sortedThresholds[upper], value);
        (weights[upper - 1], weights[upper]) = (1 - share, share);
    }
}
