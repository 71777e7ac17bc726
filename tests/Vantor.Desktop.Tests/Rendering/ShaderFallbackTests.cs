using Vantor.Content;
using Vantor.Desktop.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// A shader file that does not build, whether a stage fails to compile or the two stages fail to link, leaves the
/// picture drawn: its surfaces take the plain lit look, and the fault is logged once however often it is drawn.
/// </summary>
public sealed class ShaderFallbackTests
{
    public static TheoryData<string> Broken => new()
    {
        // A stage that does not compile.
        "#ifdef VERTEX\nvoid main() { gl_Position = vec4(0.0) }\n#endif\n"
            + "#ifdef FRAGMENT\nout vec4 o_Color;\nvoid main() { o_Color = vec4(1.0); }\n#endif\n",

        // Two stages that compile but do not link: one uniform of two types.
        "#ifdef VERTEX\n#define UNIFORM_TYPE float\n#endif\n#ifdef FRAGMENT\n#define UNIFORM_TYPE vec2\n#endif\n"
            + "uniform UNIFORM_TYPE u_Both;\n"
            + "#ifdef VERTEX\nvoid main() { gl_Position = vec4(u_Both); }\n#endif\n"
            + "#ifdef FRAGMENT\nout vec4 o_Color;\nvoid main() { o_Color = vec4(u_Both, 0.0, 1.0); }\n#endif\n",
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_shader_draws_its_surface_plain_lit_and_is_logged_once(string source)
    {
        using var window = new TestWindow(withContent: false);
        var folder = Directory.CreateTempSubdirectory("vantor-shaders-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(ContentFiles.PathOf("Shaders")))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            File.WriteAllText(Path.Combine(folder, "Broken.glsl"), source);
            new SceneObject("Sun") { Rotation = Rotations.FromAngles(40, 30, 0) }.Add(new Light { Intensity = 1 });
            var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -3) }.Add(new Camera
            {
                Clear = CameraClear.SolidColor,
                ClearColor = Color.Black,
            });
            var material = new Material("Broken", "Red");
            material.Set("_Color", new Color(0.9f, 0.1f, 0.1f));
            new SceneObject("Box").Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One), Material = material });

            using var renderer = new GlRenderer(window.Window.Gl, folder);
            var (width, height) = (window.Window.PixelWidth, window.Window.PixelHeight);
            for (var frame = 0; frame < 3; frame++)
            {
                renderer.Render(width, height, 1);
            }

            var (r, g, b) = Pixels.At(window.Window.ReadPixels(), camera.WorldToScreenPoint(Vector3.Zero));
            Assert.True(r > 60 && r > 3 * g && r > 3 * b, $"the box in its own red, plain lit: {(r, g, b)}");
            Assert.Single(window.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("'Broken'"));
            window.ExpectError("Shader 'Broken' does not build");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
