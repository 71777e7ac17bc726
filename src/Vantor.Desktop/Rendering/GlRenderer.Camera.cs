/*
 * Draws one camera's picture into a given framebuffer. RenderCamera first has PlaceView fill the
 * shared view and frustum, which the light search, shadow fitting, clear, culling and sky then
 * read, so it has to come before them. The shadow map is drawn before the main target is bound.
 * CollectDraws then sorts what is in view and notes the floor, which lets DrawSky leave out
 * covered rows. Blended surfaces and sprites come last, over the sky.
 */
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// One camera's picture: its placement between the last two frames, the sun's shadow map fitted to its view, the
// clear, the opaque surfaces, the sky, then everything blended, back to front.
public sealed partial class GlRenderer
{
    /// <summary>
    /// Refilled in place by PlaceView for each camera, so InView answers only for the camera placed
    /// last.
    /// </summary>
    private readonly Vector4[] frustum = new Vector4[6];
    private View view;

    private void RenderCamera(Camera camera, uint framebuffer, int fullWidth, int fullHeight)
    {
        report.Cameras++;
        view = PlaceView(camera, fullWidth, fullHeight);
        FindLights(view.Position);
        var quality = RenderSettings.CurrentQuality;
        // A missing sun fails this pattern too, which is what permits sun! below. Orthographic
        // cameras get no shadow map.
        var hasShadow = sun is { CastsShadows: true, ShadowStrength: > 0, Intensity: > 0 } && !camera.Orthographic;
        if (hasShadow)
        {
            shadow.Fit(quality.ShadowMapSize);
            shadow.Aim(sun!.Direction, view.Position, view.Rotation, camera.FieldOfView, view.Aspect, camera.Near,
                MathF.Min(quality.ShadowDistance, camera.Far));
            DrawShadows(camera.CullingLayers, quality);
            Passes?.Mark(gl, "shadows");
        }

        shadowOn = hasShadow;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        Clear(camera);
        passStamp++;

        Passes?.Mark(gl, "clear");
        CollectDraws(camera, quality);
        Passes?.Detail(gl, "draw list");
        DrawList(opaque, shadowPass: false);
        Passes?.Mark(gl, "opaque");
        if (camera.Clear == CameraClear.Sky)
        {
            DrawSky(camera);
            Passes?.Mark(gl, "sky");
        }

        DrawList(blended, shadowPass: false);
        Passes?.Mark(gl, "blended");
        DrawSprites(camera);
        Passes?.Mark(gl, "sprites");
        // The blended pass can leave depth writes off and blending on, and GL keeps such state
        // until it is changed.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private View PlaceView(Camera camera, int fullWidth, int fullHeight)
    {
        if (!cameraMotion.TryGetValue(camera, out var motion))
        {
            motion = new Motion();
            cameraMotion.Add(camera, motion);
        }

        var owner = camera.Owner;
        var placement = Matrix4x4.CreateFromQuaternion(owner.Rotation) * Matrix4x4.CreateTranslation(owner.Position);
        motion.Update(Clock.Frame, placement);
        var placed = motion.At(blend);
        Matrix4x4.Decompose(placed, out _, out var rotation, out var position);
        rotation = Quaternion.Normalize(rotation);
        var viewport = camera.Viewport;
        var (x, y) = ((int)MathF.Round(fullWidth * viewport.X), (int)MathF.Round(fullHeight * viewport.Y));
        // At least one pixel each way, so aspect never divides by zero. A 1920 by 1080 target with
        // a viewport of X 0.5, width 0.5 and height 1 gives x 960, width 960 and aspect 0.89.
        var (width, height) = (Math.Max(1, (int)MathF.Round(fullWidth * viewport.Width)),
            Math.Max(1, (int)MathF.Round(fullHeight * viewport.Height)));
        var aspect = (float)width / height;
        // Rebuilt from the unit rotation and the position alone, so any scale in the blended
        // matrix stays out of the view matrix.
        var upright = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(upright, out var viewMatrix);
        var viewProjection = viewMatrix * camera.Projection(aspect);
        ViewVolume.Fill(frustum, viewProjection);
        return new View(position, rotation, viewProjection, aspect, x, y, width, height);
    }

    private void Clear(Camera camera)
    {
        // A GL clear ignores the viewport but obeys the scissor and the depth mask: without the
        // box it would wipe the target outside this camera's viewport, and with the mask off the
        // old depth would stay.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        gl.DepthMask(true);
        switch (camera.Clear)
        {
            // Colour is left as it was, since DrawSky paints the background after the opaque
            // surfaces.
            case CameraClear.Sky:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.SolidColor:
                var color = camera.ClearColor;
                gl.ClearColor(color.R, color.G, color.B, color.A);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private bool InView(in Bounds box) => ViewVolume.Touches(frustum, box);

    private void DrawSky(Camera? camera = null)
    {
        var program = shaders.Get("Sky");
        Matrix4x4.Invert(view.ViewProjection, out var inverse);

        // Rows that the floor fills wholly can show no sky: they are left out, and the sky skipped if none is left.
        var first = 0;
        // CollectDraws sets floor for this camera, so the sky has to come after it. Without a
        // floor, or with an orthographic camera, first stays 0 and the sky covers the whole view.
        if (camera is { Orthographic: false } && floor is { } ground)
        {
            var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
            var top = SkyCover.FloorTop(inverse, view.Position, forward, camera.Near, camera.Far, ground);
            // Turns top, from -1 at the bottom edge to 1 at the upper one, into a row, less one as
            // a margin. In a view 1000 rows high, top 0 gives row 499; top 1 gives 999, which
            // skips the sky.
            first = Math.Max(0, (int)MathF.Floor((top + 1) / 2 * view.Height) - 1);
            if (first >= view.Height - 1)
            {
                return;
            }
        }

        UseProgram(program);
        SetMatrix(program, "u_InverseViewProjection", inverse);
        SetVector(program, "u_SkyTop", Linear(RenderSettings.SkyTop) * RenderSettings.SkyIntensity);
        SetVector(program, "u_SkyHorizon", Linear(RenderSettings.SkyHorizon) * RenderSettings.SkyIntensity);
        SetVector(program, "u_SkyBelow", Linear(RenderSettings.SkyBelow) * RenderSettings.SkyIntensity);
        gl.Enable(EnableCap.DepthTest);
        // The sky is tested against the depth of the opaque surfaces but does not write its own,
        // so blended surfaces are still tested against the solid ones.
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        if (first > 0)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(view.X, view.Y + first, (uint)view.Width, (uint)(view.Height - first));
        }

        Note(DrawPass.Sky, program, null, null, false);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        report.DrawCalls++;
    }

    /// <summary>The camera as placed for this picture.</summary>
    private readonly record struct View(
        Vector3 Position,
        Quaternion Rotation,
        Matrix4x4 ViewProjection,
        float Aspect,
        int X,
        int Y,
        int Width,
        int Height);
}
