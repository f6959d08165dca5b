/*
 * Heals all friends by 1 r at level 0 and then removes debuffs: the heal cell is added first, and
 * no cell deals damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_zhuta_foguang : Wugong_force
{
    public EW_zhuta_foguang()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "force/佛光普照", effectPos: EffectPosType.FixPos_EnemyAll);
        AddScaled(CType.Heal, 1);
        AddEffect(CType.Remove_debuff, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
