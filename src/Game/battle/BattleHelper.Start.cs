using System.Collections;

namespace Game.Battle;

// The start-of-battle map effects.
public sealed partial class BattleHelper
{
    /// <summary>The start-of-battle world-map effects, in their order.</summary>
    public IEnumerator CastStartItem()
    {
        yield break;
    }
}
