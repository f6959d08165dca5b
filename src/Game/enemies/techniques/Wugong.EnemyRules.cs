using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

// Rule helpers of the enemy techniques (the EW_ classes under enemies/techniques). Their constructors
// follow one idiom, in this order:
//
//   EnemySkill(name, star, target, effect[, move, effectPos, cast]);   name (OwnName: the class name), star, skill
//   the cells in order: AddDamage(k) for k r with k r / 100 per level, AddScaled, AddStatus, AddEffect,
//   AddStatusEffect, AddDuration, or AddCell(ActiveSkillCell.Value(type, value, addition)) for fixed values;
//   the kind's ConfigureMpRatioWithStar() where the technique has a cost step;
//   NoQi(): enemies spend no qi; then a constant inner-force ratio where there is one.
//
// Enemy techniques carry no passives and keep level 0 unless their owner has technique-level
// bonuses. Their hooks are constants: DamageBonuses / CritBonuses for the before/after pairs (see
// Wugong.Rules.cs), and plain overrides of GetCurrentEffectValue, GetCurrentChance,
// GetCurrentDuration, GetActionCount and GetMpRatio.
public partial class Wugong
{
    /// <summary>Pass as the name of <see cref="EnemySkill"/>: the class name is the name key.</summary>
    protected const string? OwnName = null;

    /// <summary>
    /// Sets the name (a literal, or the class name for <see cref="OwnName"/>) and the star, and makes the
    /// active skill with the default cooldown; fields not named keep their defaults.
    /// </summary>
    protected ActiveSkill EnemySkill(string? name, int star, TargetType target, string? effect,
        MoveType move = MoveType.NoMove, EffectPosType effectPos = EffectPosType.MultiTarget, CastType cast = CastType.Active)
    {
        if (name == null) ConfigureNameDesc();
        else _name = name;
        _star = star;
        return NewActiveSkill(target, cd: 1, effect, move, effectPos, cast);
    }

    /// <summary>
    /// The crashing blow's damage pair: for the hit, thorns, parry, dodge and physical defence are
    /// ignored and a frozen target takes 200 percent more as its freeze breaks.
    /// </summary>
    protected static void CrashThrough(SheetChange c)
    {
        c.Count(ref c.Sheet._ignore_all_thorns);
        c.Count(ref c.Sheet._ignore_all_parry);
        c.Count(ref c.Sheet._ignore_all_dodge);
        c.Count(ref c.Sheet._ignore_phy_def);
        c.Add(ref c.Sheet._crash_freeze, 200);
    }

    /// <summary>The qi cost back to 0 after the kind's cost step: enemies spend no qi on techniques.</summary>
    protected void NoQi() => (_activeSkill ?? throw new InvalidOperationException(GetType().Name + ": no active skill"))._ep_cost = 0;
}
