/*
 * Aims the palm blow of EW_zhangfa at all opponents; without a cost step it needs no NoQi.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_zhangfa_all : Wugong_strike
{
    public EW_zhangfa_all()
    {
        EnemySkill("基本掌法", 1, TargetType.Enemy_all, "extra/基本掌法");
        AddDamage(1);
    }
}
