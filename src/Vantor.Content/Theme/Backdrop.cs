/*
 * Stacks three children under one clipped canvas root, in the order ground, picture, shade, and
 * returns the canvas; the caller's order and parent decide where it sits among the others.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Content.Theme;

/// <summary>Behind the menus: the great bowl at night, dimmed and shaded toward the navy ground.</summary>
public static class Backdrop
{
    public static Canvas Make(int order, SceneObject? parent = null)
    {
        var canvas = Ui.Canvas("Backdrop", order, parent);
        var root = canvas.Widget;
        root.ClipsChildren = true;
        root.AddChild("Ground").Stretch().Owner.Add(new Image { Color = Palette.Navy });
        Ui.Picture(root, "Stadium", Pictures.Backdrop).Color = new Color(0.42f, 0.45f, 0.52f);
        var shade = root.AddChild("Shade").Stretch();
        // The navy thickens towards the bottom, from 35% opaque to 92%.
        shade.Owner.Add(new Image
        {
            Color = Palette.Navy.WithAlpha(0.35f),
            GradientBottom = Palette.Navy.WithAlpha(0.92f),
        });
        return canvas;
    }
}
