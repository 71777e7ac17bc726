namespace Vantor.Platform.Scenes;

/// <summary>A named group of objects, by which cameras choose what to draw and physics what to collide.</summary>
public readonly record struct Layer
{
    private const int Capacity = 32;
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    /// <summary>0 to 31, in order of first use. It differs between runs, so it is never stored.</summary>
    public int Index { get; }

    public string Name => Names[Index];

    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(Names.Count < Capacity ? name : throw new InvalidOperationException("Too many layers."));
            }

            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString() => Name;
}
