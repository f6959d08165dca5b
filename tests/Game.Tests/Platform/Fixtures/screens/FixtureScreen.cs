using Game.Screens;

namespace Game.Tests.Platform.Fixtures;

// Screen code may use the screens.
internal static class FixtureScreen
{
    public static void Open() => NormalDlgController.Instance?.Show(true, "title", "text", true);
}
