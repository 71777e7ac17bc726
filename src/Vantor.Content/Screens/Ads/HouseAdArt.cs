/*
 * Draws the picture of a house advert from filled widgets and vector paths, with no image files.
 * Paint picks a routine by the creative's kind and passes its index, which selects the emblem,
 * patch colour or stands. Those routines use AdLook.Fill for backgrounds and Shape for paths,
 * adding children from back to front, so the order of calls decides what covers what.
 */
using Vantor.Ads.House;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

/// <summary>
/// Paints the picture of a house advert into a square: a mode as its pitch and emblem, a ball on a spotlit ground,
/// a stadium as its bowl under floodlights. Paths are in a 24-unit square, y down.
/// </summary>
internal static class HouseAdArt
{
    private static readonly Color Grass = Color.FromRgb(0x2F7D3A);
    private static readonly Color GrassDark = Color.FromRgb(0x276B31);
    private static readonly Color Chalk = new(1, 1, 1, 0.85f);

    // Two teams' colours for each ball, so that the three balls on sale look apart.
    private static readonly Color[] BallPatches =
    [
        Color.FromRgb(0x1B2333), Color.FromRgb(0xD0342C), Color.FromRgb(0x1F5FBF), Color.FromRgb(0x37C8E8),
        Color.FromRgb(0x7B3FC4), Color.FromRgb(0xE86A1F), Color.FromRgb(0xC9A227), Color.FromRgb(0x2E9E5B),
    ];

    public static void Paint(Widget square, HouseCreative creative)
    {
        // The emblem and the ball have fixed sizes of 150 and 200, while the square may be as
        // small as the banner's 48. Clipping cuts whatever passes its edge.
        square.ClipsChildren = true;
        switch (creative.Kind)
        {
            case CreativeKind.Mode:
                PaintPitch(square);
                PaintModeEmblem(square, creative.Index);
                break;
            case CreativeKind.Ball:
                PaintBall(square, creative.Index);
                break;
            // A kind other than Mode or Ball is drawn as a stadium.
            default:
                PaintStadium(square, creative.Index);
                break;
        }
    }

    /// <summary>
    /// The child stretches over its parent, so the 24-unit path scales with the parent's size. A
    /// stroke of 0 fills the outline; a positive stroke draws the path as a line of that width in
    /// path units.
    /// </summary>
    private static Image Shape(Widget parent, string name, string path, Color color, float stroke = 0)
    {
        var widget = parent.AddChild(name).Stretch();
        return widget.Owner.Add(new Image { Color = color, Path = path, PathStroke = stroke });
    }

    private static void PaintPitch(Widget square)
    {
        AdLook.Fill(square, Grass, 12);
        // Steps by two, so dark stripes cover the sixths 0, 2 and 4 and the lighter grass shows
        // between them. For band 2 the anchors run from 2/6 to 3/6 of the height.
        for (var band = 0; band < 6; band += 2)
        {
            var stripe = square.AddChild($"Stripe{band}");
            stripe.AnchorMin = new Vector2(0, band / 6f);
            stripe.AnchorMax = new Vector2(1, (band + 1) / 6f);
            // The anchors alone set the extent, so zero adds nothing to it and the stripes follow
            // any size of square.
            stripe.Size = Vector2.Zero;
            AdLook.Fill(stripe, GrassDark);
        }

        // Half a pitch seen from above: touchlines, the box, the six-yard box, the spot and the arc.
        Shape(square, "Lines",
            "M1 23 L1 1 L23 1 L23 23 M6 1 L6 7 L18 7 L18 1 M9.5 1 L9.5 3 L14.5 3 L14.5 1 " +
            "M9 7 A3.6 3.6 0 0 0 15 7 M1 23 L23 23 M8 23 A4 4 0 0 1 16 23", Chalk, 0.35f);
        // Two half circles of radius 0.4, from x 11.6 to 12.4 and back, make a closed dot around
        // (12, 5). It is separate from the lines because it is filled and they are stroked.
        Shape(square, "Spot", "M11.6 5 A0.4 0.4 0 1 0 12.4 5 A0.4 0.4 0 1 0 11.6 5 Z", Chalk);
    }

    private static void PaintModeEmblem(Widget square, int mode)
    {
        // Widget offsets count y upwards, unlike the paths, so -30 moves the emblem down from the
        // middle.
        var emblem = square.AddChild("Emblem").Pin(Alignment.Center, new Vector2(150), new Vector2(0, -30));
        switch (mode)
        {
            case 0:
                // Two club crests, home and away.
                var home = emblem.AddChild("Home").Pin(Alignment.Left, new Vector2(80), new Vector2(-6, 0));
                // Each crest is 80 wide and pushed out by 6, so in the 150 wide emblem they cover
                // -6 to 74 and 76 to 156, with 2 between them. Both use the same outline; only the
                // colours and the mark on top differ.
                Shape(home, "Crest", "M4 2 L20 2 L20 12 Q20 19 12 22 Q4 19 4 12 Z", AdLook.Lime);
                Shape(home, "Band", "M4 8 L20 8 L20 11 L4 11 Z", AdLook.Navy);
                var away = emblem.AddChild("Away").Pin(Alignment.Right, new Vector2(80), new Vector2(6, 0));
                Shape(away, "Crest", "M4 2 L20 2 L20 12 Q20 19 12 22 Q4 19 4 12 Z", Color.White);
                Shape(away, "Chevron", "M4 6 L12 12 L20 6 L20 10 L12 16 L4 10 Z", AdLook.Card);
                break;
            case 1:
                // An invented national flag on a pole.
                Shape(emblem, "Pole", "M4 2 L5 2 L5 23 L4 23 Z", Color.White);
                // The bands share their edges at 7.3 and 11.7, dividing the height from 3 to 16
                // into near thirds without a gap.
                Shape(emblem, "Top", "M5 3 L21 3 L21 7.3 L5 7.3 Z", Color.FromRgb(0xD0342C));
                Shape(emblem, "Middle", "M5 7.3 L21 7.3 L21 11.7 L5 11.7 Z", Color.White);
                Shape(emblem, "Bottom", "M5 11.7 L21 11.7 L21 16 L5 16 Z", Color.FromRgb(0x1F5FBF));
                break;
            case 2:
                // The cup.
                Shape(emblem, "Cup", "M6 2 L18 2 L18 8 Q18 14 12 15 Q6 14 6 8 Z M11 15 L13 15 L13 19 L11 19 Z " +
                                     "M7 19 L17 19 L17 22 L7 22 Z", AdLook.Gold);
                // Open curves that start and end on the cup's sides, so they are stroked and not
                // filled.
                Shape(emblem, "Handles", "M6 4 Q2 4 3 8 Q4 11 6.5 11 M18 4 Q22 4 21 8 Q20 11 17.5 11",
                    AdLook.Gold, 1.2f);
                Shape(emblem, "Shine", "M8.5 4 L9.8 4 L9.8 10 L8.5 10 Z", new Color(1, 1, 1, 0.45f));
                break;
            // Any mode but 0, 1 and 2 comes here.
            default:
                // The goal and a ball on the spot.
                Shape(emblem, "Net", "M2 6 L22 6 M2 9 L22 9 M2 12 L22 12 M6 4 L6 16 M10 4 L10 16 M14 4 L14 16 " +
                                     "M18 4 L18 16", new Color(1, 1, 1, 0.35f), 0.3f);
                Shape(emblem, "Frame", "M2 16 L2 4 L22 4 L22 16", Color.White, 1f);
                Shape(emblem, "Ball", "M10 20 A2 2 0 1 0 14 20 A2 2 0 1 0 10 20 Z", Color.White);
                break;
        }
    }

    private static void PaintBall(Widget square, int index)
    {
        var ground = AdLook.Fill(square, Color.FromRgb(0x1A2B4A), 12);
        ground.GradientBottom = AdLook.Navy;
        var spot = square.AddChild("Spot").Pin(Alignment.Bottom, new Vector2(170, 22), new Vector2(0, 70));
        // Corner radius 11 is half the height of 22, so the ends are fully round. It is added
        // before the ball, which therefore covers part of it.
        AdLook.Fill(spot, new Color(0, 0, 0, 0.3f), 11);
        var ball = square.AddChild("Ball").Pin(Alignment.Center, new Vector2(200), new Vector2(0, 14));
        // A radius of 100 on a 200 square turns the fill into a circle.
        var leather = AdLook.Fill(ball, Color.White, 100);
        leather.GradientBottom = Color.FromRgb(0xC9D3E3);
        // The remainder wraps round the eight colours, so index 8 takes the first again. The index
        // must not be negative, because the remainder would be negative too and fall outside the
        // array.
        var patch = BallPatches[index % BallPatches.Length];
        Shape(ball, "Centre", "M12 8 L15.8 10.8 L14.4 15.2 L9.6 15.2 L8.2 10.8 Z", patch);
        // Each seam runs from a corner of the centre patch to the middle point of one of the edge
        // marks below, such as (12, 8) to (12, 3). Moving a point in one path means moving it in
        // the others.
        Shape(ball, "Seams", "M12 8 L12 3 M15.8 10.8 L20.6 9.2 M14.4 15.2 L17.4 19.4 M9.6 15.2 L6.6 19.4 " +
                             "M8.2 10.8 L3.4 9.2", Color.FromRgb(0x59657A), 0.4f);
        Shape(ball, "Edges", "M9 1.5 L12 3 L15 1.5 M22 7 L20.6 9.2 L22.4 12.5 M19.5 20.5 L17.4 19.4 L14.5 22.3 " +
                             "M4.5 20.5 L6.6 19.4 L9.5 22.3 M2 7 L3.4 9.2 L1.6 12.5", patch, 1.4f);
        Shape(ball, "Gloss", "M6 6 Q9 3 13 3.4 Q8 4.6 6.6 8 Z", new Color(1, 1, 1, 0.7f));
    }

    private static void PaintStadium(Widget square, int index)
    {
        // Index 4 and above gives a night scene, which changes the sky and the lamps but not the
        // ground.
        var night = index >= 4;
        var sky = AdLook.Fill(square, night ? Color.FromRgb(0x0A1530) : Color.FromRgb(0x3A6EA8), 12);
        sky.GradientBottom = night ? Color.FromRgb(0x22305A) : Color.FromRgb(0xF2B27A);
        // Only 0 and 2 have stands of their own, a stepped block and a low curve; other indexes
        // share the tall bowl.
        var stands = index switch
        {
            0 => "M0 16 L0 12 L5 12 L5 10.5 L19 10.5 L19 12 L24 12 L24 16 Z",
            2 => "M0 16 L0 9 Q12 6 24 9 L24 16 Z M0 10 L24 10",
            _ => "M0 16 L0 6 Q12 2 24 6 L24 16 Z",
        };
        Shape(square, "Stands", stands, Color.FromRgb(0x1C2438));
        Shape(square, "Tiers", "M0 12.5 Q12 10 24 12.5 M0 14.2 Q12 12.2 24 14.2", Color.FromRgb(0x3B4A6B), 0.35f);
        Shape(square, "Crowd", "M2 13.2 L3 13.2 M5 12.9 L6.5 12.9 M9 12.6 L10 12.6 M13 12.5 L14.5 12.5 " +
                               "M17 12.8 L18 12.8 M20.5 13.1 L22 13.1", AdLook.Gold, 0.3f);
        // Starts at 15.8, just above the foot of the stands at 16, so no sky shows between them.
        Shape(square, "Ground", "M0 15.8 L24 15.8 L24 24 L0 24 Z", GrassDark);
        // Wider at the bottom, 24 units against 19 at the top, to suggest depth; the centre circle
        // in the marks is flattened to 2.4 by 1.4 to match.
        Shape(square, "Pitch", "M0 24 L2.5 16 L21.5 16 L24 24 Z", Grass);
        Shape(square, "Marks", "M12 16 L12 24 M9.6 20 A2.4 1.4 0 1 0 14.4 20 A2.4 1.4 0 1 0 9.6 20", Chalk, 0.25f);
        Shape(square, "Masts", "M2 15 L2 3 M22 15 L22 3", Color.FromRgb(0x8FA3C4), 0.4f);
        var glow = night ? Color.FromRgb(0xFFF4C2) : new Color(1, 1, 1, 0.8f);
        // Drawn after the masts, whose tops at y 3 end inside these boxes, which reach down to
        // 3.4.
        Shape(square, "Lamps", "M0.6 1.6 L3.4 1.6 L3.4 3.4 L0.6 3.4 Z M20.6 1.6 L23.4 1.6 L23.4 3.4 L20.6 3.4 Z", glow);
    }
}
