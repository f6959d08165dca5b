using Game.State;

namespace Game.Techniques;

/// <summary>A page of a technique's manual; pages raise the technique's level cap.</summary>
public partial class Wugong_page : ItemBase
{
}
