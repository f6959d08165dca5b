/*
 * Sets up a party heal with a single Heal cell of scale 1; four ally classes list it, so changing
 * that scale changes them all.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

/// <summary>An ally's heal of the whole party.</summary>
public class FW_nvhufa_hellall : Wugong_force
{
    public FW_nvhufa_hellall()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Friend_all, "force/佛光普照", effectPos: EffectPosType.FixPos_HeroAll);
        AddScaled(CType.Heal, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
