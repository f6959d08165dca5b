/*
 * Checks how a battle is set up at the moment it is shown: who is placed, in which slot and
 * layout, and with what level, health and starting points. Each test fills a bed with heroes and
 * named enemy factories, describes the fight in a scripted stage, shows it and reads the slots
 * without running the battle. Map rules live in a shared global buff object, so a test that needs
 * one adds it before the battle is shown.
 */
using Game.Battle;
using Game.Characters;
using Game.Tests.Support;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Battle;

public class BattleSetupTests : BattleTest
{
    /// <summary>
    /// One hero at position 0 and factories for the names the stages use. Allies are registered
    /// through a separate call from enemies. A name that is not registered, such as Nobody, yields
    /// no fighter.
    /// </summary>
    private static BattleBed Bed()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        foreach (var n in new[] { "A", "B", "C", "D", "E", "F" }) bed.Enemy(n, () => new StandInEnemy(n));
        bed.Enemy("Elite", () => new StandInEnemy("Elite", CharIdentity.Elite));
        bed.Enemy("Boss", () => new StandInEnemy("Boss", CharIdentity.Boss));
        bed.Enemies.Friend("F1", () => new StandInEnemy("F1", CharIdentity.Friend));
        bed.Enemies.Friend("F2", () => new StandInEnemy("F2", CharIdentity.Friend));
        bed.Enemies.Friend("F3", () => new StandInEnemy("F3", CharIdentity.Friend));
        return bed;
    }

    private static BattleController Show(BattleBed bed, ScriptedStage stage)
    {
        var battle = bed.Make();
        battle.Show(stage);
        return battle;
    }

    /// <summary>
    /// A name's index in the comma-separated list becomes its position, and blank or unknown names
    /// leave a gap. "A,B,,C" splits into four entries, so C stands at 3 and needs the five-slot
    /// layout. Six names fill five slots and the last is dropped.
    /// </summary>
    [Theory]
    // names, layout size, enemies placed as name@position
    [InlineData("A", 1, "A@0")]
    [InlineData("A,B,C", 3, "A@0 B@1 C@2")]
    [InlineData("A,B", 5, "A@0 B@1")]
    [InlineData("A,B,C,D,E,F", 5, "A@0 B@1 C@2 D@3 E@4")]
    // one name, not at position 0: the one-slot layout would drop it
    [InlineData(",B,", 5, "B@1")]
    // three names with a gap: the three-slot layout would drop the last
    [InlineData("A,B,,C", 5, "A@0 B@1 C@3")]
    [InlineData("A,Nobody,C", 5, "A@0 C@2")]
    public void Enemies_are_placed_by_list_position_in_a_layout_that_holds_them_all(string names, int layoutSize, string placed)
    {
        var battle = Show(Bed(), new ScriptedStage { Enemys = names.Split(',').ToList() });

        Assert.Equal(layoutSize, battle.EnemyLayout.Length);
        var enemies = battle._allCharControl.Where(s => !s.GetCharacter().IsPlayerSide())
            .Select(s => s.GetCharacter()._name + "@" + s.GetCharacter()._battlePositionIndex);
        Assert.Equal(placed, string.Join(" ", enemies));
        // A slot that is shown but missing from the roster would be a figure on the field that
        // takes no part in the fight.
        Assert.All(battle.EnemyLayout.Where(s => s.IsShown), s => Assert.Contains(s, battle._allCharControl));
    }

    /// <summary>
    /// The order of the names must not matter: the boss decides the identity whether it comes first
    /// or last.
    /// </summary>
    [Theory]
    [InlineData("A,B", CharIdentity.Enemy)]
    [InlineData("A,Elite", CharIdentity.Elite)]
    [InlineData("Boss,Elite,A", CharIdentity.Boss)]
    [InlineData("Elite,Boss", CharIdentity.Boss)]
    public void The_battle_identity_is_the_highest_among_the_enemies(string names, CharIdentity identity)
        => Assert.Equal(identity, Show(Bed(), new ScriptedStage { Enemys = names.Split(',').ToList() })._identity);

    /// <summary>
    /// Unlike enemies, allies close up over gaps: in ",F2" the second name still takes slot 3. Only
    /// slots 3 and 4 are open to them, so the third of three names is dropped.
    /// </summary>
    [Theory]
    [InlineData("F1", "F1@3")]
    [InlineData(",F2", "F2@3")]
    [InlineData("F1,F2,F3", "F1@3 F2@4")]
    public void At_most_two_allies_stand_in_slots_three_and_four(string friends, string placed)
    {
        var battle = Show(Bed(), new ScriptedStage { Enemys = ["A"], Friends = friends.Split(',').ToList(), Level = 40 });

        var allies = battle._allCharControl.Where(s => s.GetCharacter()._identity == CharIdentity.Friend).ToList();
        Assert.Equal(placed, string.Join(" ", allies.Select(s => s.GetCharacter()._name + "@" + s.GetCharacter()._battlePositionIndex)));
        // Allies get the stage's level of 40, with a ratio of 1 as the stage sets none.
        Assert.All(allies, s => Assert.Equal((40f, 1f), (((StandInEnemy)s.GetCharacter()).ConfiguredLevel, ((StandInEnemy)s.GetCharacter()).ConfiguredRatio)));
        // Adding allies must not push the hero out of the first place in the roster, which other
        // tests index directly.
        Assert.Same(battle._heroControls_5[0], battle._allCharControl[0]);
    }

    [Fact]
    public void Enemies_are_configured_with_the_stage_level_and_ratio_and_start_at_its_fractions()
    {
        // F1 and A are registered again under the same names, and these versions with their own
        // maximum health are the ones that get placed.
        var bed = Bed();
        bed.Enemies.Friend("F1", () => new StandInEnemy("F1", CharIdentity.Friend, maxHp: 200f));
        bed.Enemy("A", () => new StandInEnemy("A", maxHp: 400f));
        var battle = Show(bed, new ScriptedStage { Enemys = ["A"], Friends = ["F1"], Level = 300, Ratio = 2, HpRatio = 0.5f, MpRatio = 0.25f });

        var enemy = battle._allCharControl.Single(s => s.GetCharacter()._name == "A");
        Assert.Equal((300f, 2f), (((StandInEnemy)enemy.GetCharacter()).ConfiguredLevel, ((StandInEnemy)enemy.GetCharacter()).ConfiguredRatio));
        // Half of 400 health is 200, and a quarter of 1000 inner force is 250. The fractions apply
        // to enemies alone: the ally and the hero below start full.
        Assert.Equal((200f, 250f), (enemy.Hp, enemy.Mp));
        var ally = battle._allCharControl.Single(s => s.GetCharacter()._name == "F1");
        Assert.Equal((200f, 1000f), (ally.Hp, ally.Mp));
        Assert.Equal(1000f, battle._allCharControl[0].Hp);
    }

    /// <summary>
    /// The party is added out of order to show that slots follow position: the dead hero at 0 comes
    /// before the first hero at 1. The second hero at 1 is left out, as are the locked one and the
    /// one at -1.
    /// </summary>
    [Fact]
    public void The_party_is_placed_by_position_once_each_and_dead_heroes_too()
    {
        var bed = new BattleBed();
        bed.Enemy("A", () => new StandInEnemy("A"));
        var first = bed.Hero(1);
        var twin = bed.Hero(1);
        var dead = bed.Hero(0);
        dead._isDead = true;
        var locked = bed.Hero(2);
        locked._isLocked = true;
        bed.Hero(-1);
        var battle = Show(bed, new ScriptedStage { Enemys = ["A"] });

        var heroes = battle._allCharControl.Where(s => s.GetCharacter().IsPlayer()).ToList();
        Assert.Equal(new Character[] { dead, first }, heroes.Select(s => s._hero));
        Assert.DoesNotContain(twin, heroes.Select(s => s._hero));
        var deadSlot = heroes[0];
        // A dead hero keeps a slot but has no health, no bars and a faded portrait.
        Assert.True(deadSlot.IsDead());
        Assert.Equal(0f, deadSlot.Hp);
        Assert.False(bed.ViewOf(deadSlot).BarsShown);
        Assert.Equal(0.2f, bed.ViewOf(deadSlot).PortraitOpacity);
    }

    [Fact]
    public void A_weapon_rule_of_the_map_keeps_heroes_without_that_weapon_out()
    {
        // The rule is read while the battle is being set up, so it is added before Show.
        JHGlobalBuff.Instance.AddBuff(BuffType.Only_sword);
        var bed = new BattleBed();
        bed.Enemy("A", () => new StandInEnemy("A"));
        bed.Hero(0);
        var swordsman = bed.Hero(1);
        swordsman._equipments[0, 0] = Tests.Characters.StandInEquipment.Make(EquipmentType.Weapon_Sword, _ => { });
        var battle = Show(bed, new ScriptedStage { Enemys = ["A"] });

        // Enemy slots have no hero, so the null filter leaves the party. The swordsman takes part
        // from position 1 although position 0 stays empty.
        Assert.Equal(new Character[] { swordsman }, battle._allCharControl.Where(s => s._hero != null).Select(s => s._hero));
    }

    [Fact]
    public void OnlyOne_takes_a_reserve_hero_to_position_zero_and_no_ally()
    {
        JHGlobalBuff.Instance.AddBuff(BuffType.OnlyOne);
        var bed = Bed();
        // The bed comes with a living hero at position 0, who would be chosen at once, so the
        // party is cleared first. What remains is a dead hero in front and a living one in
        // reserve.
        bed.Heroes.Clear();
        var deadFront = bed.Hero(0);
        deadFront._isDead = true;
        var reserve = bed.Hero(-1);
        var battle = Show(bed, new ScriptedStage { Enemys = ["A"], Friends = ["F1"] });

        Assert.Equal(new Character[] { reserve }, battle._allCharControl.Where(s => s.GetCharacter().IsPlayerSide()).Select(s => s._hero));
        // The change is written to the heroes themselves: the reserve moves to 0 and the dead hero
        // goes to -1. The ally F1 is not placed even though the stage names it.
        Assert.Equal((0, -1), (reserve._battlePositionIndex, deadFront._battlePositionIndex));
    }

    [Fact]
    public void Show_keeps_the_background_and_random_start_points()
    {
        var bed = Bed();
        var battle = Show(bed, new ScriptedStage { Enemys = ["A", "B"], BattleBack = "竹林" });

        Assert.Equal("BattleBackGround/竹林", battle.BackgroundPath);
        // The name is stored without the folder prefix that the battle adds for its own background
        // path.
        Assert.Equal("竹林", Game.State.DataManager.Instance.GetLastBattleImageName());
        // Starting points are random, so the test checks their range and not exact values.
        Assert.All(battle._allCharControl, s => Assert.InRange(s.GetAct(), 0.1f, 10.1f));
        Assert.True(battle._inBattle);
        Assert.Null(battle.RoundLabel);
    }
}
