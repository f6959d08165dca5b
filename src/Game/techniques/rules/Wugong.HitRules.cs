using System.Globalization;
using Game.Platform;

namespace Game.Techniques;

// Rule shapes of the sword and strike techniques that the general helpers (Wugong.Rules.cs) do not
// cover: the severity of inflicted wounds by tier, the "hits 1 to n times" line of a random repeat
// count, and a repeat count drawn at random.
public partial class Wugong
{
    /// <summary>
    /// The wound severity (the effect value of Hurt and Hurt_Force cells) that grows with the tiers:
    /// 25 (slight) from L 30, 50 from L 50, 75 (severe) from L 70, else <paramref name="otherwise"/>.
    /// </summary>
    protected float SeverityByTier(float otherwise) => TierValue(otherwise, from30: 25f, from50: 50f, from70: 75f);

    /// <summary>The line "攻击1-n次" of a technique that repeats a random number of times.</summary>
    protected static string HitsUpToText(int max) => TechniqueText.Format("skill_desc_active_count_upto", max.ToString(CultureInfo.InvariantCulture));

    /// <summary>A repeat count drawn anew at every call, from 1 to <paramref name="max"/> with both ends included.</summary>
    protected static int RandomHits(int max) => PlatformServices.Current.Random.Range(1, max + 1);
}
