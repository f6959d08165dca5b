using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>血刀经: strengthens the blood-blade techniques while equipped.</summary>
public class XueDaoJing : Wugong_force
{
    public XueDaoJing()
    {
        _iconName = "血刀经";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Eanhance_xuedao, 7.5f);
    }
}
