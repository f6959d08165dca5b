/*
 * Builds a strike on the opponents in front, with damage 1.2 and no status or bonus.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_jingtao : Wugong_strike
{
    public EW_chenjian_jingtao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_front, "strike/七伤拳");
        AddDamage(1.2f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
