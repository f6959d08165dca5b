using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 仙人指路: fires by itself when a battle starts and costs nothing; stuns surely from L 30, for two
/// turns from L 50; a grant lengthens the stun by its value.
/// </summary>
public class XianRenZhiLu : Wugong_pike
{
    public XianRenZhiLu()
    {
        _iconName = "仙人指路";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "extra/仙人指路", MoveType.NoMove, cast: CastType.Start);
        AddDamage(1f);
        AddStatus(CType.Stun, 100f, 1f, 30);
        // no cost step
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => (L >= 50 ? 2f : base.GetCurrentDuration(cell, bCrit)) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stun");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_stun1");
}
