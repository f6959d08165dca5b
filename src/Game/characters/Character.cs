namespace Game.Characters;

/// <summary>Who a character is. MainHero and Hero are the player's saved heroes; a battle's identity is the highest among its enemies.</summary>
public enum CharIdentity
{
    None = 0,
    MainHero = 1,
    Hero = 2,
    Friend = 3,
    Enemy = 4,
    Elite = 5,
    Boss = 6,
}

/// <summary>A fighter or person: heroes, allies, enemies and people on the map.</summary>
public partial class Character : DataBase
{
    /// <summary>Set by the derived constructors.</summary>
    public CharIdentity _identity = CharIdentity.None;

    /// <summary>The final sheet that battle and screens read; rebuilt by every recalculation.</summary>
    public CharAttribute? _charAttribute;

    /// <summary>The base sheet: only the learned techniques' cultivation bonuses; it caps attribute stones.</summary>
    public CharAttribute? _basicAttribute;

    /// <summary>One of the player's heroes; only they receive world-map buffs and are saved.</summary>
    public bool IsPlayer() => _identity is CharIdentity.MainHero or CharIdentity.Hero;

    /// <summary>On the player's side in battle: a hero or a temporary ally.</summary>
    public bool IsPlayerSide() => _identity is CharIdentity.MainHero or CharIdentity.Hero or CharIdentity.Friend;
}
