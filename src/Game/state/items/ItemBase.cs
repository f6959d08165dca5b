using Game.Characters;

namespace Game.State;

/// <summary>An item the player can own: a named object with a star grade, a count and a dark-gold flag.</summary>
public class ItemBase : DataBase
{
    /// <summary>Grade 1 to 6; drives colours and prices.</summary>
    public int _star = 1;

    /// <summary>Number of items in the stack.</summary>
    public int _count;

    public bool _isDarkGold;
}
