/*
 * Builds a sword attack on the opponents at the back, with damage 1.1 and no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_wuying : Wugong_sword
{
    public EW_chenjian_wuying()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_back, "sword/一字电剑");
        AddDamage(1.1f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
