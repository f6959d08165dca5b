using Game.Characters;
using Game.Techniques;

namespace Game.State;

/// <summary>
/// What the data manager asks of the subsystems around it when it loads a slot and resets the
/// roster: the technique registry, the bag, the heroes, the world map and the map tiles. A member
/// that does nothing waits for its owner to fill it in (replace the body with the call into the
/// owning subsystem), so a slot loads with what exists so far. Tests derive from it to watch the
/// order of the steps.
/// </summary>
public class DataManagerNeighbours
{
    /// <summary>Clears the technique registry's marks of obtained techniques; loading the heroes marks them again.</summary>
    public virtual void ResetWugongInfo() => WugongManager.Instance.ResetWugongInfo();

    /// <summary>Refills the nine bag collections (already emptied) from the slot.</summary>
    public virtual void LoadBag(DataManager data) => data.LoadBag();

    /// <summary>One new hero of each of the thirteen hero classes, in hero-index order.</summary>
    public virtual IEnumerable<HeroBase> CreateAllHeroes() => DataManager.CreateRoster();

    /// <summary>Reads the hero's saved state; false when the slot holds none for it.</summary>
    public virtual bool LoadHero(HeroBase hero) => hero.Load();

    /// <summary>Gives the hero its starting level, techniques and equipment, saved at once.</summary>
    public virtual void InitHeroOnce(HeroBase hero) => hero.InitOnce();

    /// <summary>The hero is not won yet; locked heroes are left out of roster resets.</summary>
    public virtual bool IsHeroLocked(HeroBase hero) => hero._isLocked;

    /// <summary>The hero's affection route is still closed.</summary>
    public virtual bool IsHeroLikeLocked(HeroBase hero) => hero._isLockedForLike;

    /// <summary>Rebuilds the hero's two attribute sheets.</summary>
    public virtual void ResetHeroAttribute(HeroBase hero) => hero.ResetAttribute();

    /// <summary>The world map loads its cleared stories and trigger-tile states.</summary>
    public virtual void LoadMapRegistry() => Map.JH_TileMap_Manager.Instance.LoadAll();

    /// <summary>The story of that name has been cleared on the world map.</summary>
    public virtual bool IsClearStory(string storyName) => Map.JH_TileMap_Manager.Instance.IsClearStory(storyName);

    /// <summary>Clears the map tiles' shared mark that the no-drop notice was shown.</summary>
    public virtual void ClearNoDropNotice() => Locations.BaseTileController.ShowedNoDropNotice = false;
}
