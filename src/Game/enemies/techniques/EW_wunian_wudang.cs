/*
 * Sets up an enemy strike on Enemy_back, made without a move type, that deals damage and adds
 * Sleep registered with 90 and 4.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wunian_wudang : Wugong_strike
{
    public EW_wunian_wudang()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_back, "strike/武当绵掌");
        AddDamage(1);
        AddStatus(CType.Sleep, 90, 4, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
