using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>四象六合刀: sweeps the three central enemies, all of them from L 50.</summary>
public class SiXiangLiuHeDao : Wugong_blade
{
    public SiXiangLiuHeDao()
    {
        _iconName = "四象六合刀";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 3, "blade/四象六合刀", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
}
