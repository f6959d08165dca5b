using Game.Screens;

namespace Game.Tests.Platform.Fixtures;

// A tile that opens a dialog itself: what the screen boundary must refuse.
internal sealed class ScreenImportingTile
{
    public void OnEnter() => NormalDlgController.Instance?.Show(true, "title", "text", true);
}
