using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_xs_crash : Wugong_blade
{
    public EW_xs_crash()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_low_hp, "blade/庖丁刀法", MoveType.MoveNormal);
        AddDamage(3);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit)
    {
        c.Count(ref c.Sheet._ignore_all_thorns);
        c.Count(ref c.Sheet._ignore_all_parry);
        c.Count(ref c.Sheet._ignore_all_dodge);
        c.Count(ref c.Sheet._ignore_phy_def);
        c.Add(ref c.Sheet._crash_freeze, 200);
    }
}
