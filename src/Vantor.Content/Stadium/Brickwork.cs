using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Red brick in stretcher bond for the dockside ground's walls: a repeating picture of courses with pale mortar,
/// every brick a little different, and a band of dark engineering brick at the foot of each storey. Courses are
/// a shade taller than real ones and the joints a shade wider, so that they still read from across the pitch.
/// </summary>
public static class Brickwork
{
    /// <summary>Metres of wall one repeat of the picture covers, along and up.</summary>
    public const float TileWidth = 2.5f, TileHeight = 1.6f;

    private const int Size = 256, Bricks = 10, Courses = 16, Joint = 3;

    private static Texture? texture;

    public static Texture Texture => texture ??= new Texture(Size, Size, PaintRows)
    {
        Name = "Brickwork",
        Repeat = true,
    };

    /// <summary>
    /// The uv of a white spot in a mortar joint, which surfaces of the same mesh that are not brick read so that
    /// they keep their own colour.
    /// </summary>
    public static readonly Vector2 Plain = new(2f / Size, (Size - 1.5f) / Size);

    /// <summary>The uv of a point on a wall: metres along it and metres above the ground.</summary>
    public static Vector2 At(float along, float up) => new(along / TileWidth, 1 - up / TileHeight);

    private static void PaintRows(byte[] pixels, int from, int to)
    {
        var brick = Color.FromRgb(0x93503A);
        var mortar = Color.FromRgb(0xB7AE9E);
        for (var y = from; y < to; y++)
        {
            // Courses count up from the wall's foot, which is the picture's bottom row.
            var up = Size - 1 - y;
            var course = up * Courses / Size;
            var inCourse = up - course * Size / Courses;
            for (var x = 0; x < Size; x++)
            {
                var shifted = (x + (course % 2) * Size / Bricks / 2) % Size;
                var index = shifted * Bricks / Size;
                var inBrick = shifted - index * Size / Bricks;
                Color c;
                if (inCourse < Joint || inBrick < Joint)
                {
                    // Joints a little darker deep down, lighter where they meet the brick's face.
                    var f = 0.9f + 0.1f * Noise.Hash(x * 3, y * 5);
                    c = mortar * new Color(f, f, f);
                    if (y >= Size - Joint && x < 5)
                    {
                        c = Color.White;
                    }
                }
                else
                {
                    var h = Noise.Hash(index * 7 + course * 131, course * 17);
                    var tone = course < 2
                        ? Color.FromRgb(0x4C3632)
                        : Color.Lerp(Color.Lerp(brick, Color.FromRgb(0x6E3A2E), h),
                            Color.FromRgb(0xA8684A), Noise.Hash(index + 3, course * 5 + 1) * 0.5f);
                    // Weathered faces: a fine grain, and the top edge of each brick catching the light.
                    var grain = 0.9f + 0.12f * Noise.Hash(x * 13 + 1, y * 7 + 2);
                    var lip = inCourse == Size / Courses - 1 ? 1.08f : inCourse == Joint ? 0.88f : 1;
                    var f = grain * lip;
                    c = new Color(Math.Min(1, tone.R * f), Math.Min(1, tone.G * f), Math.Min(1, tone.B * f));
                }

                var i = (y * Size + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                    ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);
            }
        }
    }
}
