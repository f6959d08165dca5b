/*
 * Gives all of the caster's allies a Remove_debuff effect of 3, with the visual effect at the
 * fixed enemy-side position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_di_remove : Wugong_other
{
    public EW_ksb_di_remove()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "extra/春风化雨", effectPos: EffectPosType.FixPos_EnemyAll);
        AddEffect(CType.Remove_debuff, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
