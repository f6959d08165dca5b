/*
 * Builds the basic sword attack against all opponents, still at damage 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_jianfa_all : Wugong_sword
{
    public EW_jianfa_all()
    {
        EnemySkill("基本剑法", 1, TargetType.Enemy_all, "extra/基本剑法");
        AddDamage(1);
    }
}
