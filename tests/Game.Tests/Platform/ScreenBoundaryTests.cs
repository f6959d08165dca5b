using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Platform;

/// <summary>
/// The rules never reach into the screens: only the screens' own folder, the tile map's screen and
/// the battle's screen folder use screen code. Everything else asks through an interface it owns
/// (the tile prompts, the map's view, the battle's stage and chooser) or tells through
/// <see cref="Notifications"/>.
/// </summary>
public class ScreenBoundaryTests
{
    /// <summary>The game's view files, below src/Game/.</summary>
    public static bool IsGameView(string path)
        => path.StartsWith("screens/", StringComparison.Ordinal)
            || path.StartsWith("battle/screen/", StringComparison.Ordinal)
            || path.StartsWith("map/JiangHuTileScreen", StringComparison.Ordinal);

    [Fact]
    public void No_file_of_the_game_outside_the_view_folders_uses_screen_code()
    {
        var offenders = ScreenBoundary.Offenders(typeof(GameContext).Assembly, "src/Game/", IsGameView, "Game.Battle.Screen").ToList();
        Assert.True(offenders.Count == 0, "These files use screen code outside the view folders:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void The_check_finds_a_tile_that_imports_the_screens_or_names_them_in_full()
    {
        // The tests themselves are screen code as far as the boundary goes: only the fixtures count.
        var offenders = ScreenBoundary.Offenders(typeof(ScreenBoundaryTests).Assembly, "Platform/Fixtures/", IsGameView)
            .Where(o => !o.StartsWith('(') || o.StartsWith("(Game.Tests.Platform.Fixtures.", StringComparison.Ordinal));
        Assert.Equal(new[]
        {
            "(Game.Tests.Platform.Fixtures.IScreenHandingTile) -> Game.Screens.NormalDlgController",
            "locations/QualifiedNameTile.cs -> Game.Screens.ScreenController",
            "locations/QualifiedNameTile.cs -> Game.Screens.ScreenRegistry",
            "locations/QualifiedNameTile.cs -> Game.Screens.SingleSelectionController",
            "locations/ScreenImportingTile.cs -> Game.Screens.NormalDlgController",
        }, offenders);
    }
}
