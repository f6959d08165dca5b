/*
 * Checks the blow formula, the dodge roll and the walk through a technique's cells by feeding
 * chosen rolls to a real battle. TestStrike supplies the technique, and Pair builds a hero against
 * an enemy with values that make a plain blow deal 100, so that a test changes one factor and
 * reads the difference. Rolls leave a queue in the order the rules draw them; a draw added or
 * moved in the rules therefore shifts the meaning of the values behind it. CheckDodge, CheckDamage
 * and OnSkillHit are called directly, CastSkill once for a whole cast.
 */
using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Techniques;
using static Game.Battle.BattleBuff;
using SkillType = Game.Techniques.ActiveSkillCell.SkillType;
using TargetType = Game.Techniques.ActiveSkill.TargetType;

namespace Game.Tests.Battle;

/// <summary>A test technique: one strike at the front enemy with the given cells.</summary>
public sealed class TestStrike : Wugong_strike
{
    public TestStrike(params ActiveSkillCell[] cells)
    {
        _name = "TestStrike";
        // The 3 is the chance handed back after a landed blow, which lets tests tell it from the 0
        // of a joint blow or of a walk cut short.
        _activeSkill = new ActiveSkill { _targetType = TargetType.Enemy_one_front, _togetherPercent = 3f };
        _activeSkill._cells.AddRange(cells);
    }

    public static TestStrike Damage(float ratio = 1f) => new(ActiveSkillCell.Value(SkillType.Damage_main, ratio, 0f, 1f));

    /// <summary>Raises the caster's crit damage around each damage cell by an amount that float sums do not take back exactly.</summary>
    public float HookRaise;

    /// <summary>
    /// The pair adds to and takes from the caster's _rate. With HookRaise left at 0 both do
    /// nothing, so only the test that sets it feels them.
    /// </summary>
    public override void TempAttrBeforeDamage(Character hero, bool bCrit) => hero._charAttribute!._rate += HookRaise;
    public override void TempAttrAfterDamage(Character hero, bool bCrit) => hero._charAttribute!._rate -= HookRaise;
}

public class DamageTests : BattleTest
{
    // Attacker: attack 100, attack force 100. Target: defence 100, force defence 100, no parry.
    // Physical part 100² / 200 = 50, force part (100 × mpRatio 1)² / 200 = 50: a blow of ratio 1 deals 100.
    private static (BattleController Battle, CharControl A, CharControl T, ScriptedRandom Random) Pair(Action<CharAttribute>? attacker = null, Action<CharAttribute>? target = null, CharIdentity identity = CharIdentity.Enemy)
    {
        var random = new ScriptedRandom();
        var bed = new BattleBed(random);
        // The defaults go in first and the caller's action last, so a case can override them. With
        // these values a crit multiplies by 1.5 and a joint blow by 1.2.
        bed.Hero(0).Tweak = s =>
        {
            s._attack = 100f;
            s._attack_force = 100f;
            s._crit_damage = 150f;
            s._together_damage = 120f;
            attacker?.Invoke(s);
        };
        bed.Enemy("T", () =>
        {
            // With 10000 health, blows of a few hundred leave the target alive, so its loss equals
            // the damage dealt. A test that needs a kill lowers the maximum through its own
            // action.
            var e = new StandInEnemy("T", identity, maxHp: 10000f);
            e.Template._defence = 100f;
            e.Template._defence_force = 100f;
            e.Template._parry = 0f;
            target?.Invoke(e.Template);
            return e;
        });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["T"] });
        return (battle, battle.Placed[0], battle.Placed[1], random);
    }

    /// <summary>
    /// Each part is attack² / (attack + defence). Ignoring physical defence turns 50 + 50 into 100
    /// + 50; a hurt attacker strikes with 50, so 2500 / 150 + 50 is about 66.67. A reduction of 90
    /// still lets 25 through, and a crit damage of 80 does not make a crit weaker than a plain
    /// blow.
    /// </summary>
    public static TheoryData<string, float> Cases => new()
    {
        { "plain", 100f },
        { "crit", 150f },
        { "crit below 100", 100f },
        { "parried", 50f },
        { "no force paid", 50f },
        { "ignores defence", 150f },
        { "boss", 150f },
        { "jue", 120f },
        { "mie", 150f },
        { "reduce 90", 25f },
        { "strike reduce", 50f },
        { "phy shield 30", 70f },
        { "absorb all", 0f },
        { "absorb hits", 0f },
        { "trap pierces absorb hits", 100f },
        { "together", 120f },
        { "at least 1", 1f },
        { "hurt attacker", 2500f / 150f + 50f }, // hurt halves the physical attack only
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_blow_deals_what_the_formula_gives(string @case, float expected)
    {
        var (battle, a, t, random) = Pair(
            attacker: s =>
            {
                if (@case == "crit below 100") s._crit_damage = 80f;
                if (@case == "ignores defence") s._ignore_phy_def = 1;
                if (@case == "boss") s._enhance_boss = 50f;
                if (@case == "mie") s._add_damage_with_mie = 50f;
                // 1² / (1 + 1e6) is next to nothing for both parts, so a result of 1 can only come
                // from the lower limit.
                if (@case == "at least 1") { s._attack = 1f; s._attack_force = 1f; }
            },
            target: s =>
            {
                if (@case == "parried") s._parry = 50f;
                if (@case == "reduce 90") s._reduce_damage = 90f;
                if (@case == "strike reduce") s._reduce_strike_damage = 50f;
                if (@case == "at least 1") { s._defence = 1e6f; s._defence_force = 1e6f; }
            },
            identity: @case == "boss" ? CharIdentity.Boss : CharIdentity.Enemy);
        var helper = battle.Helper;
        if (@case == "jue") helper.AddBuff(t, BF_Jue, new BattleBuff(), false);
        if (@case == "mie") helper.AddBuff(t, BF_Mie, new BattleBuff(), false);
        if (@case == "phy shield 30") helper.AddBuff(t, BF_Abs_Phy_Damage, new BattleBuff { _value = 30f, _durationType = DurationType.OnHit }, false);
        if (@case == "absorb all") helper.AddBuff(t, BF_Abs_All_Damage, new BattleBuff(), false);
        // The two cases share this buff and differ only in _isJiguang below: a normal blow is
        // swallowed and uses up one of the 2 hits, a trap blow deals its 100.
        if (@case is "absorb hits" or "trap pierces absorb hits") helper.AddBuff(t, Abs_All_damage_times, new BattleBuff { _duration = 2, _durationType = DurationType.OnHit }, false);
        if (@case == "hurt attacker") helper.AddBuff(a, BF_Hurt, new BattleBuff { _value = 50f }, false);
        var technique = TestStrike.Damage();
        technique._isJiguang = @case == "trap pierces absorb hits";

        // Rolls: parry, twice, double hit, infection, thorns. 0 lets a 50 % parry through, 99 stops every chance of 0.
        random.Enqueue(@case == "parried" ? 0 : 99, 99, 99, 99, 99);
        float mpRatio = @case == "no force paid" ? 0f : 1f;
        bool crit = @case.StartsWith("crit");
        float before = t.Hp;
        float chance = helper.CheckDamage(a, t, 1f, technique, null, mpRatio, crit, @case == "together");

        Assert.Equal(expected, before - t.Hp, 2);
        Assert.Equal(@case == "together" ? 0f : 3f, chance);
        if (@case == "absorb all") Assert.False(t._buffManager.Has(BF_Abs_All_Damage));
        if (@case == "absorb hits") Assert.Equal(1f, t._buffManager.Find(Abs_All_damage_times)!._duration);
    }

    [Theory]
    // target dodge, attacker rate, blind, roll, dodged
    [InlineData(0f, 0f, false, 99, false)] // no dodge against no rate: every blow lands, never 0 / 0
    [InlineData(100f, 20f, false, 29, false)] // the hit chance is never below 30
    [InlineData(100f, 20f, false, 30, true)]
    [InlineData(100f, 100f, true, 49, false)] // blind halves the rate
    [InlineData(100f, 100f, true, 50, true)]
    [InlineData(50f, 1000f, false, 99, false)]
    public void The_dodge_roll_compares_rate_with_dodge(float dodge, float rate, bool blind, int roll, bool dodged)
    {
        // The hit chance is 100 × rate / dodge, at least 30, and a roll below it lands. Rate 20
        // against dodge 100 gives 20, lifted to 30, so 29 hits and 30 misses; blindness turns 100
        // into 50, so 49 hits and 50 misses.
        var (battle, a, t, random) = Pair(attacker: s => s._rate = rate, target: s => s._dodge = dodge);
        if (blind) battle.Helper.AddBuff(a, BF_Blind, new BattleBuff(), false);
        random.Enqueue(roll);
        Assert.Equal(dodged, battle.Helper.CheckDodge(a, t));
    }

    [Fact]
    public void A_burning_target_never_dodges_and_draws_no_roll()
    {
        var (battle, a, t, random) = Pair(target: s => s._dodge = 1e9f);
        battle.Helper.AddBuff(t, BF_Burn, new BattleBuff { _value = 5 }, true);
        // Counted after the burn is added, so that a draw made while adding it is not taken for a
        // dodge roll. An unchanged count shows that the burn decides before the dice are touched.
        int draws = random.Draws;
        Assert.False(battle.Helper.CheckDodge(a, t));
        Assert.Equal(draws, random.Draws);
    }

    [Theory]
    // dodged?, draws of one hit of a one-cell technique in a battle of two: crit, dodge, then parry,
    // twice, double, infection, thorns, the innate chill and no-heal (the poison step ends before its
    // roll without poison damage), and one joint roll per fighter
    [InlineData(false, 11)]
    [InlineData(true, 2)]
    public void One_hit_draws_its_rolls_only_when_their_steps_are_reached(bool dodge, int draws)
    {
        var (battle, a, t, random) = Pair(attacker: s => { s._rate = 1f; s._crit_chance = 0f; }, target: s => s._dodge = 1e6f);
        // A rate of 1 against a dodge of a million leaves the floor of 30, so roll 0 lands and 99
        // misses. Landing costs 9 draws in the hit plus one joint roll for each of the two
        // fighters, 11 in all; a dodge stops after crit and dodge, 2.
        random.Enqueue(99, dodge ? 99 : 0, 99, 99, 99, 99, 99, 99, 99, 99, 99);
        int before = random.Draws;
        battle.Start(battle.Helper.CastSkill(a, TestStrike.Damage(), 1f, 0, false, false));
        Assert.Equal(draws, random.Draws - before);
        Assert.Equal(dodge ? 10000f : 9900f, t.Hp);
    }

    [Fact]
    public void A_hook_pair_leaves_the_caster_sheet_exactly_as_it_was()
    {
        var (battle, a, t, random) = Pair(attacker: s => s._rate = 0.1f);
        var technique = TestStrike.Damage();
        technique.HookRaise = 1e8f; // 0.1 + 1e8 − 1e8 is 0 in single precision
        random.Enqueue(99, 0, 99, 99, 99, 99, 99, 99, 99);
        battle.Helper.OnSkillHit(a, t, technique, 1f, false, false);
        // The comparison is exact: the hooks' own adding and subtracting would leave 0 here, so
        // OnSkillHit has to put the old value back after they have run.
        Assert.Equal(0.1f, a.Sheet._rate);
    }

    [Theory]
    // cells in order (D = damage, S = stun, H = heal), dodged cell index (-1 none), expected chance, cells that reached their rule
    [InlineData("S D S", 1, 0f, "Stun")]
    [InlineData("D S", -1, 3f, "Stun")]
    [InlineData("D D", 1, 3f, "")] // the dodge hit the last cell: the first cell's chance stands
    [InlineData("D D S", 1, 0f, "")]
    public void The_walk_runs_cells_in_order_and_a_dodge_ends_it(string cells, int dodgedCell, float chance, string reached)
    {
        var (battle, a, t, random) = Pair(target: s => s._dodge = 1e6f);
        // The stun cells carry a chance of 0, so the status does not land, yet EffectCellReached
        // still reports that the walk came to them. Damage cells do not raise it, which is why "D
        // D" expects an empty text.
        var list = cells.Split(' ').Select(c => c switch
        {
            "D" => ActiveSkillCell.Value(SkillType.Damage_main, 0.1f, 0f, 1f),
            "S" => ActiveSkillCell.Status(SkillType.Stun, 0f, 1f, 0),
            _ => throw new ArgumentException(c),
        }).ToArray();
        var technique = new TestStrike(list);
        var seen = new List<string>();
        battle.Helper.EffectCellReached += c => seen.Add(c.Type.ToString());
        // Per damage cell: a dodge roll (0 lands, 99 misses the 30 % floor chance), then parry, twice, double, infection, thorns.
        int damageIndex = 0;
        for (int i = 0; i < list.Length; i++)
        {
            if (list[i]._skillType != SkillType.Damage_main) continue;
            // A dodge uses one roll and ends the walk, so nothing is queued for later cells. In "S
            // D S" a cell was still to come and the result is 0; in "D D" none was left, so the 3
            // of the first cell is returned.
            if (i == dodgedCell) { random.Enqueue(99); break; }
            random.Enqueue(0, 99, 99, 99, 99, 99);
            damageIndex++;
        }
        Assert.Equal(chance, battle.Helper.OnSkillHit(a, t, technique, 1f, false, false));
        Assert.Equal(reached, string.Join(" ", seen.Distinct()));
    }

    [Fact]
    public void A_cell_one_level_above_the_technique_is_skipped()
    {
        var (battle, a, t, _) = Pair();
        // The last argument is the level the cell needs. The technique starts at 0, so the cell is
        // passed over; raising the same object to 1 opens it, so the level is read at each hit.
        var locked = ActiveSkillCell.Status(SkillType.Stun, 0f, 1f, 1);
        var technique = new TestStrike(locked);
        var seen = new List<SkillType>();
        battle.Helper.EffectCellReached += c => seen.Add(c.Type);
        battle.Helper.OnSkillHit(a, t, technique, 1f, false, false);
        Assert.Empty(seen);
        technique._level = 1;
        battle.Helper.OnSkillHit(a, t, technique, 1f, false, false);
        Assert.Equal([SkillType.Stun], seen);
    }

    [Fact]
    public void A_repeated_double_hit_takes_two_of_each_and_says_so_twice()
    {
        var (battle, a, t, random) = Pair(attacker: s => { s._hit_2_times = 50f; s._double_hit = 50f; });
        // Both chances are 50, so a roll of 0 passes each. The doubling applies to the main blow
        // and to the extra hit alike: four portions of 100, shown as two texts with x2.
        random.Enqueue(99, 0, 0, 99, 99); // parry, twice, double, infection, thorns
        battle.Helper.CheckDamage(a, t, 1f, TestStrike.Damage(), null, 1f, false, false);
        // The double hit is at least 100 % of the blow: 2 × 100 + 2 × 100.
        Assert.Equal(10000f - 400f, t.Hp);
        Assert.Equal(["Damage -100 x2", "Damage -100 x2"], ((RecordingCharControlView)t.View).QueuedTexts.Where(x => x.StartsWith("Damage")));
    }

    [Theory]
    // tower floor (-1: no tower run), the attacker is an enemy?, thorn reduce → damage reflected of a blow of 100
    [InlineData(-1, false, 0f, 100f)]
    [InlineData(0, true, 0f, 25f)]
    [InlineData(0, false, 0f, 100f)]
    [InlineData(-1, false, 50f, 50f)]
    public void Thorns_reflect_the_blow_less_in_a_tower_run_against_enemies(int floor, bool enemyAttacks, float thornReduce, float reflected)
    {
        // Both fighters get the same attack, defence and thorn values, so a blow deals 100
        // whichever of them strikes. A thorn of 100 reflects all of it, and a thorn reduce of 50
        // halves that.
        var (battle, hero, enemy, random) = Pair(
            attacker: s => { s._thorn = 100f; s._thorn_reduce = thornReduce; s._defence = 100f; s._defence_force = 100f; s._parry = 0f; },
            target: s => { s._thorn = 100f; s._thorn_reduce = thornReduce; s._attack = 100f; s._attack_force = 100f; });
        // A floor of 0 already counts as a tower run, -1 as none. In a run an attacking enemy
        // takes back only a quarter, 25, while an attacking hero still takes the full 100.
        Game.State.DataManager.Instance._leiguangCount = floor;
        var (a, t) = enemyAttacks ? (enemy, hero) : (hero, enemy);
        t.SetHp(1e6f);
        hero._character._charAttribute!._maxHp = 1e6f;
        hero.SetHp(1e6f);
        float before = a.Hp;
        random.Enqueue(99, 99, 99, 99, 0);
        battle.Helper.CheckDamage(a, t, 1f, TestStrike.Damage(), null, 1f, false, false);
        Assert.Equal(reflected, before - a.Hp, 3);
    }

    [Fact]
    public void Infected_neighbours_take_exactly_the_blow_and_their_hit_buffs_do_not_count()
    {
        var random = new ScriptedRandom();
        var bed = new BattleBed(random);
        bed.Hero(0).Tweak = s => { s._attack = 100f; s._attack_force = 100f; s._infect_chance = 50f; };
        // The neighbours have a defence of 1, so a blow reckoned for them alone would deal about
        // 198. They must lose exactly the 100 worked out against E1.
        foreach (var (n, def) in new[] { ("E0", 1f), ("E1", 100f), ("E2", 1f) })
            bed.Enemy(n, () =>
            {
                var e = new StandInEnemy(n, maxHp: 10000f);
                e.Template._defence = def;
                e.Template._defence_force = def == 1f ? 1f : 100f;
                e.Template._parry = 0f;
                return e;
            });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["E0", "E1", "E2"] });
        var (a, e0, e1, e2) = (battle.Placed[0], battle.Placed[1], battle.Placed[2], battle.Placed[3]);
        battle.Helper.AddBuff(e0, BattleBuff.BF_Abs_Phy_Damage, new BattleBuff { _value = 1f, _durationType = BattleBuff.DurationType.OnHit, _duration = 5f }, false);
        // The fourth roll, infection, is 0 and passes the chance of 50. E0's shield takes no part:
        // E0 loses the full 100 and the shield's duration stays at 5.
        random.Enqueue(99, 99, 99, 0, 99);
        battle.Helper.CheckDamage(a, e1, 1f, TestStrike.Damage(), null, 1f, false, false);
        Assert.Equal((9900f, 9900f, 9900f), (e0.Hp, e1.Hp, e2.Hp));
        Assert.Equal(5f, e0._buffManager.Find(BattleBuff.BF_Abs_Phy_Damage)!._duration);
    }

    [Fact]
    public void A_killing_blow_gives_the_attacker_its_kill_gains_and_may_forbid_revival()
    {
        // The target has 50 health against a blow of 100. Life steal counts the whole blow, half
        // of 100, not half of the 50 health that was left. The kill adds 7 health and 20000
        // points, the price of a full turn.
        var (battle, a, t, random) = Pair(
            attacker: s => { s._steal_life = 50f; s._hp_kill = 7f; s._add_act_with_kill = 1; s._no_fuhuo = 1f; },
            target: s => s._maxHp = 50f);
        a.SetHp(500f);
        a.SetAp(0f);
        random.Enqueue(99, 99, 99, 99, 99);
        battle.Helper.CheckDamage(a, t, 1f, TestStrike.Damage(), null, 1f, false, false);
        Assert.True(t.IsDead());
        Assert.True(t.GetCharacter()._real_dead);
        Assert.Equal(500f + 50f + 7f, a.Hp); // half the blow of 100, and the kill's 7
        Assert.Equal(20000f, a.GetAct());
    }
}
