namespace Game.Characters;

/// <summary>A character's attribute sheet.</summary>
public sealed partial class CharAttribute
{
}
