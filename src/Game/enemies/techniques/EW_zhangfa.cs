using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>The basic bare-hand attack of most enemy kinds: one front opponent, no cost.</summary>
public class EW_zhangfa : Wugong_strike
{
    public EW_zhangfa()
    {
        EnemySkill("基本掌法", 1, TargetType.Enemy_one_front, "extra/基本掌法");
        AddDamage(1);
    }
}
