using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>雪山剑法: chills from L 30, may freeze from L 50; from L 70 a crit always freezes.</summary>
public class XueShanJianFa : Wugong_sword
{
    public XueShanJianFa()
    {
        _iconName = "雪山剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "sword/雪山剑法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Chill, 50, 3, 30);
        AddStatus(CType.Freeze, 20, 2, 50);
        ConfigureMpRatioWithStar();
    }

    // Only the freeze is made certain; the chill keeps its own chance.
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => cell._skillType == CType.Freeze && bCrit && L >= 70 ? 100f : base.GetCurrentChance(cell, bCrit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_freeze");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_freeze_crit");
}
