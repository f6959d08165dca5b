namespace Game.Characters;

/// <summary>A fighter or person: heroes, allies, enemies and people on the map.</summary>
public partial class Character : DataBase
{
}
