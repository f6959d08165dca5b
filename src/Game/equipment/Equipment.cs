using Game.State;

namespace Game.Equipments;

/// <summary>An equipment item.</summary>
public partial class Equipment : ItemBase
{
}
