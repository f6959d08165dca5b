/*
 * Builds a poisoning pike skill whose status chance comes from the cell at first and from L 50 out
 * of a field that a grant can rewrite.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>灵蛇杖法: poisons from L 30, surer from L 50 (a grant adds its value in points).</summary>
public class LingSheZhangFa : Wugong_pike
{
    /// <summary>
    /// An instance field and no const, because SetExpandValue changes it for this object alone.
    /// </summary>
    public float c_5_chance = 50f;

    public LingSheZhangFa()
    {
        _iconName = "灵蛇杖法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "pike/灵蛇杖法", MoveType.NoMove);
        AddDamage(1f);
        AddStatus(CType.Poison, 30f, 5f, 30);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Assigns from 50 instead of adding to the field, so a repeated call does not pile up: 10
        // gives 60 each time.
        c_5_chance = value + 50f;
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => L >= 50 ? c_5_chance : base.GetCurrentChance(cell, bCrit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_poison");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_poison_chance", c_5_chance);
}
