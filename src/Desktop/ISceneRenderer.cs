using Game.Platform;

namespace Desktop;

/// <summary>Clears the design canvas (1280x720) and draws the current scene onto it, inside BeginDrawing or BeginTextureMode.</summary>
public interface ISceneRenderer : IDisposable
{
    void Draw(PlatformServices services);
}
