using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_shouzuo_hanbing : Wugong_pike
{
    public EW_shouzuo_hanbing()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/寒冰杵法");
        AddDamage(1);
        AddStatus(CType.Chill, 100, 3, 0);
        AddStatus(CType.Freeze, 30, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    // The one hook that looks at the critical flag: the spread chance is higher on a critical hit.
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._infect_chance, bCrit ? 100 : 30);
}
