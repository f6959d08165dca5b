using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>慕容剑法: from L 30 a strike may give the caster back some of its action.</summary>
public class MuRongJianFa : Wugong_sword
{
    public MuRongJianFa()
    {
        _iconName = "慕容剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "sword/慕容剑法");
        AddDamage(1f);
        AddStatus(CType.Add_act, 30, 0, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_act_chance");
}
