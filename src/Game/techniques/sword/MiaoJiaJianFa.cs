/*
 * Defines one front strike through its constructor; beyond that it overrides just the L 30 unlock
 * text.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>苗家剑法: from L 30 a wound that may stop the enemy healing.</summary>
public class MiaoJiaJianFa : Wugong_sword
{
    public MiaoJiaJianFa()
    {
        _iconName = "苗家剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "sword/苗家剑法", MoveType.MoveNormal);
        AddDamage(1f);
        // A chance of 40 for 4 turns, open from L 30, the tier that GetUnlockDesc3 announces; move
        // the two together.
        AddStatus(CType.Noheal, 40, 4, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_noheal");
}
