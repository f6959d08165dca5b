using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>漫天花雨: a hidden weapon may hit every foe while equipped.</summary>
public class ManTianHuaYu : Wugong_anqi
{
    public ManTianHuaYu()
    {
        _iconName = "暗器_漫天花雨";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_all_damage, 10f);
    }
}
