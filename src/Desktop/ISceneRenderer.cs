using Game.Platform;

namespace Desktop;

/// <summary>Draws the current scene onto the design canvas (1280x720), inside BeginTextureMode.</summary>
public interface ISceneRenderer : IDisposable
{
    void Draw(PlatformServices services);
}
