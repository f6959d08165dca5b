/*
 * Heals all of the caster's allies; the cell holds 120 and 1.2, the same ratio as percentage and
 * factor, so they change together.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_zhumu : Wugong_force
{
    public EW_chenjian_zhumu()
    {
        EnemySkill(OwnName, 4, TargetType.Friend_all, "extra/星光守护", effectPos: EffectPosType.FixPos_EnemyAll);
        AddCell(ActiveSkillCell.Value(CType.Heal, 120, 1.2f));
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
