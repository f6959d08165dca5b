using System.Numerics;
using Desktop.Rendering;
using Game.Platform;
using Game.Tests.Support;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>
/// The raylib painter's shapes in a real (hidden) window, read back pixel by pixel. Each check runs
/// in a child process of its own: raylib has one window a process, and a fault in the GL driver must
/// fail the check, not the test run.
/// </summary>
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

    /// <summary>
    /// Runs a check in a hidden window with a painter drawing into a canvas of the given size (centre
    /// origin, y up); with <paramref name="withFonts"/> the machine's fonts lay out and draw texts.
    /// </summary>
    private static void InWindow(int width, int height, Action<RaylibPainter, Func<Widget, Color, Color[]>> check, bool withFonts = false)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display: run it through ./test.sh, which starts Xvfb");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(c_size, c_size, "painter test");
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            using var textures = new TextureCache(Path.Combine(TestPaths.Root, "assets"), new MemoryLog());
            using var glyphs = withFonts ? new GlyphCache(FontSet.Find(new MemoryLog())) : new GlyphCache(Array.Empty<string>());
            if (withFonts) TextMetrics.Use(glyphs);
            var painter = new RaylibPainter(glyphs, textures);
            var toCanvas = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
            check(painter, (w, background) =>
            {
                Raylib.BeginTextureMode(target);
                painter.Background = background;
                painter.BeginFrame();
                WidgetPainting.DrawTree(w, toCanvas, 1f, painter);
                painter.EndFrame();
                Raylib.EndTextureMode();
                var image = Raylib.LoadImageFromTexture(target.Texture);
                Raylib.ImageFlipVertical(ref image);
                var pixels = new Color[width * height];
                for (int y = 0; y < height; y++)
                    for (int x = 0; x < width; x++) pixels[y * width + x] = Raylib.GetImageColor(image, x, y);
                Raylib.UnloadImage(image);
                return pixels;
            });
        }
        finally
        {
            TextMetrics.Reset();
            Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
        }
    }

    [Fact]
    public void Leaving_out_what_opaque_rectangles_hide_changes_no_pixel()
        => InChildProcess.Run(typeof(PainterWindowTests), nameof(CulledAndWholeFramesAgree));

    [Fact]
    public void A_text_at_the_edge_of_a_clip_shows_what_lies_inside_it()
        => InChildProcess.Run(typeof(PainterWindowTests), nameof(ClippedTextShowsItsInside));

    [Fact]
    public void Lines_circles_and_polygons_fill_where_they_should_also_when_mirrored_and_clipped()
        => InChildProcess.Run(typeof(PainterWindowTests), nameof(ShapesFillTheirPixels));

    internal static void CulledAndWholeFramesAgree()
    {
        InWindow(1280, 720, (painter, draw) =>
        {
            var icon = new FileTexture("noicon", Path.Combine(TestPaths.Root, "assets", "noicon.png"), 64, 64);
            var scene = new Widget("scene");
            scene.Add(new Sprite("hub") { Color = new UiColor(60, 48, 40) }).SetSize(1240, 680);
            scene.Add(new UiTexture("map", icon) { LocalPosition = new Vector2(-300, 100) }).SetSize(400, 300);
            // An opaque picture at its own size, which the dialog covers in part.
            var world = new FileTexture("ui/world_map", Path.Combine(TestPaths.Root, "assets", "ui", "world_map.png"), 1220, 500);
            Assert.True(File.Exists(world.File));
            scene.Add(new UiTexture("world", world) { LocalPosition = new Vector2(0, 100) }).SetSize(1220, 500);
            scene.Add(new Shapes());
            var tilted = scene.Add(new Sprite("tilted") { Color = new UiColor(90, 200, 90), Rotation = 10 });
            tilted.SetSize(300, 200);
            scene.Add(new Sprite("mask") { Color = new UiColor(16, 12, 10, 235) }).SetSize(1280, 720);
            var dialog = scene.Add(new Panel("dialog", 900.5f, 500.25f, clip: true) { LocalPosition = new Vector2(10.25f, -5.5f) });
            dialog.Add(new Sprite("back") { Color = new UiColor(60, 48, 40), BorderWidth = 3, BorderColor = new UiColor(148, 128, 100) }).SetSize(900.5f, 500.25f);
            dialog.Add(new UiTexture("picture", icon) { LocalPosition = new Vector2(-200, 0) }).SetSize(200, 200);
            dialog.Add(new Sprite("inner mask") { Color = new UiColor(0, 0, 0, 120), LocalPosition = new Vector2(400, 0) }).SetSize(400, 600);
            dialog.Add(new Sprite("mirrored") { Color = new UiColor(200, 60, 60), LocalScale = new Vector2(-1, 1), LocalPosition = new Vector2(100, 100) }).SetSize(120, 80);
            var background = new Color(24, 20, 18, 255);

            painter.TakesShortcuts = false;
            var whole = draw(scene, background);
            painter.TakesShortcuts = true;
            var culled = draw(scene, background);
            int differ = whole.Zip(culled).Count(p => !p.First.Equals(p.Second));
            Assert.Equal(0, differ);
        });
    }

    /// <summary>
    /// Texts a clip leaves out are not drawn at all; one that reaches into the clip by no more than the
    /// tail of a "g" or the top of an accent must still show that part. A line of text is slid across
    /// each edge of a clipping panel, and inside the clip every pixel must be as without the clip.
    /// </summary>
    internal static void ClippedTextShowsItsInside()
    {
        InWindow(c_size, c_size, (painter, draw) =>
        {
            const float c_w = 120, c_h = 40;
            // Canvas pixels of the clip: the panel is centred on the canvas.
            int x0 = (int)(c_size / 2f - c_w / 2), x1 = (int)(c_size / 2f + c_w / 2), y0 = (int)(c_size / 2f - c_h / 2), y1 = (int)(c_size / 2f + c_h / 2);
            Color[] Draw(Vector2 at, bool clip)
            {
                var panel = new Panel("view", c_w, c_h, clip);
                panel.Add(new Label("text", "Ágjpqy|Å", 24) { LocalPosition = at, Color = UiColor.White });
                return draw(panel, Color.Black);
            }
            int inked = 0;
            var places = Enumerable.Range(-15, 16).Select(d => 2 * d).SelectMany(d => new[] { new Vector2(0, c_h / 2 + 30 + d), new Vector2(0, -c_h / 2 - 30 - d), new Vector2(c_w / 2 + 70 + d, 0), new Vector2(-c_w / 2 - 70 - d, 0) });
            foreach (var at in places)
            {
                var clipped = Draw(at, clip: true);
                var whole = Draw(at, clip: false);
                for (int y = 0; y < c_size; y++)
                    for (int x = 0; x < c_size; x++)
                    {
                        int i = y * c_size + x;
                        bool inside = x >= x0 && x < x1 && y >= y0 && y < y1;
                        if (!clipped[i].Equals(inside ? whole[i] : Color.Black)) Assert.Fail($"pixel {x}, {y} with the text at {at}");
                        if (inside && whole[i].R > 0) inked++;
                    }
            }
            Assert.True(inked > 0, "no text reached into the clip");
        }, withFonts: true);
    }

    internal static void ShapesFillTheirPixels()
    {
        InWindow(c_size, c_size, (painter, drawWith) =>
        {
            Color[] Draw(Widget w) => drawWith(w, Color.Black);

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
        });
    }
}
