namespace Game.Characters;

public partial class Character
{
    /// <summary>
    /// A shallow copy for one battle: the same class, techniques and equipment, but its own health,
    /// inner force, qi, death and sheets, and no listeners. The battle rebuilds the copy's sheets, so
    /// technique hooks and deaths change the copy, never the saved hero.
    /// </summary>
    internal Character CopyForBattle()
    {
        var copy = (Character)MemberwiseClone();
        copy._ResetAttributeEvent = null;
        copy._charAttribute = null;
        copy._basicAttribute = null;
        return copy;
    }
}
