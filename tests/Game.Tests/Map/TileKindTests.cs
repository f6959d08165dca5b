/*
 * Checks the table that turns a tile's kind text into its controller. The table and the registered
 * controllers must match in both directions, each listed text must create the class its row names,
 * and other texts must fall back to the common controller.
 */
using Game.Locations;
using Game.Map;

namespace Game.Tests.Map;

public class TileKindTests : MapTestBase
{
    // A controller registered without a row is never reached by a tile; a row naming a class that is
    // not registered would open as a common tile. Neither may pass quietly.
    [Fact]
    public void Every_kind_row_names_a_registered_controller_and_every_registered_controller_has_a_row()
        => Assert.True(TileKinds.Problems().Count == 0, string.Join("\n", TileKinds.Problems()));

    [Fact]
    public void Every_kind_of_the_table_makes_its_own_controller_and_other_texts_make_the_common_one()
    {
        // There are fewer classes than texts because some rows share a class and differ in their
        // argument, as the gem rows below do. Adding a kind means raising these counts.
        Assert.Equal(100, TileKinds.All.Count);
        Assert.Equal(92, TileKinds.All.Values.Select(k => k.ClassName).Distinct().Count());
        foreach (var (text, kind) in TileKinds.All) Assert.Equal(kind.ClassName, TileKinds.CreateController(text).GetType().Name);
        Assert.DoesNotContain(Host.Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.IsType<TransTileController>(TileKinds.CreateController("传送"));
        // The match is exact: null, an empty text, a trailing space or a romanised spelling all
        // miss the table.
        foreach (var text in new[] { null, "", "客栈 ", "木人巷", "KEZHAN" })
        {
            Assert.Equal(nameof(CommonTileController), TileKinds.ClassNameOf(text));
            Assert.IsType<CommonTileController>(TileKinds.CreateController(text));
        }
    }

    /// <summary>
    /// Both class and argument have to match the row: 宝石红 and 宝石蓝 use one class and are told apart
    /// only by 0 and 4.
    /// </summary>
    [Theory]
    [InlineData("龙坑口", "LongkengkouTileController", 0)]
    [InlineData("龙坑口剑", "LongkengkouTileController", 4)]
    [InlineData("宝石红", "RewardGemTileControl", 0)]
    [InlineData("宝石蓝", "RewardGemTileControl", 4)]
    [InlineData("百晓生", "BaixiaoshengTileContrller", -1)]
    [InlineData("夏红妆闺房", "Guifang_hongzhuang", -1)]
    public void Kind_rows_name_their_class_and_argument(string text, string className, int argument)
        => Assert.Equal(new TileKinds.Kind(className, argument), TileKinds.All[text]);
}
