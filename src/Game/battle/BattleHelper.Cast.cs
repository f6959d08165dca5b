using System.Collections;
using Game.Techniques;

namespace Game.Battle;

// Paying for a technique and casting it.
public sealed partial class BattleHelper
{
    /// <summary>Pays a cast's qi and inner force; lowers the inner-force ratio to what could be paid. Returns the qi paid.</summary>
    public int SkillCost(CharControl self, Wugong wugong, ref float mpRatio)
    {
        return 0;
    }

    /// <summary>The cast routine: repeats, targets, moves, critical rolls and the hit of each target.</summary>
    public IEnumerator CastSkill(CharControl self, Wugong wugong, float mpRatio, int ep, bool isTogetherDamage, bool move)
    {
        yield break;
    }
}
