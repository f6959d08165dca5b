/*
 * Builds the basic blade attack against all opponents, still at damage 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_daofa_all : Wugong_blade
{
    public EW_daofa_all()
    {
        EnemySkill("基本刀法", 1, TargetType.Enemy_all, "extra/基本刀法");
        AddDamage(1);
    }
}
