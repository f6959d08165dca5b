using Game.Battle;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;

namespace Game.Tests.Map;

/// <summary>
/// The first fights of the journey, played headless from their tiles by a fresh slot's party: the
/// starting hero with nothing learnt or bought wins each of them from full health, and each costs it
/// more health than the one before, from wujun's back streets to the Meiguan road's last fight.
/// </summary>
public class JourneyFightTests : MapTestBase
{
    private sealed class Capture : ITileBattle
    {
        public BaseTileController? Stage;
        public void Show(BaseTileController stage) => Stage = stage;
    }

    private const int c_seeds = 20;

    private static readonly (string Map, int Tile)[] c_firstFights =
        [("wujun", 35), ("wujun", 70), ("wujun", 222), ("_meiguan", 3), ("_meiguan", 76)];

    /// <summary>A fresh slot (on a platform and a battle seeded alike) stands on the tile and its fight is played to the end: the result and the health the hero kept.</summary>
    private (BattleResult Result, float Hp, BaseTileController Stage) Fight(string mapId, int tileId, int seed)
    {
        Host = HeadlessServices.Create(seed: seed);
        DataManager.SetSlotIndex(1);
        var prompts = new ScriptedTilePrompts { LinesAtOnce = false };
        TilePrompts.Current = prompts;
        var capture = new Capture();
        TileBattle.Current = capture;
        Assert.True(JiangHuTileController.Instance.Show(mapId));
        var item = Item(tileId);
        Registry._currentTile = item._tileData;
        if (!item.GetOrMakeController()._inited) item.GetOrMakeController().OnInit(item._tileData);
        item.GetOrMakeController().OnEnter();
        prompts.ContinueLines();
        Assert.NotNull(capture.Stage);

        var battle = new BattleController(new BattleOptions { Seed = seed });
        var result = new BattleRunner(battle).Run(capture.Stage);
        var hero = battle._allCharControl.Single(s => s.GetCharacter() is HeroBase);
        prompts.ContinueLines();
        return (result, hero.Hp, capture.Stage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fresh_party_wins_the_first_fight_on_the_road_to_meiguan(int seed)
    {
        var (result, hp, stage) = Fight("_meiguan", 3, seed);
        Assert.Equal(BattleResult.Win, result);
        Assert.True(hp > 0f);
        Assert.True(Registry.IsClearTile(stage._tileData!._tileID.ToString()));
    }

    [Fact]
    public void The_first_fights_of_the_journey_are_won_by_a_fresh_party_and_each_costs_more_than_the_one_before()
    {
        var data = DataManager.Instance;
        float full = data._heros.Single(h => !h._isLocked)._hp;
        var lost = new List<float>();
        foreach (var (map, tile) in c_firstFights)
        {
            float sum = 0f;
            for (int seed = 1; seed <= c_seeds; seed++)
            {
                var (result, hp, _) = Fight(map, tile, seed);
                Assert.True(result == BattleResult.Win, map + " " + tile + " is lost with the seed " + seed);
                sum += full - hp;
            }
            lost.Add(sum / c_seeds);
        }
        for (int i = 1; i < lost.Count; i++)
            Assert.True(lost[i] > lost[i - 1], string.Join(" < ", c_firstFights.Zip(lost, (f, l) => f.Map + " " + f.Tile + ": " + l.ToString("F1"))));
    }
}
