using Vantor.Content.Footballer.Model;

namespace Vantor.Tests.Content.Footballer;

/// <summary>
/// The shirt's lettering: its letters with a keyline and a wider outline round them, the print's lightness, inside
/// its box, marks above their letters.
/// </summary>
public sealed class ShirtPrintTests
{
    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0f, 0)]
    public void A_number_fills_the_middle_of_its_square_inside_a_keyline_and_leaves_the_corners_clear(float ink,
        int lightness)
    {
        var pixels = ShirtPrint.Number(10, new Color(ink, ink, ink)).Pixels!;
        var size = ShirtPrint.NumberSize;
        var (letters, ring, wide) = (0, 0, 0);
        for (var i = 0; i < size * size; i++)
        {
            var (letter, keyline, outline) = (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 3]);
            letters += letter > 128 ? 1 : 0;
            // The keyline lies under the letters and a little beyond them all round, the outline beyond that.
            Assert.True(keyline >= letter, $"keyline {keyline} short of the letter's {letter} at pixel {i}");
            Assert.True(outline >= keyline, $"outline {outline} short of the keyline's {keyline} at pixel {i}");
            ring += keyline == 255 && letter == 0 ? 1 : 0;
            wide += outline == 255 && keyline == 0 ? 1 : 0;
            Assert.Equal(lightness, pixels[i * 4 + 2]);
        }

        Assert.InRange(letters, size * size / 12, size * size / 2);
        Assert.InRange(ring, letters / 10, letters);
        Assert.InRange(wide, ring, letters);
        Assert.Equal(0, pixels[3]);
        Assert.Equal(0, pixels[(size * size - 1) * 4 + 3]);
    }

    [Theory]
    [InlineData("Aaron Ashley")]
    [InlineData("Fabian Schwarzenbergerhausen")]
    public void A_surname_of_any_length_stays_inside_its_box(string name)
    {
        var pixels = ShirtPrint.Name(name, new Color(0, 0, 0)).Pixels!;
        var (width, height) = (ShirtPrint.NameWidth, ShirtPrint.NameHeight);
        for (var y = 0; y < height; y++)
        {
            Assert.Equal(0, pixels[(y * width) * 4 + 3]);
            Assert.Equal(0, pixels[(y * width + width - 1) * 4 + 3]);
        }

        Assert.Contains(Enumerable.Range(0, width * height), i => pixels[i * 4 + 3] > 200);
    }

    [Fact]
    public void Marked_letters_carry_their_marks_above_the_capitals_and_unknown_letters_are_left_out()
    {
        static int Above(string name)
        {
            var pixels = ShirtPrint.Name(name, new Color(1, 1, 1)).Pixels!;
            var count = 0;

            // Capitals fill the middle rows of the box; marks sit in the rows over them.
            for (var i = 0; i < ShirtPrint.NameWidth * 10; i++)
            {
                count += pixels[i * 4] > 0 ? 1 : 0;
            }

            return count;
        }

        Assert.Equal(0, Above("Petar BOZINIC"));
        Assert.True(Above("Petar Božinić") > 10);
        Assert.Equal(Above("Petar BOZINIC"), Above("Petar BOZINIC☃"));
    }
}
