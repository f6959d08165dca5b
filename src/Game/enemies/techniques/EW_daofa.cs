using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>The basic blade attack of most enemy kinds: one front opponent, no cost.</summary>
public class EW_daofa : Wugong_blade
{
    public EW_daofa()
    {
        EnemySkill("基本刀法", 1, TargetType.Enemy_one_front, "extra/基本刀法");
        AddDamage(1);
    }
}
