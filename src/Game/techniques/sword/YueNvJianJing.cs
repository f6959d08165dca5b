namespace Game.Techniques;

/// <summary>越女剑经: a sword manual with no cast of its own; while equipped it strengthens sword damage.</summary>
public class YueNvJianJing : Wugong_sword
{
    public YueNvJianJing()
    {
        _iconName = "越女剑经";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PassiveSkill.SkillType.Enhance_sword, 5);
    }
}
