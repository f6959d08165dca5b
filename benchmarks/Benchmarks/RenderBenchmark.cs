/*
 * Fills a UI canvas with labels cut from one mixed-script string, then times how long the widget
 * renderer takes to draw them. Run skips without a display; otherwise it creates the headless
 * services, then the window and render texture, then the renderer, and releases the graphics
 * objects in reverse order. Each timing covers one call to Frame, which draws the widgets into the
 * texture and then presents that texture in the window.
 */
using System.Diagnostics;
using System.Numerics;
using Desktop.Rendering;
using Game.Platform;
using Game.Platform.Headless;
using Raylib_cs;

/// <summary>
/// Frame time of a screen of about 2,000 glyphs, Latin and Chinese mixed, through the real widget
/// renderer in a hidden window: the first frame (which rasterises every glyph into the atlas) and
/// the mean and 95th percentile of the frames after it.
/// </summary>
internal static class RenderBenchmark
{
    private const string c_text =
        "江湖风云录 Lv.12 少林寺 Shaolin 武当派 Wudang [C2B69C]降龙十八掌[-] ATK+35% 凌波微步 Dodge 120 " +
        "独孤九剑 [FF6E2DFF]Sword[-] 峨眉 Emei 华山论剑 第3回 金币 x1,250 钻石 88 九阴真经 Book 太极拳 " +
        "逍遥派 Xiaoyao 天山折梅手 Crit 25% 吴郡 Wujun 洛阳 Luoyang 侠客行 Hero 乾坤大挪移 Force 900 ";

    public static void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("render: skipped (no display; run under xvfb-run)");
            return;
        }
        var host = HeadlessServices.Create();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads the configuration flags when the window is created, so this must precede
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "render benchmark");
        // Zero removes the frame cap; otherwise EndDrawing would wait and the wait would count in
        // the times.
        Raylib.SetTargetFPS(0);
        var canvas = Raylib.LoadRenderTexture(1280, 720);
        using (var renderer = new WidgetRenderer(host.Services.Resources is FolderResources f ? f.Root : ".", host.Log))
        {
            var root = host.Runtime.Add(new UiRoot());
            // Two columns of rows 21 pixels apart fill the 1280x720 canvas.
            int glyphs = 0, line = 0;
            while (glyphs < 2000)
            {
                // Each label starts 7 characters further on, wrapping at length - 50, so the 44
                // characters taken always end inside the string.
                int start = line * 7 % (c_text.Length - 50);
                var label = root.Canvas.Add(new Label("l" + line, c_text.Substring(start, 44), 18)
                {
                    Alignment = TextAlign.Left,
                    Pivot = new Vector2(0, 1),
                    LocalPosition = new Vector2(line % 2 == 0 ? -630 : 10, 355 - line / 2 * 21),
                });
                // Spaces don't count towards the 2,000, and the last label may carry the total
                // past it.
                glyphs += label.Layout.Lines.Sum(l => l.Glyphs.Count(g => g.Codepoint != ' '));
                line++;
            }

            var first = Stopwatch.StartNew();
            Frame(renderer, host.Services, canvas);
            first.Stop();
            // Ten untimed frames keep start-up costs out of the mean.
            for (int i = 0; i < 10; i++) Frame(renderer, host.Services, canvas);

            var times = new List<double>();
            for (int i = 0; i < 200; i++)
            {
                var sw = Stopwatch.StartNew();
                Frame(renderer, host.Services, canvas);
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            // Ascending order makes index 189, the 190th of 200 values, the 95th percentile.
            times.Sort();
            Console.WriteLine($"render: a screen of {renderer.GlyphsDrawn} glyphs (Latin and Chinese, {line} labels): " +
                $"{times.Average():F2} ms a frame (mean of 200), {times[189]:F2} ms 95th percentile; " +
                $"first frame with {renderer.Glyphs.GlyphCount} glyphs rasterised {first.Elapsed.TotalMilliseconds:F1} ms");
        }
        // The texture must be unloaded while the window's graphics context still exists.
        Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();
    }

    private static void Frame(WidgetRenderer renderer, PlatformServices services, RenderTexture2D canvas)
    {
        Raylib.BeginTextureMode(canvas);
        renderer.Draw(services);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        // The negative source height flips the picture, as OpenGL stores render textures bottom
        // row first.
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, 1280, -720), new Rectangle(0, 0, 1280, 720), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }
}
