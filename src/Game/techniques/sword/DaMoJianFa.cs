/*
 * Defines a front-row attack whose extras arrive by tier. The constructor registers the damage and
 * the two statuses with the level that opens each, and DamageBonuses marks the stun bonus on the
 * sheet it is given.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>达摩剑法: cuts the front row; double damage on stunned enemies from L 30, enrages from L 50, slows from L 90.</summary>
public class DaMoJianFa : Wugong_sword
{
    public DaMoJianFa()
    {
        _iconName = "达摩剑法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_front, cd: 4, "sword/达摩剑法");
        AddDamage(0.7f);
        AddStatus(CType.Anger, 100, 4, 50);
        AddStatus(CType.Sub_act, 70, 0, 90);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // bCrit is not consulted, so plain hits qualify too. This class adds no stun itself, so
        // the bonus depends on a stun from another source.
        if (L >= 30) change.Count(ref change.Sheet._double_damage_stun_target);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stun_double");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_angry");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_subact");
}
