/*
 * Builds the basic staff attack against all opponents, still at damage 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_gunfa_all : Wugong_pike
{
    public EW_gunfa_all()
    {
        EnemySkill("基本棍法", 1, TargetType.Enemy_all, "extra/基本枪法");
        AddDamage(1);
    }
}
