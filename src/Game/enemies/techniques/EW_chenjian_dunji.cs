/*
 * Builds a plain strike on one front opponent, with damage 1.1 and no status or bonus.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_dunji : Wugong_strike
{
    public EW_chenjian_dunji()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_one_front, "strike/铁掌");
        AddDamage(1.1f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
