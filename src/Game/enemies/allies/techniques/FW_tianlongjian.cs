using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

/// <summary>An ally's sword thrust that marks the target as hurt; its hurt carries no value of its own.</summary>
public class FW_tianlongjian : Wugong_sword
{
    public FW_tianlongjian()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "extra/天龙剑", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
