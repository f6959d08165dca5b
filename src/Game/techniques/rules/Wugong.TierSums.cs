namespace Game.Techniques;

// Amounts by tier that add up. In the before/after pairs every tier condition that holds counts on
// its own, so a technique at L 70 with amounts for 30, 50 and 70 raises the field by all three;
// this is the counterpart of TierValue (Wugong.Rules.cs), where the highest tier reached wins.
public partial class Wugong
{
    /// <summary>
    /// The sum of the amounts of every tier reached (L ≥ 30, 50, 70, 90); 0 below the first one
    /// named. Use it for one field of a hook pair, so the field is raised and lowered once:
    /// <c>change.Add(ref change.Sheet._crit_damage, TierSum(from50: 50, from70: 70))</c>.
    /// </summary>
    protected float TierSum(float from30 = 0f, float from50 = 0f, float from70 = 0f, float from90 = 0f)
    {
        int l = GetLevel();
        float sum = 0f;
        if (l >= 30) sum += from30;
        if (l >= 50) sum += from50;
        if (l >= 70) sum += from70;
        if (l >= 90) sum += from90;
        return sum;
    }
}
