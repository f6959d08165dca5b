/*
 * Sets up an enemy pike attack that moves to one randomly chosen target, deals damage at 1 and
 * adds Stun with 50.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luzhanglao_stun : Wugong_pike
{
    public EW_luzhanglao_stun()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Enemy_one_random, "pike/大力金刚杵", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Stun, 50, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
