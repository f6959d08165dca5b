/*
 * Deals damage and adds an Anger status that opens at L 30, then from L 50 marks the sheet so that
 * critical hits bring qi.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>疯魔杖法: angers the back rank from L 30; from L 50 a critical hit gains qi.</summary>
public class FengMoZhangFa : Wugong_pike
{
    public FengMoZhangFa()
    {
        _iconName = "疯魔杖法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "pike/疯魔杖法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Anger, 80f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Counted without testing bCrit: the critical condition is left to whatever reads the
        // counter.
        if (L >= 50) change.Count(ref change.Sheet._add_ep_with_crit);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_angry");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_qi_crit");
}
