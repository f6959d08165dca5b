using Game.Characters;

namespace Game.Battle;

/// <summary>
/// A fighter's sheet as the battle reads it: the character's final sheet (whose accessors already add
/// the world-map buffs and their caps) with the fighter's buff entries and the battle's floors and caps.
/// Stores nothing: every call reads the sheet and the store again, so a buff acts at once and ends
/// with its entry.
/// </summary>
public sealed class BattleAttribute
{
    public readonly Character _character;
    public readonly BuffManager _buffManager;
    private CharAttribute? _blank;

    public BattleAttribute(Character character, BuffManager buffManager)
    {
        _character = character;
        _buffManager = buffManager;
    }

    /// <summary>The sheet read; a character without one reads as a fresh sheet.</summary>
    public CharAttribute Sheet => _character._charAttribute ?? (_blank ??= new CharAttribute(_character));

    public float GetMaxHp() => Math.Max(Raise(Sheet.GetMaxHp(), BattleBuff.BF_Add_Life), 1f);

    public float GetMaxMp() => Sheet.GetMaxMp();

    public float GetAttack() => Math.Max(Lower(Raise(Sheet.GetAttack(), BattleBuff.BF_Add_Attack), BattleBuff.BF_Hurt), 1f);

    public float GetDefence() => Math.Max(Lower(Raise(Sheet.GetDefence(), BattleBuff.BF_Add_Def), BattleBuff.BF_Hurt), 1f);

    /// <summary>A rooted (Stay) fighter has inner-force attack 1.</summary>
    public float GetAttackForce()
    {
        float f = Lower(Sheet.GetAttackForce(), BattleBuff.BF_Hurt_Force);
        return _buffManager.Has(BattleBuff.BF_Stay) ? 1f : Math.Max(f, 1f);
    }

    /// <summary>No floor: a strong enough Hurt_Force makes it negative.</summary>
    public float GetDefenceForce() => Lower(Sheet.GetDefenceForce(), BattleBuff.BF_Hurt_Force);

    public float GetAbsortDamage() => Sheet.GetAbsortDamage();

    public float GetDodge() => Raise(Sheet.GetDodge(), BattleBuff.BF_Add_Dodge);

    public float GetRate() => Raise(Sheet.GetRate(), BattleBuff.BF_Add_Rate);

    public float GetParry() => Math.Min(Sheet.GetParry(), 75f);

    public float GetIgnoreParry() => Math.Min(Sheet.GetIgnoreParry(), 75f);

    public float GetCritChance() => Sheet.GetCritChance();
    public float GetCritRes() => Sheet.GetCritRes();
    public float GetCritDamage() => Sheet.GetCritDamage();
    public float GetCritReduce() => Sheet.GetCritReduce();

    /// <summary>Sheet speed, raised by BF_Add_Speed, slowed by chill levels 0, 1 and 2; never below 0.</summary>
    public float GetSpeed()
    {
        float s = Raise(Sheet.GetSpeed(), BattleBuff.BF_Add_Speed);
        var chill = _buffManager.Find(BattleBuff.BF_Chill);
        if (chill != null)
        {
            // Higher levels slow as much as level 2 does.
            s *= chill._param switch { <= 0f => 0.75f, <= 1f => 0.5f, _ => 0.25f };
        }
        return s > 0f ? s : 0f;
    }

    public float GetStrikeGrade() => Sheet.GetStrikeGrade();
    public float GetSwordGrade() => Sheet.GetSwordGrade();
    public float GetBladeGrade() => Sheet.GetBladeGrade();
    public float GetPikeGrade() => Sheet.GetPikeGrade();
    public float GetForceGrade() => Sheet.GetForceGrade();
    public float GetDodgeGrade() => Sheet.GetDodgeGrade();

    public float GetStunReduce() => Sheet.GetStunReduce();
    public float GetSleepReduce() => Sheet.GetSleepReduce();
    public float GetHurtReduce() => Sheet.GetHurtReduce();
    public float GetHurtForceReduce() => Sheet.GetHurtForceReduce();
    public float GetChillReduce() => Sheet.GetChillReduce();
    public float GetFreezeReduce() => Sheet.GetFreezeReduce();
    public float GetStayReduce() => Sheet.GetStayReduce();
    public float GetBlindReduce() => Sheet.GetBlindReduce();
    public float GetPoisonReduce() => Sheet.GetPoisonReduce();
    public float GetNoHealReduce() => Sheet.GetNoHealReduce();
    public float GetNoForceReduce() => Sheet.GetNoForceReduce();

    private float Raise(float value, string key)
    {
        var buff = _buffManager.Find(key);
        return buff == null ? value : value + value * buff._value / 100f;
    }

    private float Lower(float value, string key)
    {
        var buff = _buffManager.Find(key);
        return buff == null ? value : value - value * buff._value / 100f;
    }
}
