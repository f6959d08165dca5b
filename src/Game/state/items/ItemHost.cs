namespace Game.State;

/// <summary>
/// What the item kinds ask of the rest of the game: the player's fame, hero and story state,
/// the running challenge runs and their daily marks, the Velkor fragments, and the tip line.
/// Kept behind one small interface so the items can be tested alone; the data manager plugs the
/// real answers in when it exists.
/// </summary>
public interface IItemHost
{
    /// <summary>The player's current fame.</summary>
    float GetShengWang();

    /// <summary>True while the hero of that index has not been won.</summary>
    bool IsHeroLocked(int heroIndex);

    /// <summary>True while the hero's affection route is still closed.</summary>
    bool IsHeroLikeLocked(int heroIndex);

    /// <summary>True when the story of that name has been cleared on the world map.</summary>
    bool IsClearStory(string storyName);

    /// <summary>Floor of the running dragon-pit run; below 0 when none runs.</summary>
    int GetLongkengFloor();

    /// <summary>Wins of the running tournament run; below 0 when none runs.</summary>
    int GetLunjianCount();

    /// <summary>Wins of the running demon-suppression run; below 0 when none runs.</summary>
    int GetLeiguangCount();

    /// <summary>Clears today's dragon-pit marks, so the challenge can be run again.</summary>
    void ClearLongkeng();

    void ClearLunjian();
    void ClearLeiguang();
    void ClearTianji();

    /// <summary>Velkor fragments owned.</summary>
    float GetOrvaneSuipian();

    /// <summary>Adds (or, negative, spends) Velkor fragments.</summary>
    void AddOrvaneSuipian(float amount);

    /// <summary>Queues a floating tip: a localisation key or a finished text.</summary>
    void ShowTip(string text);
}

/// <summary>Where the item kinds find their <see cref="IItemHost"/>.</summary>
public static class ItemHost
{
    /// <summary>The host in use; a fresh in-memory stand-in until one is set.</summary>
    public static IItemHost Current
    {
        get => GameContext.Current.Single<IItemHost>(static () => new MemoryItemHost());
        set => GameContext.Current.Set(value);
    }
}

/// <summary>
/// An in-memory host: every answer is a plain settable value, the daily marks are a set of
/// names and the tips are kept in order. Used until the real game state is plugged in, and by tests.
/// </summary>
public sealed class MemoryItemHost : IItemHost
{
    public float ShengWang;
    public float OrvaneSuipian;
    public int LongkengFloor = -1;
    public int LunjianCount = -1;
    public int LeiguangCount = -1;
    public readonly HashSet<int> LockedHeroes = new();
    public readonly HashSet<int> LikeLockedHeroes = new();
    public readonly HashSet<string> ClearedStories = new();

    /// <summary>Today's daily marks ("longkeng0".."longkeng4", "lunjian1", "leiguang1", "tianji1").</summary>
    public readonly HashSet<string> DayMarks = new();

    public readonly List<string> Tips = new();

    public float GetShengWang() => ShengWang;
    public bool IsHeroLocked(int heroIndex) => LockedHeroes.Contains(heroIndex);
    public bool IsHeroLikeLocked(int heroIndex) => LikeLockedHeroes.Contains(heroIndex);
    public bool IsClearStory(string storyName) => ClearedStories.Contains(storyName);
    public int GetLongkengFloor() => LongkengFloor;
    public int GetLunjianCount() => LunjianCount;
    public int GetLeiguangCount() => LeiguangCount;

    public void ClearLongkeng()
    {
        for (int type = 0; type < 5; type++) DayMarks.Remove("longkeng" + type);
    }

    public void ClearLunjian() => DayMarks.Remove("lunjian1");
    public void ClearLeiguang() => DayMarks.Remove("leiguang1");
    public void ClearTianji() => DayMarks.Remove("tianji1");
    public float GetOrvaneSuipian() => OrvaneSuipian;
    public void AddOrvaneSuipian(float amount) => OrvaneSuipian += amount;
    public void ShowTip(string text) => Tips.Add(text);
}
