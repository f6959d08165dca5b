using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>开天刀谱: a manual with no skill to cast; equipped, it strengthens every blade technique.</summary>
public class KaiTianDaoPu : Wugong_blade
{
    public KaiTianDaoPu()
    {
        _iconName = "开天刀谱";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Enhance_blade, 5f);
    }
}
