/*
 * Defines a four-star passive technique; Reduce_damage at 4 is its only entry, and no method is
 * overridden.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>金刚不坏体神功: lowers all damage taken while equipped.</summary>
public class JinGangBuHuaiTiShenGong : Wugong_other
{
    public JinGangBuHuaiTiShenGong()
    {
        _iconName = "金刚不坏体神功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Reduce_damage, 4f);
    }
}
