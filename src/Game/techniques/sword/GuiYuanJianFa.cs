using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>归元剑法: a qi-free attack that gathers a point of qi; from L 50 a crit gathers one more.</summary>
public class GuiYuanJianFa : Wugong_sword
{
    public GuiYuanJianFa()
    {
        _iconName = "归元剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/归元剑法", MoveType.MoveNormal);
        AddDamage(0.4f);
        AddEffect(CType.Add_ep, 1, 0);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 0;
        _activeSkill._mp_cost_ratio *= 1.5f;
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Count(ref change.Sheet._add_ep_with_crit);
    }

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_qi_crit");
}
