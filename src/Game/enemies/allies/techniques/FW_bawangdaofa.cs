using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

/// <summary>An ally's heavy blade: each of its hits heals the caster by a share of the damage.</summary>
public class FW_bawangdaofa : Wugong_blade
{
    public const float c_3_steal = 20;

    public FW_bawangdaofa()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "extra/霸王刀法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Stun, 40, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._steal_life, c_3_steal);
}
