/*
 * Builds a strike on three enemies that widens to all of them at L 30, with no status of its own.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>五行掌法: strikes the three central enemies, every enemy from L 30.</summary>
public class WuXingZhangFa : Wugong_strike
{
    public WuXingZhangFa()
    {
        _iconName = "五行掌法";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_center_3, cd: 2, "strike/五行掌法", MoveType.MoveEnemyFront);
        skill._force_ratio = 2f;
        // Nothing in this class lowers the 0.4 when the target widens.
        AddDamage(0.4f);
        SwitchTargetAt(30, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_damage_all");
}
