namespace Game.Battle;

/// <summary>One floating battle text waiting in a fighter slot's queue.</summary>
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
