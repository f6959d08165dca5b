using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Puts a frame of the 1280x720 design canvas in the window. When the window has the canvas's size
/// the scene is drawn straight into it; when it does not (the player resized it), the scene is drawn
/// into an off-screen canvas that is then drawn once, scaled and letterboxed, into the window.
/// Screenshots are the canvas as drawn, either way.
/// </summary>
public sealed class FramePresenter : IDisposable
{
    /// <summary>The colour under everything the scene draws.</summary>
    public static readonly Color Background = new(24, 20, 18, 255);

    private readonly int _width, _height;
    private readonly ILog _log;
    private RenderTexture2D? _canvas;

    public FramePresenter(int width, int height, ILog log)
    {
        _width = width;
        _height = height;
        _log = log;
    }

    /// <summary>True when the last frame went through the off-screen canvas.</summary>
    public bool UsedCanvas { get; private set; }

    /// <summary>Where the canvas sits in the window: as large as fits, centred, bars around it.</summary>
    public Rectangle Letterbox()
    {
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = Math.Min(sw / _width, sh / _height);
        float w = _width * scale, h = _height * scale;
        return new Rectangle((sw - w) / 2, (sh - h) / 2, w, h);
    }

    /// <summary>
    /// Draws one frame (the scene clears the canvas itself) and shows it; exports it to <paramref name="screenshot"/> when one is asked.
    /// <paramref name="keepCanvas"/> draws through the canvas even at the window's own size, so
    /// that the frame can still be read after it was shown.
    /// </summary>
    public void Present(Action draw, string? screenshot, bool keepCanvas = false)
    {
        bool direct = !keepCanvas && Raylib.GetScreenWidth() == _width && Raylib.GetScreenHeight() == _height;
        UsedCanvas = !direct;
        if (direct)
        {
            Raylib.BeginDrawing();
            draw();
            if (screenshot != null) ExportScreen(screenshot);
            Raylib.EndDrawing();
            return;
        }

        var canvas = Canvas();
        Raylib.BeginTextureMode(canvas);
        draw();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, _width, -_height), Letterbox(), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
        if (screenshot != null) ExportCanvas(screenshot);
    }

    /// <summary>Exports the last frame drawn through the canvas; false when it was not.</summary>
    public bool ExportLast(string file)
    {
        if (!UsedCanvas || _canvas == null) return false;
        ExportCanvas(file);
        return true;
    }

    private RenderTexture2D Canvas()
    {
        if (_canvas == null)
        {
            var canvas = Raylib.LoadRenderTexture(_width, _height);
            Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
            _canvas = canvas;
        }
        return _canvas.Value;
    }

    private void ExportScreen(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Save(image, file);
    }

    private void ExportCanvas(string file)
    {
        var image = Raylib.LoadImageFromTexture(_canvas!.Value.Texture);
        Raylib.ImageFlipVertical(ref image);
        Save(image, file);
    }

    private void Save(Image image, string file)
    {
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (Raylib.ExportImage(image, full)) _log.Info("screenshot " + full);
        else _log.Warn("screenshot could not be written: " + full);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        if (_canvas != null) Raylib.UnloadRenderTexture(_canvas.Value);
        _canvas = null;
    }
}
