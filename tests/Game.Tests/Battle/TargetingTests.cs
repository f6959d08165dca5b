/*
 * Checks which fighters a technique's target type selects, how a taunt alters that choice, how a
 * random target is drawn and who counts as a neighbour. Lineup builds a battle plus a map from
 * short names such as H0 or E3 to slots, and Targets turns the helper's answer back into those
 * names, so expectations are plain strings in which order matters. The random draw test builds its
 * own smaller battle because it must control the rolls.
 */
using Game.Battle;
using Game.Characters;
using Game.Techniques;
using TargetType = Game.Techniques.ActiveSkill.TargetType;

namespace Game.Tests.Battle;

public class TargetingTests : BattleTest
{
    // Heroes H0-H2 and allies H3, H4 against enemies E0-E4. Health, defence and attack differ by fighter:
    //   H0 500/1000  H1 900/1000  H2 200/1000 (lowest share)  H3 300/300 ally  H4 1000/1000 ally (dead when asked)
    //   E0 hp 400 def 50 atk 10   E1 hp 300 def 40 atk 30   E2 hp 300 def 20 atk 30   E3 hp 900 def 20 atk 5   E4 hp 100 def 90 atk 1
    private static (BattleController Battle, Dictionary<string, CharControl> Slots) Lineup(bool deadH4 = false, string deadEnemies = "")
    {
        var bed = new BattleBed();
        foreach (var (pos, hp) in new[] { (0, 500f), (1, 900f), (2, 200f) })
        {
            var h = bed.Hero(pos);
            h._hp = hp;
        }
        bed.Enemies.Friend("F3", () => new StandInEnemy("F3", CharIdentity.Friend, maxHp: 300f));
        bed.Enemies.Friend("F4", () => new StandInEnemy("F4", CharIdentity.Friend));
        var enemies = new[] { (400f, 50f, 10f), (300f, 40f, 30f), (300f, 20f, 30f), (900f, 20f, 5f), (100f, 90f, 1f) };
        for (int i = 0; i < enemies.Length; i++)
        {
            // These locals are new in every pass, so each factory below keeps its own numbers.
            // Capturing i instead would share one variable, which reads 5 once the loop is over.
            var (hp, def, atk) = enemies[i];
            string name = "E" + i;
            bed.Enemy(name, () =>
            {
                var e = new StandInEnemy(name, maxHp: hp);
                e.Template._defence = def;
                e.Template._attack = atk;
                return e;
            });
        }
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["E0", "E1", "E2", "E3", "E4"], Friends = ["F3", "F4"] });
        // The letter comes from the side, so the allies F3 and F4 are called H3 and H4.
        // ToDictionary throws on a repeated key, so position indexes must be unique within a side.
        var slots = battle.Placed.ToDictionary(s => (s.GetCharacter().IsPlayerSide() ? "H" : "E") + s.GetCharacter()._battlePositionIndex);
        // Deaths come after Show, so a dead fighter still holds a slot and a name, which the
        // Friend_all_dead row needs to list H4.
        if (deadH4) slots["H4"].SetHp(0f);
        // Dropping empty entries lets "" mean no deaths; otherwise the lookup would get an empty
        // key and throw.
        foreach (var e in deadEnemies.Split(' ', StringSplitOptions.RemoveEmptyEntries)) slots[e].SetHp(0f);
        return (battle, slots);
    }

    private static string Targets(BattleController battle, Dictionary<string, CharControl> slots, string caster, TargetType type)
    {
        var wugong = new Wugong_strike { _activeSkill = new ActiveSkill { _targetType = type } };
        var names = slots.ToDictionary(kv => kv.Value, kv => kv.Key);
        return string.Join(" ", battle.Helper.GetSkillTarget(slots[caster], wugong).Select(s => names[s]));
    }

    /// <summary>
    /// H4 is dead in each row, so only Friend_all_dead names it. Ties also settle Enemy_low_armor,
    /// where E2 and E3 share defence 20, and Enemy_high_damage, where E1 and E2 share attack 30.
    /// With E1 and E2 dead, Enemy_front falls back to the living fighters behind them.
    /// </summary>
    [Theory]
    [InlineData("H0", TargetType.None, "", "")]
    [InlineData("H0", TargetType.Self, "", "H0")]
    [InlineData("H0", TargetType.Friend_all, "", "H0 H1 H2 H3")]
    [InlineData("H0", TargetType.Friend_one_low_hp, "", "H2")]
    [InlineData("H0", TargetType.Friend_one_debuffer, "", "")]
    [InlineData("H0", TargetType.Friend_all_dead, "", "H0 H1 H2 H3 H4")]
    [InlineData("H0", TargetType.Enemy_one_front, "", "E1")] // lowest hp of positions 1 and 2, the first on ties
    [InlineData("E0", TargetType.Enemy_one_front, "", "H3")]
    [InlineData("H0", TargetType.Enemy_all, "", "E0 E1 E2 E3 E4")]
    [InlineData("H0", TargetType.Enemy_left_3, "", "E0 E1 E3")]
    [InlineData("H0", TargetType.Enemy_right_3, "", "E0 E2 E4")]
    [InlineData("H0", TargetType.Enemy_center_3, "", "E0 E1 E2")]
    [InlineData("E0", TargetType.Enemy_center_3, "", "H0 H3")]
    [InlineData("H0", TargetType.Enemy_front, "", "E1 E2")]
    [InlineData("H0", TargetType.Enemy_front, "E1 E2", "E0 E3 E4")]
    [InlineData("E0", TargetType.Enemy_front, "", "H3")]
    [InlineData("H0", TargetType.Enemy_back, "", "E0 E3 E4")]
    [InlineData("E0", TargetType.Enemy_back, "", "H1 H2")]
    [InlineData("H0", TargetType.Enemy_back_center, "", "E0")]
    [InlineData("H0", TargetType.Enemy_back_center, "E0", "E4")]
    [InlineData("H0", TargetType.Enemy_low_hp, "", "E4")]
    [InlineData("H0", TargetType.Enemy_low_armor, "", "E2")]
    [InlineData("H0", TargetType.Enemy_high_damage, "", "E1")]
    [InlineData("H0", TargetType.Enemy_high_hp, "", "E3")]
    [InlineData("H0", TargetType.Enemy_all, "E0 E1 E2 E3 E4", "")]
    public void Every_target_type_picks_its_fighters_ties_going_to_the_first_placed(string caster, TargetType type, string deadEnemies, string expected)
    {
        var (battle, slots) = Lineup(deadH4: true, deadEnemies);
        Assert.Equal(expected, Targets(battle, slots, caster, type));
    }

    /// <summary>
    /// The taunter overwrites each place of the normal list, so the length survives: E0 E1 E3
    /// becomes E3 three times and a single target stays single. In the last row the dead E3 drops
    /// out of its own place among the left three, leaving E0 E1.
    /// </summary>
    [Theory]
    [InlineData(TargetType.Enemy_left_3, false, "E3 E3 E3")]
    [InlineData(TargetType.Enemy_one_front, false, "E3")]
    [InlineData(TargetType.Friend_all, false, "H0 H1 H2 H3")]
    [InlineData(TargetType.Enemy_left_3, true, "E0 E1")] // a dead taunter (E3) leaves the normal choice
    public void A_taunt_fills_enemy_target_lists_with_the_taunter(TargetType type, bool taunterDead, string expected)
    {
        var (battle, slots) = Lineup(deadH4: true);
        battle.Helper.AddBuff(slots["H0"], BattleBuff.BF_Anger, new BattleBuff { _owner = slots["E3"] }, false);
        if (taunterDead) slots["E3"].SetHp(0f);
        Assert.Equal(expected, Targets(battle, slots, "H0", type));
    }

    [Fact]
    public void A_random_target_draws_one_roll_over_the_living_opponents()
    {
        var random = new Game.Platform.ScriptedRandom();
        var bed = new BattleBed(random);
        bed.Hero(0);
        foreach (var n in new[] { "A", "B", "C" }) bed.Enemy(n, () => new StandInEnemy(n));
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A", "B", "C"] });
        // Queued after Show, with the counter read next, so draws made during setup can neither
        // use up the 2 nor count towards the result.
        random.Enqueue(2);
        int before = random.Draws;
        // Skipping the hero, who is placed first, leaves A, B, C, so a roll of 2 is the index of
        // C.
        var picked = battle.Helper.FindOneRandomTarget(battle.Placed.Skip(1).ToList());
        Assert.Equal(("C", before + 1), (picked!.GetCharacter()._name, random.Draws));
    }

    /// <summary>
    /// Nobody is dead in this lineup, so a missing name is the fighter itself or its far partner:
    /// H1 lacks H4, H3 and H4 lack each other, and E1 lacks E4.
    /// </summary>
    [Theory]
    [InlineData("H1", "H0 H2 H3")]
    [InlineData("H3", "H0 H1 H2")]
    [InlineData("H4", "H0 H1 H2")]
    [InlineData("E1", "E0 E2 E3")]
    public void The_neighbours_of_a_fighter_are_its_living_side_but_for_the_far_pairs(string fighter, string expected)
    {
        var (battle, slots) = Lineup();
        var names = slots.ToDictionary(kv => kv.Value, kv => kv.Key);
        Assert.Equal(expected, string.Join(" ", battle.Helper.FindCloseTargets(slots[fighter]).Select(s => names[s])));
    }
}
