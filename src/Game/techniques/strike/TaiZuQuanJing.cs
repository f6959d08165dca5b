namespace Game.Techniques;

/// <summary>太祖拳经: a fist manual with no cast of its own; while equipped it strengthens strike damage.</summary>
public class TaiZuQuanJing : Wugong_strike
{
    public TaiZuQuanJing()
    {
        _iconName = "太祖拳经";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PassiveSkill.SkillType.Enhance_strike, 5);
    }
}
