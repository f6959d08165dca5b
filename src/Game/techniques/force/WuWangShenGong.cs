/*
 * Sets up a passive-only technique in its constructor: one Thorn_res passive of 5, matching
 * DouZhuanXingYi's Thorn value.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>无妄神功: resists thrown-back damage while equipped.</summary>
public class WuWangShenGong : Wugong_force
{
    public WuWangShenGong()
    {
        _iconName = "无妄神功";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Thorn_res, 5f);
    }
}
