using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>落英神剑: a rain of petals on the three central enemies, on every enemy from L 50.</summary>
public class LuoYIngShenJian : Wugong_sword
{
    public LuoYIngShenJian()
    {
        _iconName = "落英神剑";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 3, "sword/落英神剑", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
}
