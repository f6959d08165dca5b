/*
 * Puts the roster's read-only questions to a prepared DataManager: lookups, party totals, best
 * attribute or technique, double hours and unlocked suits. xUnit builds a new instance for each
 * case, so the constructor sets up slot 1 afresh every time, and tests then overwrite the sheets
 * or services they depend on. Values differ between heroes so that a result shows who was counted.
 */
using Game.NamedItems;
using Game.Services;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Heroes;

public class HeroQueryTests : GameTest
{
    private sealed class FixedTime : ITimeManager
    {
        public DateTime LastTime { get; set; }
        public void CheckServerTime(bool withOfflineReward) { }
    }

    private readonly DataManager _data;

    public HeroQueryTests()
    {
        DataManager.SetSlotIndex(1);
        _data = DataManager.Instance;
        // Party: hero 0 at place 0 and hero 2 at place 1; hero 4 won but in reserve; hero 6 locked yet carrying place 2.
        _data.UnLockHero(2);
        _data.UnLockHero(4);
        // Winning hero 4 gave it place 2, the last one free; -1 sends it to the reserve, so only
        // the locked hero 6 still carries place 2.
        _data._heros[4].SetBattlePositionIndex(-1);
        _data._heros[6].SetBattlePositionIndex(2);
    }

    [Fact]
    public void Lookups_by_index_and_by_party_place()
    {
        Assert.Same(_data._heros[5], _data.GetHeroByIndex(5));
        Assert.Null(_data.GetHeroByIndex(13));
        Assert.Same(_data._heros[2], _data.GetHeroByBattleIndex(1));
        Assert.Null(_data.GetHeroByBattleIndex(2));
        Assert.False(_data.IsHeroLock(99));
    }

    [Fact]
    public void Team_totals_count_party_heroes_only()
    {
        foreach (int i in new[] { 0, 2, 4, 6 })
        {
            // The sums tell who was counted: heroes 0 and 2 give 10 + 12 = 22 gold, while adding
            // the reserve hero 4 would give 36.
            var sheet = _data._heros[i]._charAttribute!;
            sheet._gold = 10 + i;
            sheet._shengwang = 1 + i;
            sheet._luck = 100 + i;
        }

        Assert.Equal(10f + 12f, _data.GetTotalGold());
        Assert.Equal(1f + 3f, _data.GetTotalShengWang());
        Assert.Equal(100f + 102f, _data.GetTotalMF());
    }

    [Theory]
    [InlineData("剑法修为", 0)]
    [InlineData("悟性", 4)]
    [InlineData("内力", 2)]
    public void The_best_won_hero_wins_ties_go_to_the_earlier(string label, int best)
    {
        foreach (var hero in _data._heros)
        {
            var sheet = hero._charAttribute!;
            // Heroes 0, 2 and 4 tie at 50, so the lowest index wins; the 999 of the locked heroes
            // must not count.
            sheet._sword_grade = hero._isLocked ? 999 : 50;
            sheet._book_grade = hero._char_index == 4 ? 70 : 60;
            sheet._maxMp = hero._char_index == 2 ? 900 : hero._isLocked ? 5000 : 10;
        }
        string name = "none";

        float value = _data.GetMaxAttr(label, ref name);

        Assert.Equal(_data._heros[best]._name, name);
        Assert.Equal(label == "剑法修为" ? 50f : label == "悟性" ? 70f : 900f, value);
        string untouched = "none";
        // A label that matches no attribute gives 0 and leaves the ref name as it was.
        Assert.Equal(0f, _data.GetMaxAttr("力气", ref untouched));
        Assert.Equal("none", untouched);
    }

    [Fact]
    public void The_best_technique_level_counts_learned_techniques_of_won_heroes()
    {
        _data._heros[2].GetWugongByClassName("JiBenJianFa")!.SetLevel(50);
        _data._heros[3].GetWugongByClassName("JiBenZhangFa")!.SetLevel(90);
        var inBag = new Game.Techniques.JiBenDaoFa();
        inBag.SetLevel(80);
        _data.AddWugong(inBag, newWugong: false);
        string name = "none";

        Assert.Equal(5f, _data.GetMaxWugong("JiBenJianFa", ref name));
        Assert.Equal(_data._heros[2]._name, name);
        name = "none";
        // Won hero 0 knows JiBenDaoFa only at level 0, so neither the level 80 copy in the bag nor
        // locked hero 8's level 30 may show up.
        Assert.Equal(0f, _data.GetMaxWugong("JiBenDaoFa", ref name) + _data.GetMaxWugong("NoSuchClass", ref name));
        Assert.Equal("none", name);
    }

    [Theory]
    [InlineData(1, 23, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 3, true)]
    [InlineData(2, 4, false)]
    [InlineData(12, 23, true)]
    [InlineData(12, 20, false)]
    public void Double_hours_follow_the_last_server_time(int s, int hour, bool expected)
    {
        // The hour is read from this fixed clock; s = 1 spans midnight, with 23:30 and 0:30 inside
        // and 2:30 outside.
        TimeService.Current = new FixedTime { LastTime = new DateTime(2026, 3, 1, hour, 30, 0) };

        Assert.Equal(expected, _data.IsThisTime(s));
    }

    [Fact]
    public void Extra_equipment_suits_come_from_the_artifacts()
    {
        var artifacts = new MemoryArtifactManager();
        artifacts._values[ArtifactAttr.ArtifactAttrType.Equip_suit] = 2.7f;
        ArtifactManager.Instance = artifacts;

        // The artifact value is cut to a whole number, not rounded: 2.7 gives 2.
        Assert.Equal(2, _data.GetUnlockEquipSuit());
    }
}
