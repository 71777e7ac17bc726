/*
 * Stores a set of layers as a 32-bit mask, one bit per layer index.
 */
namespace Vantor.Platform.Scenes;

/// <summary>A choice of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<string> names)
    {
        var set = None;
        foreach (var name in names)
        {
            // A name not seen before is registered as a new layer here, which throws once 32
            // exist.
            set = set.With(Layer.Named(name));
        }

        return set;
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerSet With(Layer layer) => new(Bits | (1u << layer.Index));

    public LayerSet Without(Layer layer) => new(Bits & ~(1u << layer.Index));
}
