namespace Game.Battle;

/// <summary>
/// One floating battle text waiting in a fighter slot's queue. The text is a key of the battle's
/// localisation table ("battle_dodge") or a number text ("-120"); the battle screen shows it through
/// the localisation, where a text that is no key shows as it is.
/// </summary>
public sealed record BattleStatusMessage(BattleStatusMessage.StatusType _statusType, string _message)
{
    /// <summary>The "_Double" kinds are the critical variants.</summary>
    public enum StatusType
    {
        None = 0,
        Buffer = 1,
        Debuffer = 2,
        Damage = 3,
        Damage_Double = 4,
        Heal = 5,
        Heal_Double = 6,
        Add_mana = 7,
        Abs_damage = 8,
        Damage_mana = 9,
        Poison = 10,
        Burn = 11,
        Act = 12,
        Poison_Double = 13,
    }
}
