/*
 * Sets up an enemy pike attack on one front target, using the Start cast type, that deals damage
 * and adds Stun with 100.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luoshuibang_stun : Wugong_pike
{
    public EW_luoshuibang_stun()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_one_front, "仙人指路", cast: CastType.Start);
        AddDamage(1);
        AddStatus(CType.Stun, 100, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
