using Game.State;

namespace Game.Techniques;

/// <summary>A martial-art technique.</summary>
public partial class Wugong : ItemBase
{
}
