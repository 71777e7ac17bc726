using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Vantor.Platform.Widgets;

/// <summary>
/// The game's typeface, Inter, in its six weights. The files travel inside an embedded library whose one managed
/// resource packs them; they are read from there once, for measuring headless and for painting alike.
/// </summary>
public static class Fonts
{
    private const string LibraryResource = "Vantor.Platform.Widgets.Inter.dll";

    private static readonly Lazy<SKTypeface[]> Faces = new(Load);

    /// <summary>The typeface of a weight.</summary>
    public static SKTypeface Get(FontWeight weight) => Faces.Value[(int)weight];

    /// <summary>The font files found in a packed library, by path, such as "/Assets/Inter-Bold.ttf".</summary>
    public static Dictionary<string, byte[]> ReadPackedFiles(Stream library)
    {
        using var pe = new PEReader(library);
        var metadata = pe.GetMetadataReader();
        var directory = pe.PEHeaders.CorHeader?.ResourcesDirectory
            ?? throw new InvalidDataException("The font library has no managed resources.");
        var resources = metadata.ManifestResources;
        if (resources.Count != 1)
        {
            throw new InvalidDataException($"The font library holds {resources.Count} resources, not one.");
        }

        var resource = metadata.GetManifestResource(resources.First());
        var block = pe.GetSectionData(directory.RelativeVirtualAddress + (int)resource.Offset).GetReader();
        var length = block.ReadInt32();
        var packed = block.ReadBytes(length);
        return Unpack(packed);
    }

    /// <summary>
    /// Splits the packed block: an index size, then the index (version 2, a count, and per file its path, offset and
    /// size), then the files, whose offsets count from the end of the index.
    /// </summary>
    internal static Dictionary<string, byte[]> Unpack(byte[] packed)
    {
        using var reader = new BinaryReader(new MemoryStream(packed));
        var indexSize = reader.ReadInt32();
        var indexStart = reader.BaseStream.Position;
        var version = reader.ReadInt32();
        if (version != 2)
        {
            throw new InvalidDataException($"The font index is of version {version}, not 2.");
        }

        var entries = new List<(string Path, int Offset, int Size)>();
        for (int i = 0, count = reader.ReadInt32(); i < count; i++)
        {
            entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
        }

        var filesStart = indexStart + indexSize;
        var files = new Dictionary<string, byte[]>();
        foreach (var (path, offset, size) in entries)
        {
            if (offset < 0 || size < 0 || filesStart + offset + size > packed.Length)
            {
                throw new InvalidDataException($"The font file '{path}' lies outside its block.");
            }

            files[path] = packed.AsSpan((int)filesStart + offset, size).ToArray();
        }

        return files;
    }

    private static SKTypeface[] Load()
    {
        using var library = Assembly.GetExecutingAssembly().GetManifestResourceStream(LibraryResource)
            ?? throw new InvalidOperationException("The typeface library is not embedded.");
        using var copy = new MemoryStream();
        library.CopyTo(copy);
        copy.Position = 0;
        var files = ReadPackedFiles(copy);
        var faces = new SKTypeface[6];
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var path = $"/Assets/Inter-{weight}.ttf";
            if (!files.TryGetValue(path, out var bytes))
            {
                throw new InvalidDataException($"The typeface library has no '{path}'.");
            }

            faces[(int)weight] = SKTypeface.FromData(SKData.CreateCopy(bytes))
                ?? throw new InvalidDataException($"'{path}' is not a font that can be read.");
        }

        return faces;
    }
}
