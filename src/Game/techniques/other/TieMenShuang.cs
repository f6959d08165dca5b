using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>铁门栓: raises the parry chance while equipped.</summary>
public class TieMenShuang : Wugong_other
{
    public TieMenShuang()
    {
        _iconName = "铁门栓";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Parry, 2f);
    }
}
