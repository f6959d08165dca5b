/*
 * Builds a front-row strike in its constructor; level gates the lost action, and no override here
 * alters chance or damage.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>武当长拳: strikes the front row; from L 30 may cost the enemies action.</summary>
public class WuDangChangQuan : Wugong_strike
{
    public WuDangChangQuan()
    {
        _iconName = "武当长拳";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_front, cd: 2, "strike/武当长拳", MoveType.MoveEnemyFront);
        skill._force_ratio = 2f;
        AddDamage(0.7f);
        // Chance 30 with a duration of 0, open from L 30.
        AddStatus(CType.Sub_act, 30, 0, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
}
