using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>The basic sword attack of most enemy kinds: one front opponent, no cost.</summary>
public class EW_jianfa : Wugong_sword
{
    public EW_jianfa()
    {
        EnemySkill("基本剑法", 1, TargetType.Enemy_one_front, "extra/基本剑法");
        AddDamage(1);
    }
}
