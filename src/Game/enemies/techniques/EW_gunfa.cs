using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>The basic staff attack of most enemy kinds: one front opponent, no cost.</summary>
public class EW_gunfa : Wugong_pike
{
    public EW_gunfa()
    {
        EnemySkill("基本棍法", 1, TargetType.Enemy_one_front, "extra/基本枪法");
        AddDamage(1);
    }
}
