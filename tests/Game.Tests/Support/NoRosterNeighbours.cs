using Game.Characters;
using Game.State;

namespace Game.Tests.Support;

/// <summary>
/// Slot loading without the hero roster, for tests of something else than the heroes: a load then
/// writes no hero keys, generates no starting weapons and marks no technique as obtained.
/// </summary>
public sealed class NoRosterNeighbours : DataManagerNeighbours
{
    public override IEnumerable<HeroBase> CreateAllHeroes() => Array.Empty<HeroBase>();

    /// <summary>Loads the current slot into a new data manager with no heroes.</summary>
    public static DataManager Load()
    {
        DataManager.Neighbours = new NoRosterNeighbours();
        return DataManager.Instance;
    }
}
