/*
 * Tests items used in battle: medicines, which act on the user's side, and thrown weapons, which
 * act on the enemies. Bed sets up two heroes and two enemies, and most tests start from it. Some
 * call CheckYaoPin or CheckAnqiDamage directly to see the effect on one chosen fighter. Others
 * start the UseBattleItem routine, which picks its own targets, and must then step a BattleRunner,
 * because a started routine needs frames to get to its end.
 */
using Game.Battle;
using Game.Enemies.Techniques;
using Game.Platform;
using Game.State;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Tests.Battle;

public class BattleItemTests : BattleTest
{
    // Two heroes (health 1000, inner force 500) against two enemies of 100000 health, nobody moving.
    private static (BattleController Battle, CharControl Hero, CharControl Friend, CharControl Enemy, CharControl Enemy2) Bed(
        Action<Game.Characters.CharAttribute>? hero = null, Action<Game.Characters.CharAttribute>? enemy = null, IRandom? random = null)
    {
        var bed = new BattleBed(random ?? new LowRolls());
        // Tweak runs at the end of the hero's ResetAttribute, so its numbers win over the rebuild;
        // it has to be set before the battle is shown.
        bed.Hero(0, speed: 0f).Tweak = hero;
        bed.Hero(1, speed: 0f);
        foreach (var name in new[] { "A", "B" })
            bed.Enemy(name, () =>
            {
                var e = new StandInEnemy(name, maxHp: 100000f, speed: 0f);
                // The enemy's numbers are changed in its template while it is being made, before
                // the battle gets it.
                enemy?.Invoke(e.Template);
                return e;
            });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A", "B"] });
        // Placed lists the heroes first and the enemies after them, in the order they were added.
        return (battle, battle.Placed[0], battle.Placed[1], battle.Placed[2], battle.Placed[3]);
    }

    private static BattleUseItem Item(ItemType type) => new((int)type, 1);

    [Theory]
    // item, the target's state before (health, inner force, qi, dead, no-heal) → after (health, inner force, qi, alive)
    [InlineData(ItemType.Xiaohuandan, 100f, 100f, 1, false, false, 600f, 100f, 1, true)] // health + max × 5 / 10
    [InlineData(ItemType.Xiaohuandan, 100f, 100f, 1, false, true, 600f, 100f, 1, true)] // no-heal does not stop a medicine
    [InlineData(ItemType.Beiminxuanbingjiu, 100f, 100f, 1, false, false, 100f, 350f, 1, true)] // inner force + 500 × 5 / 10
    [InlineData(ItemType.Zhuqueliuyundan, 100f, 100f, 1, false, false, 1000f, 500f, 1, true)] // both, each capped
    [InlineData(ItemType.Fulinshouwuwan, 100f, 100f, 1, false, false, 100f, 100f, 3, true)] // qi + 2
    [InlineData(ItemType.Xiaohuandan, 0f, 0f, 1, true, false, 0f, 0f, 1, false)] // the dead get nothing
    [InlineData(ItemType.Tianlonghuitianshui, 0f, 0f, 1, true, false, 1000f, 0f, 1, true)] // a revive of 10 × 10 percent
    [InlineData(ItemType.Dilongxumingdan, 100f, 100f, 1, false, false, 600f, 100f, 1, true)] // on the living a revive heals
    public void A_medicine_acts_on_one_fighter(ItemType type, float hp, float mp, int ep, bool dead, bool noheal,
        float hpAfter, float mpAfter, int epAfter, bool aliveAfter)
    {
        var (battle, hero, friend, _, _) = Bed();
        // The no-heal status goes on before the medicine, and its row expects the same 600 health
        // as the row without it.
        if (noheal) friend._buffManager.AddBattleBuff(new BattleBuff { key = BattleBuff.BF_Noheal, _duration = 3f });
        // Setting health to 0 is what kills the friend, so the dead rows need no further step.
        friend.SetHp(dead ? 0f : hp);
        friend.SetMp(mp);
        friend.SetEp(ep);
        battle.Helper.CheckYaoPin(Item(type), hero, friend);
        Assert.Equal((hpAfter, mpAfter, epAfter, aliveAfter), (friend.Hp, friend.Mp, friend.Ep, !friend.IsDead()));
    }

    [Theory]
    [InlineData(ItemType.Jingangwan, 2f)]
    [InlineData(ItemType.Xuanwushewangdan, 3f)]
    public void A_ward_medicine_takes_two_or_three_hits(ItemType type, float hits)
    {
        var (battle, hero, friend, _, _) = Bed();
        battle.Helper.CheckYaoPin(Item(type), hero, friend);
        // For this ward _duration holds the hits it still takes, not a time.
        Assert.Equal(hits, friend._buffManager.Find(BattleBuff.Abs_All_damage_times)!._duration);
    }

    [Fact]
    public void A_cleansing_medicine_serves_the_whole_party_and_a_revive_for_one_finds_the_weakest_when_nobody_is_dead()
    {
        var (battle, hero, friend, _, _) = Bed();
        // Both fighters are wounded first, with no caster, so that a debuff count of 0 on each
        // shows the medicine reached the whole party and not just its user.
        foreach (var slot in new[] { hero, friend }) battle.Helper.CheckHurt(null, slot, 100f, 3f, 50f);
        battle.Start(battle.Helper.UseBattleItem(hero, Item(ItemType.Biyeningxinlu)));
        new BattleRunner(battle).Run(5);
        Assert.Equal((0, 0), (hero._buffManager.GetDebuffCount(), friend._buffManager.GetDebuffCount()));

        // With nobody dead the revive goes to the one with less health: the friend gets 300 +
        // 1000, capped at 1000, and the hero keeps his 900.
        hero.SetHp(900f);
        friend.SetHp(300f);
        battle.Start(battle.Helper.UseBattleItem(hero, Item(ItemType.Tianlonghuitianshui)));
        new BattleRunner(battle).Run(5);
        Assert.Equal((900f, 1000f), (hero.Hp, friend.Hp));
    }

    [Theory]
    // value-1 weapon; thrower's grade, bonus, crit chance, crit damage, double chance; target's reduction → health lost, message
    [InlineData(50f, 0f, 0f, 0f, 0f, 0f, 400f, "Damage -400")] // 1 × 200 × (1 + 50 / 50)
    [InlineData(0f, 100f, 0f, 0f, 0f, 50f, 200f, "Damage -200")] // × (1 + 100 / 100) × (1 − 50 / 100)
    [InlineData(0f, 0f, 0f, 0f, 100f, 0f, 400f, "Damage -200 x2")] // a second hit, one message
    [InlineData(0f, 0f, 100f, 250f, 0f, 0f, 500f, "Damage_Double -500")] // a crit at 250 percent
    [InlineData(0f, 0f, 100f, 50f, 0f, 0f, 200f, "Damage_Double -200")] // a crit is never below 100 percent
    public void A_thrown_weapon_deals_its_own_damage(float grade, float bonus, float critChance, float critDamage, float twice, float reduce, float lost, string message)
    {
        var (battle, hero, _, enemy, _) = Bed(
            s => { s._anqi_grade = grade; s._anqi_add_damage = bonus; s._anqi_crit_chance = critChance; s._crit_damage = critDamage; s._anqi_2_times = twice; },
            s => { s._anqi_reduce_damage = reduce; s._crit_reduce = 0f; });
        var view = (RecordingCharControlView)enemy.View;
        battle.Helper.CheckAnqiDamage(Item(ItemType.Jinggangbiao), hero, enemy);
        Assert.Equal(100000f - lost, enemy.Hp);
        // The total must count both hits of a double throw, as the health does: 200 + 200 = 400 in
        // that row.
        Assert.Equal(lost, enemy.GetTotalDamage());
        Assert.Equal([message], view.QueuedTexts);
    }

    [Fact]
    public void A_thrown_weapon_meets_the_hit_ward_but_no_other_shield()
    {
        var (battle, hero, _, enemy, enemy2) = Bed(s => s._anqi_grade = 0f);
        // The shield of 1000 could swallow the 200 damage five times over, so the full loss below
        // shows that the throw passes it by.
        battle.Helper.CheckAllShield(enemy2, enemy2, 1000f, 1f, 5f);
        battle.Helper.CheckAnqiDamage(Item(ItemType.Jinggangbiao), hero, enemy2);
        Assert.Equal(100000f - 200f, enemy2.Hp);

        // A ward of one hit is used up by this throw: health stays whole, the ward is gone, and
        // the weapon's no-heal does not land.
        battle.Helper.CheckAbsAllDamageTimes(enemy, enemy, 1f);
        battle.Helper.CheckAnqiDamage(Item(ItemType.Shengsifu), hero, enemy);
        Assert.Equal(100000f, enemy.Hp);
        Assert.False(enemy._buffManager.Has(BattleBuff.Abs_All_damage_times));
        Assert.False(enemy._buffManager.Has(BattleBuff.BF_Noheal)); // no extra effect either
        Assert.Contains("Abs_damage battle_absort", ((RecordingCharControlView)enemy.View).QueuedTexts);
    }

    [Theory]
    // weapon (value), crit → the status it leaves and that status's value (poison: 2 × base; burns: × final)
    [InlineData(ItemType.Cuimofeisuo, true, BattleBuff.BF_Poison, 2000f)] // value 5: base 1000, crit 2500, poison from the base
    [InlineData(ItemType.Kongqueling, true, BattleBuff.BF_Burn, 20000f)] // value 10: final 5000 × 4
    [InlineData(ItemType.Tangmenyanjiachong, false, BattleBuff.BF_Burn, 2400f)] // value 6: 1200 × 2
    [InlineData(ItemType.Pilidan, false, BattleBuff.BF_Hurt, 50f)]
    [InlineData(ItemType.Biruishexinbiao, false, BattleBuff.BF_Sleep, 0f)]
    [InlineData(ItemType.Bingxinxueposhi, false, BattleBuff.BF_Freeze, 0f)]
    [InlineData(ItemType.Xuanminpiliqiu, false, BattleBuff.BF_Stun, 0f)]
    [InlineData(ItemType.Shengsifu, false, BattleBuff.BF_Noheal, 0f)]
    public void A_thrown_weapon_leaves_its_extra_effect_once(ItemType type, bool crit, string status, float value)
    {
        // A double chance of 100 makes each weapon hit twice, so an effect added per hit would
        // show in the value. Kongqueling gives 10 × 200 = 2000, a crit makes it 5000, and the burn
        // is 5000 × 4 = 20000, once.
        var (battle, hero, _, enemy, _) = Bed(s => { s._anqi_grade = 0f; s._anqi_crit_chance = crit ? 100f : 0f; s._crit_damage = 250f; s._anqi_2_times = 100f; },
            s => s._crit_reduce = 0f);
        battle.Helper.CheckAnqiDamage(Item(type), hero, enemy);
        var buff = enemy._buffManager.Find(status);
        Assert.NotNull(buff);
        // A 0 in the row means that only the presence of the status is checked, not its value.
        if (value > 0f) Assert.Equal(value, buff._value);
    }

    [Fact]
    public void A_poisoned_needle_heals_the_thrower_by_a_tenth()
    {
        var (battle, hero, _, enemy, _) = Bed(s => s._anqi_grade = 0f);
        // The thrower starts well below full health so that the cap does not hide the heal: 100 +
        // 400 / 10 = 140.
        hero.SetHp(100f);
        battle.Helper.CheckAnqiDamage(Item(ItemType.Miaoshankuishebiao), hero, enemy); // value 2: 400
        Assert.Equal(140f, hero.Hp);
    }

    [Theory]
    [InlineData(100f, 2)] // every living enemy
    [InlineData(0f, 1)] // only the weakest
    public void A_throw_hits_every_enemy_by_chance_else_the_weakest(float allChance, int hit)
    {
        var (battle, hero, _, enemy, enemy2) = Bed(s => { s._anqi_grade = 0f; s._anqi_all_damage = allChance; });
        // Lowering the first enemy makes it the weakest, the sure target in both rows. Setting
        // health this way adds nothing to its total damage, which must come to the throw's 200
        // alone.
        enemy.SetHp(50000f);
        battle.Start(battle.Helper.UseBattleItem(hero, Item(ItemType.Jinggangbiao)));
        new BattleRunner(battle).Run(200);
        Assert.Equal(hit, new[] { enemy, enemy2 }.Count(e => e.GetTotalDamage() > 0f));
        Assert.Equal(200f, enemy.GetTotalDamage());
    }

    [Fact]
    public void A_throw_with_no_enemy_left_throws_nothing_and_does_not_move()
    {
        var (battle, hero, _, enemy, enemy2) = Bed();
        enemy.SetHp(0f);
        enemy2.SetHp(0f);
        // The count is taken just before the throw, so moves recorded earlier do not matter; only
        // a new one fails the test.
        var moves = ((RecordingCharControlView)hero.View).Moves.Count;
        battle.Start(battle.Helper.UseBattleItem(hero, Item(ItemType.Jinggangbiao)));
        new BattleRunner(battle).Run(5);
        Assert.Equal(moves, ((RecordingCharControlView)hero.View).Moves.Count);
    }

    [Fact]
    public void An_enemy_technique_without_a_weapon_skips_its_throw()
    {
        var (battle, _, _, enemy, _) = Bed();
        // With no weapon in the technique the routine must end by itself within two steps, without
        // throwing an exception on the null.
        var routine = battle.Start(battle.Helper.CheckAnqiWugong(enemy, new EW_anqi(null!, 100f)));
        new BattleRunner(battle).Run(2);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void The_throw_waits_for_its_weapons_in_flight_before_it_ends()
    {
        var bed = new BattleBed(new LowRolls());
        bed.Hero(0, speed: 0f).Tweak = s => s._anqi_grade = 0f;
        bed.Enemy("A", () => new StandInEnemy("A", maxHp: 100000f, speed: 0f));
        // This test makes its own bed because Bed takes no effects, and the slow ones must be
        // given when the battle is made.
        var battle = bed.Make(effects: new SlowEffects(5f));
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        var item = Item(ItemType.Jinggangbiao);
        // The item needs an effect path, since it is the flight of that effect the throw waits
        // for.
        item._skill_effect = "anqi/slow";
        var routine = battle.Start(battle.Helper.UseBattleItem(battle.Placed[0], item));
        var runner = new BattleRunner(battle);
        runner.Run(60 * 4); // past the step back and the closing pause, the weapon still flies
        Assert.False(routine.IsDone);
        // Counting sixty steps to the second, a flight of 5 seconds is still under way after 4 and
        // over by 6, so the routine may end only in this second run.
        runner.Run(60 * 2);
        Assert.True(routine.IsDone);
        Assert.Equal(200f, battle.Placed[1].GetTotalDamage());
    }
}
