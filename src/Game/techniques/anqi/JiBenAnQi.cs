using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>基本暗器: throws the chosen hidden weapon from the bag; its skill has no effect of its own.</summary>
public class JiBenAnQi : Wugong_anqi
{
    public JiBenAnQi()
    {
        _iconName = "基本暗器";
        _star = 1;
        _isUseAnqi = true;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.None, cd: 1, null);
        ConfigureMpRatioWithStar();
    }
}
