using Game.Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Picks the renderer of the scene content.</summary>
public static class RendererFactory
{
    public static ISceneRenderer Create(string assets, ILog log) => new PlaceholderRenderer();
}

/// <summary>Draws the name of the scene until the widget renderer takes over.</summary>
public sealed class PlaceholderRenderer : ISceneRenderer
{
    public void Draw(PlatformServices services)
    {
        Raylib.DrawRectangle(40, 40, DesktopHost.c_design_width - 80, DesktopHost.c_design_height - 80, new Color(60, 48, 40, 255));
        Raylib.DrawText("Scene: " + services.Runtime.CurrentScene, 80, 80, 40, new Color(246, 233, 210, 255));
    }

    public void Dispose() { }
}
