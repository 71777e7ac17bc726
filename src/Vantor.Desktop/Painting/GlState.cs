/*
 * Copies a chosen set of OpenGL settings into fields with Take and writes them back with Restore.
 * Take has to run first, on the same context, as Restore has no check and would otherwise write
 * zeros. Two things are set to fixed values instead of remembered ones: the sampler bindings and
 * the stencil write mask. A setting added to one method needs its counterpart in the other.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop.Painting;

/// <summary>
/// The OpenGL state that Skia changes and the 3D renderer relies on, taken before painting and put back after, so
/// that neither has to know what the other leaves behind.
/// </summary>
internal struct GlState
{
    /// <summary>
    /// The order here ties each capability to the same index in the switches array.
    /// </summary>
    private static readonly EnableCap[] Switches =
    [
        EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.DepthTest, EnableCap.CullFace,
        EnableCap.Multisample, EnableCap.FramebufferSrgb,
    ];

    /// <summary>
    /// The arrays are made once and refilled by each Take. Copies of this struct share them, and a
    /// default value, which skips the constructor, has none.
    /// </summary>
    private readonly bool[] switches = new bool[Switches.Length];
    private readonly int[] viewport = new int[4];
    private readonly bool[] colourMask = new bool[4];
    private int program;
    private int vertexArray;
    private int arrayBuffer;
    private int activeTexture;
    private int texture2D;
    private int framebuffer;
    private int blendSourceRgb;
    private int blendTargetRgb;
    private int blendSourceAlpha;
    private int blendTargetAlpha;
    private int blendEquationRgb;
    private int blendEquationAlpha;
    private int unpackAlignment;
    private bool depthMask;

    /// <summary>
    /// C# demands a declared constructor in a struct with field initialisers, so this empty one is
    /// needed.
    /// </summary>
    public GlState()
    {
    }

    public void Take(GL gl)
    {
        for (var i = 0; i < Switches.Length; i++)
        {
            switches[i] = gl.IsEnabled(Switches[i]);
        }

        gl.GetInteger(GetPName.Viewport, viewport);
        program = gl.GetInteger(GetPName.CurrentProgram);
        vertexArray = gl.GetInteger(GetPName.VertexArrayBinding);
        arrayBuffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        // The 2D texture read next belongs to this active unit alone; bindings on other units
        // aren't taken.
        activeTexture = gl.GetInteger(GetPName.ActiveTexture);
        texture2D = gl.GetInteger(GetPName.TextureBinding2D);
        framebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        blendSourceRgb = gl.GetInteger(GetPName.BlendSrcRgb);
        blendTargetRgb = gl.GetInteger(GetPName.BlendDstRgb);
        blendSourceAlpha = gl.GetInteger(GetPName.BlendSrcAlpha);
        blendTargetAlpha = gl.GetInteger(GetPName.BlendDstAlpha);
        blendEquationRgb = gl.GetInteger(GetPName.BlendEquationRgb);
        blendEquationAlpha = gl.GetInteger(GetPName.BlendEquationAlpha);
        unpackAlignment = gl.GetInteger(GetPName.UnpackAlignment);
        depthMask = gl.GetBoolean(GetPName.DepthWritemask);
        gl.GetBoolean(GetPName.ColorWritemask, colourMask);
    }

    public readonly void Restore(GL gl)
    {
        // Skia binds sampler objects, which would override the renderer's texture settings.
        for (var unit = 0u; unit < 16; unit++)
        {
            gl.BindSampler(unit, 0);
        }

        for (var i = 0; i < Switches.Length; i++)
        {
            if (switches[i])
            {
                gl.Enable(Switches[i]);
            }
            else
            {
                gl.Disable(Switches[i]);
            }
        }

        // The four numbers are x, y, width and height, in the order GL returned them.
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)framebuffer);
        gl.UseProgram((uint)program);
        gl.BindVertexArray((uint)vertexArray);
        // The array buffer binding isn't part of the vertex array, so it needs its own call.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)arrayBuffer);
        // Must precede the texture binding, which acts on whichever unit is active.
        gl.ActiveTexture((TextureUnit)activeTexture);
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture2D);
        gl.BlendFuncSeparate((BlendingFactor)blendSourceRgb, (BlendingFactor)blendTargetRgb,
            (BlendingFactor)blendSourceAlpha, (BlendingFactor)blendTargetAlpha);
        gl.BlendEquationSeparate((BlendEquationModeEXT)blendEquationRgb, (BlendEquationModeEXT)blendEquationAlpha);
        // This sets how rows of uploaded pixels are padded: at 4, a row of 3 bytes is read as 4,
        // so a wrong value would skew later uploads.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, unpackAlignment);
        gl.DepthMask(depthMask);
        gl.ColorMask(colourMask[0], colourMask[1], colourMask[2], colourMask[3]);
        // Not taken from before: the low eight stencil bits are opened for writing, since the mask
        // limits stencil clears as well as draws.
        gl.StencilMask(0xFF);
    }
}
