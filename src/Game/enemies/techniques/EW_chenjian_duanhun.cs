/*
 * Builds a sword attack on the opponent with low health, with damage 2 and no status or bonus.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_duanhun : Wugong_sword
{
    public EW_chenjian_duanhun()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_low_hp, "sword/一字电剑");
        AddDamage(2);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
