/*
 * Heals all of the caster's allies, scaled by 1, with the visual effect at the fixed enemy-side
 * position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_di_allhp : Wugong_force
{
    public EW_ksb_di_allhp()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "extra/星光守护", effectPos: EffectPosType.FixPos_EnemyAll);
        AddScaled(CType.Heal, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
