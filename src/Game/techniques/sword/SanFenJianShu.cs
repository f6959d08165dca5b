/*
 * Defines a back-row attack in its constructor, with the target as the one thing that changes with
 * L.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>三分剑术: strikes the back row, every enemy from L 30.</summary>
public class SanFenJianShu : Wugong_sword
{
    public SanFenJianShu()
    {
        _iconName = "三分剑术";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 2, "sword/三分剑术");
        AddDamage(0.4f);
        // Nothing here lowers the 0.4 damage ratio when the target widens.
        SwitchTargetAt(30, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_damage_all");
}
