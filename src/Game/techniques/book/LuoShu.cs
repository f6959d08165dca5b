using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>洛书: restores inner force when hit while equipped.</summary>
public class LuoShu : Wugong_book
{
    public LuoShu()
    {
        _iconName = "书_洛书";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Mp_restore_onhit, 0.5f);
    }
}
