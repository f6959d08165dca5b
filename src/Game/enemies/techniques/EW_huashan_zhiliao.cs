/*
 * Heals the ally with low health, scaled by 2, and removes debuffs.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_huashan_zhiliao : Wugong_force
{
    public EW_huashan_zhiliao()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_one_low_hp, "extra/治疗术");
        AddScaled(CType.Heal, 2);
        AddEffect(CType.Remove_debuff, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Returns 1 for both cells, so the 0 given to Remove_debuff is not the value read here.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 1;
}
