/*
 * Gives all of the caster's allies a speed buff with 100, 3, 20 and 0, its visual effect at the
 * fixed enemy-side position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_nichao : Wugong_other
{
    public EW_chenjian_nichao()
    {
        EnemySkill(OwnName, 4, TargetType.Friend_all, "dodge/水上漂", effectPos: EffectPosType.FixPos_EnemyAll);
        AddStatusEffect(CType.Add_speed_buff, 100, 3, 20, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
