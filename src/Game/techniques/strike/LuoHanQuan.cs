/*
 * Builds a plain one-target strike, then keeps its joint attack bonus in a field that grants
 * rewrite and GetTogetherPercent reads from L 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>罗汉拳: a plain fist whose joint attack grows likelier from L 30 (grants add to it).</summary>
public class LuoHanQuan : Wugong_strike
{
    public float c_3_together = 10f;

    public LuoHanQuan()
    {
        _iconName = "罗汉拳";
        _star = 1;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "strike/罗汉拳", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Counted from the fixed 10, not from the field, so repeated calls do not pile up: a grant
        // of 5 gives 15 each time.
        c_3_together = value + 10f;
    }

    /// <summary>
    /// From L 30 this reads the skill directly, so the skill must have been made first.
    /// </summary>
    public override float GetTogetherPercent(bool crit)
        => L >= 30 ? _activeSkill!._togetherPercent + c_3_together : base.GetTogetherPercent(crit);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_together", c_3_together);
}
