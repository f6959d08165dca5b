using System.Text.RegularExpressions;
using Game.Battle;
using Game.Characters;
using Game.Locations;
using Game.Map;

namespace Game.Tests.Locations;

/// <summary>
/// The training dummies and the challenge tile played from the tile: entered, its options picked
/// through the prompts, its fight run headless to its end, and what the tile says and pays after it.
/// </summary>
public class TrainingAndChallengeTileTests : LocationTest
{
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"],\"links\":[2,3,4]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"type\":\"木人\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"type\":\"挑战\",\"enemy\":\"Enemy_xiaoloulou\"," +
        "\"before\":[\"#fuben_Common_12\"],\"after\":[\"#fuben_Common_13\"],\"reward\":{\"rewardGold\":50}}," +
        "{\"id\":4,\"x\":0,\"y\":3,\"type\":\"挑战\",\"before\":[\"#fuben_Common_12\"]}";

    private JHTileMapData Map() => Enter("testmap", c_tiles);

    /// <summary>Runs the fight of the stage to its end headless; the result screen is left at once.</summary>
    private static BattleResult Fight(BaseTileController stage)
    {
        var battle = new BattleController(new BattleOptions { Seed = 1 }) { ResultPresenter = (_, closed) => closed() };
        return new BattleRunner(battle).Run(stage);
    }

    [Theory]
    [InlineData(0, "Enemy_muzhuang_boss", "一个木桩")]
    [InlineData(1, "Enemy_muzhuang_boss,Enemy_muzhuang,Enemy_muzhuang", "三个木桩")]
    [InlineData(2, "Enemy_muzhuang_boss,Enemy_muzhuang,Enemy_muzhuang,Enemy_muzhuang,Enemy_muzhuang", "五个木桩")]
    public void The_dummies_fight_the_chosen_line_up_for_ten_rounds_and_report_the_damage_without_a_reward(int option, string lineUp, string named)
    {
        var map = Map();
        var tile = Tile<MuzhuangTileController>(map, 2);
        Assert.True(tile.CanEnter());
        float gold = Data.GetGold();
        Assert.True(tile.OnEnter());
        CloseDialogue();
        // The options answer a question that says what the fight is and that it gives nothing.
        AssertRead(L("fuben_Muzhuang_ask"));
        Assert.Equal([L("fuben_Muzhuang_1"), L("fuben_Muzhuang_2"), L("fuben_Muzhuang_3")], Prompts.Choices!.Select(c => c._desc));

        Prompts.Pick(option);
        CloseDialogue();
        Assert.Null(Prompts.Choices);
        Assert.Same(tile, Battle.Stages.Single());
        Assert.Equal(lineUp, string.Join(",", tile._enemys));

        Assert.Equal(BattleResult.FullRound, Fight(tile));
        CloseDialogue();
        var report = Read.LastOrDefault(line => line.Contains("点伤害", StringComparison.Ordinal)) ?? string.Join(" / ", Read);
        var m = Regex.Match(report, "^(\\[[0-9A-F]{8}\\])?对(?<posts>.+)造成(?<damage>\\d+)点伤害$");
        Assert.True(m.Success, report);
        Assert.Equal(named, m.Groups["posts"].Value);
        Assert.True(int.Parse(m.Groups["damage"].Value) > 0, "the party dealt no damage");
        Assert.Equal(gold, Data.GetGold());

        // No limit: the dummies offer the three line-ups again at once.
        var again = Tile<MuzhuangTileController>(map, 2);
        Assert.True(again.CanEnter());
        Assert.True(again.OnEnter());
        CloseDialogue();
        Assert.Equal(3, Prompts.Choices!.Count);
    }

    [Fact]
    public void During_an_escort_run_the_dummies_refuse_entry_with_their_line()
    {
        var tile = Tile<MuzhuangTileController>(Map(), 2);
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff("wujun", Registry._zoubiaoEndPoint[0]));
        Assert.True(Registry.IsZouBiao());
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
        AssertRead(L("fuben_Muzhuang_4"));
        Assert.Empty(Battle.Stages);
    }

    [Fact]
    public void A_challenge_is_fought_once_pays_its_bundle_and_then_shows_cleared_and_ignores_entry()
    {
        var map = Map();
        var tile = Tile<TiaozhanTileController>(map, 3);
        tile.RefreshTileType();
        Assert.Equal(TileType.Enemy, tile._tileType);
        Assert.True(tile.OnEnter());
        CloseDialogue();
        AssertRead(L("fuben_Common_12"));
        Assert.Same(tile, Battle.Stages.Single());
        float gold = Data.GetGold();

        Assert.Equal(BattleResult.Win, Fight(tile));
        CloseDialogue();
        AssertRead(L("fuben_Common_13"));
        Assert.True(Data.GetGold() >= gold + 50f, "the challenge paid no bundle");
        Assert.True(Registry.IsOnceRewardTile(3));
        Assert.Equal(TileType.None, tile._tileType);
        Assert.False(Registry.IsClearTile("3")); // a challenge clears no tile

        // Built again, the cleared challenge shows nothing and starts no fight.
        Read.Clear();
        var again = Tile<TiaozhanTileController>(Map(), 3);
        again.RefreshTileType();
        Assert.Equal(TileType.None, again._tileType);
        Assert.True(again.OnEnter());
        CloseDialogue();
        Assert.Empty(Read);
        Assert.Single(Battle.Stages);
    }

    [Fact]
    public void An_escaped_challenge_can_be_entered_again_and_one_without_enemies_shows_only_its_lines()
    {
        var tile = Tile<TiaozhanTileController>(Map(), 3);
        tile.OnEnter();
        CloseDialogue();
        tile.OnStageEscape();
        CloseDialogue();
        Assert.False(tile._hasEnter);
        tile.OnEnter();
        CloseDialogue();
        Assert.Equal(2, Battle.Stages.Count);

        var empty = Tile<TiaozhanTileController>(Map(), 4);
        Read.Clear();
        empty.OnEnter();
        CloseDialogue();
        Assert.Empty(Read); // its lines are queued but nothing is shown
        Assert.Equal(2, Battle.Stages.Count);
        Assert.False(Registry.IsOnceRewardTile(4));
    }
}
