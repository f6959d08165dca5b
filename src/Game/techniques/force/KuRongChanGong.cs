using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>枯荣禅功: hits harder against foes of low health while equipped.</summary>
public class KuRongChanGong : Wugong_force
{
    public KuRongChanGong()
    {
        _iconName = "枯荣禅功";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Add_damage_low_hp, 10f);
    }
}
