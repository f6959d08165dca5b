using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Screens;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>
/// The sword tournament played on the real Huashan map, a tap a step: the party signs up at the
/// entrance and wins every duel, terrace after terrace, up to the final one. Each duel is settled as a
/// win the moment it starts, so the run is about the terraces and their opponents, not the fights.
/// </summary>
public class TournamentRunTests : MapTestBase
{
    private readonly ChatEventController _box = new();
    private readonly RecordingBattle _duels = new();

    public TournamentRunTests()
    {
        GameContext.Current.Set(_box);
        TileBattle.Current = _duels;
        Screen.View = new InstantView();
    }

    private void ReadLines()
    {
        while (_box.IsShowing) _box.OnClickNext();
    }

    private MapTileItem Step(int tileId)
    {
        var item = Item(tileId);
        Screen.OnTileClicked(item);
        ReadLines();
        Assert.True(Registry._currentTile == item._tileData, "the party could not step onto tile " + tileId + " with " + Data.GetLunjianCount() + " wins");
        return item;
    }

    private static int Gate(JHTileData tile) => int.Parse(tile._canpass!.Split('#')[1]);

    [Fact]
    public void A_tournament_won_duel_after_duel_climbs_fifty_terraces_and_meets_the_usher_only_after_48_wins()
    {
        Registry.SaveClearStroy("huashan");
        Assert.True(Screen.Show("huashan"));
        var terraces = Registry._currentTileMap!._tiles.Where(t => t._type == "剑台").OrderBy(Gate).ToList();
        Assert.Equal(Enumerable.Range(0, 50), terraces.Select(Gate));

        foreach (int id in new[] { 2, 73 }) Step(id);
        var entrance = (SelectionTileController)Step(74).GetOrMakeController();
        entrance.GetSelection(0)!.OnSelected();
        ReadLines();
        Assert.Equal(0, Data.GetLunjianCount());
        Assert.Equal(1f, JHGlobalBuff.Instance.GetBuffValue(BuffType.OnlyOne));

        var opponents = new List<string>();
        foreach (var terrace in terraces)
        {
            // The next terrace stays shut until this one is won.
            Assert.Equal(Gate(terrace), Data.GetLunjianCount());
            var platform = Assert.IsType<LunjiantaiTileController>(Step(terrace._tileID).GetOrMakeController());
            Assert.NotEqual("", platform._enemy);
            opponents.Add(platform._enemy);
            platform.GetSelection(0)!.OnSelected();
            ReadLines();
            Assert.Same(platform, _duels.Stages.Last());
            platform.OnStageWin(CharTable.Instance.FindCharInfo(platform._enemy)?._charIdentity ?? CharIdentity.Enemy);
            ReadLines();
        }

        Assert.Equal(50, Data.GetLunjianCount());
        Assert.Equal(50, _duels.Stages.Count);
        Assert.Equal(JH_TileMap_Manager.c_lunjian_last, opponents[^1]);
        Assert.DoesNotContain(JH_TileMap_Manager.c_lunjian_last, opponents.Take(48));
        // No opponent is met twice in one tournament.
        Assert.Equal(49, opponents.Take(49).Distinct().Count());
    }

    [Fact]
    public void A_tournament_ended_by_quitting_the_game_pays_its_prize_for_the_wins_so_far()
    {
        Registry.SaveClearStroy("huashan");
        Assert.True(Screen.Show("huashan"));
        foreach (int id in new[] { 2, 73 }) Step(id);
        var entrance = (SelectionTileController)Step(74).GetOrMakeController();
        entrance.GetSelection(0)!.OnSelected();
        ReadLines();
        var platform = (LunjiantaiTileController)Step(20).GetOrMakeController();
        platform.GetSelection(0)!.OnSelected();
        ReadLines();
        platform.OnStageWin(CharIdentity.Enemy);
        ReadLines();
        Assert.Equal(1, Data.GetLunjianCount());
        float diamonds = Data.GetDiamond(), fame = Data.GetShengWang();
        int techniques = Data._bagitems_wugong.Count;

        Screen.SettleOnQuit();
        // One win: a diamond for it and one for taking part, a point of fame and a technique, as leaving would give.
        Assert.Equal((diamonds + 2, fame + 1, techniques + 1), (Data.GetDiamond(), Data.GetShengWang(), Data._bagitems_wugong.Count));
        Assert.Equal(-1, Data.GetLunjianCount());
        // Settled once: a second quit question pays nothing more.
        Screen.SettleOnQuit();
        Assert.Equal(diamonds + 2, Data.GetDiamond());
    }
}
