/*
 * Sets up an enemy skill against Enemy_all that deals only 0.1 damage, so its main weight lies in
 * the Stun status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_nanta_shihou : Wugong_other
{
    public EW_nanta_shihou()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "other/狮吼功", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.1f);
        AddStatus(CType.Stun, 50, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
