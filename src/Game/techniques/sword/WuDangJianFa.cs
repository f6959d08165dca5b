using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>武当剑法: from L 30 a strike may cost the enemy some of its action.</summary>
public class WuDangJianFa : Wugong_sword
{
    public WuDangJianFa()
    {
        _iconName = "武当剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "武当剑法");
        AddDamage(1f);
        AddStatus(CType.Sub_act, 30, 0, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
}
