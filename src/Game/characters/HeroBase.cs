namespace Game.Characters;

/// <summary>One of the thirteen playable heroes, addressed by its hero index 0 to 12.</summary>
public abstract partial class HeroBase : Character
{
}
