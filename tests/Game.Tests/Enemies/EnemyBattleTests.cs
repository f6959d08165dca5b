using Game.Battle;
using Game.Characters;
using Game.Enemies;
using Game.Enemies.Techniques;
using Game.State;
using Game.Techniques;
using Game.Tests.Battle;
using Game.Tests.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Tests.Enemies;

/// <summary>Enemy techniques and kinds in headless battles against test heroes.</summary>
public class EnemyBattleTests : BattleTest
{
    /// <summary>An enemy that casts one technique on every turn (a start technique once, at the start), counting its turns.</summary>
    private sealed class Caster : EnemyBase
    {
        public Caster(Wugong technique)
        {
            if (technique.IsStart()) AddStartWugong(technique);
            else AddOrderWugong(technique);
            _check_round = true;
        }
    }

    public static TheoryData<string> Techniques => new(EnemyWugongClassTable.Table.ClassNames.Order(StringComparer.Ordinal));

    private static BattleBed Party(BattleBed bed)
    {
        for (int i = 0; i < 3; i++) bed.Hero(i, maxHp: 1e7f);
        return bed;
    }

    // A technique that hits the other side with a damage cell, cast ten times, wounds someone.
    private static bool Wounds(Wugong w)
        => w._activeSkill is { } s && s.IsDamage() && s._cells.Any(c => c._skillType == ActiveSkillCell.SkillType.Damage_main) && !w.IsStart();

    // Cast against three sturdy heroes beside a second enemy (for the techniques aimed at the caster's
    // own side): the cast runs without an exception and every hook pair leaves the caster's sheet as it was.
    [Theory]
    [MemberData(nameof(Techniques))]
    public void EachTechniqueIsCastInABattleAndLeavesTheCastersSheetAsItWas(string className)
        => CastOnce(EnemyWugongClassTable.Create(className)!);

    [Fact]
    public void AHiddenWeaponThrowIsUsedInABattle()
        => CastOnce(new EW_anqi(new BattleUseItem((int)BattleUseItemType.Yuenvzhen, 1), 80f));

    private void CastOnce(Wugong technique)
    {
        Caster? caster = null;
        var bed = Party(new BattleBed())
            .Enemy("Caster", () => caster = new Caster(technique))
            .Enemy("Mate", () => new RuleEnemy("Mate", maxHp: 1e9f));
        var (battle, _) = bed.Run(new ScriptedStage { Enemys = ["Caster", "Mate"], Level = 300f }, frameCap: 20_000);

        Assert.NotEqual(BattleResult.FrameCap, battle.Result);
        Assert.True(battle._round > 0, "the caster took its turns");
        if (Wounds(technique)) Assert.Contains(bed.Heroes, h => h._hp < 1e7f);
        // Its sheet is the one it started the battle with.
        var twin = new Caster(technique);
        twin.Configure(300f, 1f);
        twin.ResetAttribute();
        Assert.Equal("", SheetDiff.Changes(SheetDiff.Snapshot(twin._charAttribute!), caster!._charAttribute!));
    }

    public static TheoryData<string> Kinds => new(EnemyClassTable.ClassNames.Order(StringComparer.Ordinal));

    // Every kind, counting its turns, fights a party of three sturdy heroes to the end.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindFightsASmokeBattleToItsEnd(string className)
    {
        var bed = Party(new BattleBed()).Enemy(className, () =>
        {
            var enemy = EnemyClassTable.Create(className)!;
            enemy._check_round = true;
            return enemy;
        });
        var (battle, _) = bed.Run(new ScriptedStage { Enemys = [className], Level = 500f, Ratio = 1.5f }, frameCap: 50_000);

        Assert.NotEqual(BattleResult.FrameCap, battle.Result);
        Assert.False(battle.IsShowing);
    }

    [Fact]
    public void TheBattleFindsTheRosterByClassName()
    {
        var enemy = IEnemyTable.Current.CreateEnemy("Enemy_renyao");
        Assert.IsType<Enemy_renyao>(enemy);
        Assert.Null(IEnemyTable.Current.CreateEnemy("Enemy_nobody"));
        Assert.Null(IEnemyTable.Current.CreateFriend("Enemy_renyao"));
    }
}
