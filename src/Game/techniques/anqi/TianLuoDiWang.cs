/*
 * Builds a passive-only technique in its constructor; the star is set first because the kind
 * passive is scaled from it.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>天罗地网: raises hidden-weapon damage while equipped.</summary>
public class TianLuoDiWang : Wugong_anqi
{
    public TianLuoDiWang()
    {
        _iconName = "暗器_天罗地网";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_add_damage, 20f);
    }
}
