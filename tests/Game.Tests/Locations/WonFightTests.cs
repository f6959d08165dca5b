using Game.Battle;
using Game.Characters;
using Game.Locations;
using Game.Platform.Headless;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>
/// A won fight is kept the moment it is decided: the reward and the tile's once-only bundle are saved
/// while the result screen still shows, so a game that ends there has them when it starts again, and
/// only once; the tile's lines wait for the player to leave the result screen, and leaving it grants
/// nothing more.
/// </summary>
public class WonFightTests : LocationTest
{
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"],\"links\":[2]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"story\":\"wujun\",\"enemy\":\"Enemy_xiaoloulou\"," +
        "\"after\":[\"#fuben_Common_13\"],\"reward\":{\"rewardGold\":50}}";

    private const float c_bundle = 50f;

    /// <summary>Plays the tile's fight to a win; the result screen is up and the player has not left it.</summary>
    private (CommonTileController Tile, Action LeaveResultScreen) WinOnTheResultScreen()
    {
        var tile = Tile<CommonTileController>(Enter("testmap", c_tiles), 2);
        tile.OnEnter();
        CloseDialogue();
        Assert.Same(tile, Battle.Stages.Single());

        Action? leave = null;
        var battle = new BattleController(new BattleOptions { Seed = 1 }) { ResultPresenter = (_, closed) => leave = closed };
        Assert.Equal(BattleResult.Win, new BattleRunner(battle).Run(tile));
        Assert.NotNull(leave);
        return (tile, leave);
    }

    [Fact]
    public void The_reward_is_saved_when_the_fight_is_decided_and_a_restart_on_the_result_screen_keeps_it_once()
    {
        float goldBefore = Data.GetGold();
        int saves = Store.Saves;

        WinOnTheResultScreen();

        float gold = Data.GetGold();
        Assert.True(gold >= goldBefore + c_bundle, "the fight paid no reward");
        Assert.True(Registry.IsClearTile("2"));
        Assert.True(Registry.IsOnceRewardTile(2));
        Assert.True(Store.Saves > saves, "the decided fight was not committed to the store");
        Assert.False(LinesShowing, "the tile's lines covered the result screen");

        // The game ends on the result screen and starts again over the same store.
        RestartInSlot();
        Assert.Equal(gold, DataManager.Instance.GetGold());
        var again = Tile<CommonTileController>(Enter("testmap", c_tiles), 2);
        Assert.True(Registry.IsOnceRewardTile(2));

        // Winning the tile again pays the fight but not its once-only bundle a second time.
        again._enemys.Add("Enemy_xiaoloulou");
        again.OnStageWin(CharIdentity.Enemy);
        float fightGold = EconomicSystem.GetEnemyGold(again._level) * again._enemys.Count;
        Assert.Equal(gold + fightGold, DataManager.Instance.GetGold(), 2);
    }

    [Fact]
    public void Leaving_the_result_screen_shows_the_tiles_lines_and_grants_nothing_more()
    {
        var (_, leave) = WinOnTheResultScreen();
        float gold = Data.GetGold();

        leave();

        Assert.True(LinesShowing, "the tile's lines did not follow the result screen");
        CloseDialogue();
        AssertRead(L("fuben_Common_13"));
        Assert.Equal(gold, Data.GetGold());
        Assert.Equal(gold, Store.GetFloat("Kvr_1__gold"));

        // A second close (a double tap) finds nothing left to run.
        leave();
        Assert.False(LinesShowing);
        Assert.Equal(gold, Data.GetGold());
    }

    [Fact]
    public void A_rewards_notice_waits_for_the_result_screen_too()
    {
        // A tired party: the day's drops are used up, and the fight says so with a notice.
        Data.SetDayEquipCount(Game.Services.Online.GlobalTimes.Instance.GetPilaoMax());
        var (_, leave) = WinOnTheResultScreen();
        Assert.Empty(Prompts.Of(TilePromptKind.Notice));

        leave();

        Assert.Single(Prompts.Of(TilePromptKind.Notice));
        Assert.True(LinesShowing);
    }

    [Fact]
    public void Without_a_result_screen_the_tile_shows_its_lines_at_once()
    {
        var tile = Tile<CommonTileController>(Enter("testmap", c_tiles), 2);
        tile.OnEnter();
        CloseDialogue();
        Assert.Equal(BattleResult.Win, new BattleRunner(new BattleController(new BattleOptions { Seed = 1 })).Run(tile));
        Assert.True(LinesShowing);
        CloseDialogue();
        AssertRead(L("fuben_Common_13"));
    }
}
