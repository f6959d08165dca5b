using System.Numerics;
using Desktop.Rendering;
using Game.Platform;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>The raylib painter's shapes in a real (hidden) window, read back pixel by pixel.</summary>
public class PainterWindowTests
{
    private const int c_size = 256;

    private static readonly UiColor Red = new(220, 30, 30), Green = new(30, 200, 60), Blue = new(40, 60, 230);

    /// <summary>Shapes whose corners come in either turning order, the way a game kind might hand them over.</summary>
    private sealed class Shapes : Widget
    {
        public override void Draw(IPainter painter)
        {
            // Clockwise and counter-clockwise triangles at the top left and top right.
            painter.FillPolygon(new[] { new Vector2(-100, 100), new Vector2(-60, 100), new Vector2(-100, 60) }, Red);
            painter.FillPolygon(new[] { new Vector2(100, 100), new Vector2(100, 60), new Vector2(60, 100) }, Red);
            painter.Line(new Vector2(-100, 0), new Vector2(100, 0), 6, Green);
            painter.Circle(new Vector2(-60, -60), 20, Blue);
            painter.Circle(new Vector2(60, -60), 30, Blue, ringWidth: 8);
        }
    }

    [Fact]
    public void Lines_circles_and_polygons_fill_where_they_should_also_when_mirrored_and_clipped()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display: run it through ./test.sh, which starts Xvfb");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(c_size, c_size, "painter test");
        var target = Raylib.LoadRenderTexture(c_size, c_size);
        try
        {
            using var textures = new TextureCache(".", new MemoryLog());
            using var glyphs = new GlyphCache(Array.Empty<string>());
            var painter = new RaylibPainter(glyphs, textures);
            // Centre origin, y up, as the game's canvas.
            var toCanvas = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(c_size / 2f, c_size / 2f);

            Color[] Draw(Widget w)
            {
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(Color.Black);
                painter.BeginFrame();
                WidgetPainting.DrawTree(w, toCanvas, 1f, painter);
                painter.EndFrame();
                Raylib.EndTextureMode();
                var image = Raylib.LoadImageFromTexture(target.Texture);
                Raylib.ImageFlipVertical(ref image);
                var pixels = new Color[c_size * c_size];
                for (int y = 0; y < c_size; y++)
                    for (int x = 0; x < c_size; x++) pixels[y * c_size + x] = Raylib.GetImageColor(image, x, y);
                Raylib.UnloadImage(image);
                return pixels;
            }

            // Canvas pixel of a point in the shapes' space (centre origin, y up).
            static UiColor At(Color[] pixels, float x, float y, bool mirrored = false)
            {
                var c = pixels[(int)(c_size / 2f - y) * c_size + (int)(c_size / 2f + (mirrored ? -x : x))];
                return new UiColor(c.R, c.G, c.B);
            }

            foreach (bool mirrored in new[] { false, true })
            {
                var pixels = Draw(new Shapes { LocalScale = new Vector2(mirrored ? -1 : 1, 1) });
                UiColor P(float x, float y) => At(pixels, x, y, mirrored);
                Assert.Equal(Red, P(-90, 90));
                Assert.Equal(Red, P(90, 90));
                Assert.Equal(UiColor.Black, P(-70, 70)); // beyond the triangle's long edge
                Assert.Equal(Green, P(0, 0));
                Assert.Equal(Green, P(95, 2));
                Assert.Equal(UiColor.Black, P(0, 6));
                Assert.Equal(Blue, P(-60, -60));
                Assert.Equal(Blue, P(-60, -78));
                Assert.Equal(UiColor.Black, P(-60, -84));
                Assert.Equal(Blue, P(60 + 26, -60)); // on the ring
                Assert.Equal(UiColor.Black, P(60, -60)); // its hole
            }

            // Clipped by a panel over the left half: nothing of the right half shows.
            var panel = new Panel("left", c_size / 2f, c_size, clip: true) { LocalPosition = new Vector2(-c_size / 4f, 0) };
            panel.Add(new Shapes { LocalPosition = new Vector2(c_size / 4f, 0) });
            var clipped = Draw(panel);
            Assert.Equal(Green, At(clipped, -50, 0));
            Assert.Equal(UiColor.Black, At(clipped, 50, 0));
            Assert.Equal(UiColor.Black, At(clipped, 90, 90));
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
        }
    }
}
