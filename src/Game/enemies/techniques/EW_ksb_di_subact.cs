/*
 * Builds a strike on the opponents in front, using MoveNormal, at damage 1 plus a Sub_act status
 * cell with 100, 0 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_di_subact : Wugong_strike
{
    public EW_ksb_di_subact()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_front, "strike/武当长拳", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Sub_act, 100, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
