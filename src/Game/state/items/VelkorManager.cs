using static Game.State.Velkor;

namespace Game.State;

/// <summary>
/// The Velkor collection of the current save slot, saved under "JH_velkor_list" after every
/// change. Two kinds give a lasting bonus by their value whether placed or not: <c>Yan</c> to
/// the party's damage over time, <c>Zheng</c> to fame gained on the map.
/// </summary>
public sealed class VelkorManager
{
    public const string c_save_key = "JH_velkor_list";


    /// <summary>The owned items in order (sorted by code when added, as read when loaded). Only <see cref="Velkor"/> items.</summary>
    public readonly List<ItemBase> _list = new();

    /// <summary>Created on first use with an empty collection; <see cref="Init"/> loads the slot.</summary>
    public static VelkorManager Instance => GameContext.Current.Single<VelkorManager>();


    public void Init() => Load();

    /// <summary>Reads the collection of the current slot. Damaged text or elements without a kind are skipped.</summary>
    public void Load()
    {
        _list.Clear();
        foreach (var element in DataManager.ReadJsonObjects(c_save_key))
        {
            if (!ItemJson.TryGetInt(element, "type", out int type)) continue;
            var velkor = new Velkor(type);
            if (ItemJson.TryGetInt(element, "level", out int level)) velkor._level = level;
            if (ItemJson.TryGetBool(element, "isin", out bool isin)) velkor._isIn = isin;
            _list.Add(velkor);
        }
    }

    /// <summary>Raised after every saved change of the collection (an item added, placed or levelled).</summary>
    public event EventHandler? ChangedEvent;

    public void Save()
    {
        DataManager.WriteJsonArray(c_save_key, Owned(), (w, velkor) =>
        {
            w.WriteNumber("type", (int)velkor._velkorType);
            w.WriteNumber("level", velkor._level);
            w.WriteBoolean("isin", velkor._isIn);
        });
        ChangedEvent?.Invoke(this, EventArgs.Empty);
    }

    private IEnumerable<Velkor> Owned() => _list.OfType<Velkor>();

    /// <summary>What the bag lists: the board item and every item not placed on the board.</summary>
    public List<ItemBase> GetList()
        => Owned().Where(v => v._velkorType == VelkorType.Zong || !v._isIn).Cast<ItemBase>().ToList();

    public bool IsIn(int type) => FindByType(type)?._isIn ?? false;

    public Velkor? FindByType(int type) => Owned().FirstOrDefault(v => (int)v._velkorType == type);

    /// <summary>The owned item's value; 0 when the kind is not owned.</summary>
    public float GetValue(int type) => FindByType(type)?.GetValue() ?? 0;

    /// <summary>Adds an item of a kind not yet owned and saves; an owned kind is ignored.</summary>
    public void Add(Velkor velkor)
    {
        if (FindByType((int)velkor._velkorType) != null) return;
        _list.Add(velkor);
        // Stable, so duplicate codes read from an old save keep their order.
        var sorted = Owned().OrderBy(v => (int)v._velkorType).ToList();
        _list.Clear();
        _list.AddRange(sorted);
        Save();
    }

    public void SetIsIn(int type, bool isin)
    {
        var velkor = FindByType(type);
        if (velkor == null) return;
        velkor._isIn = isin;
        Save();
    }

    /// <summary>Factor on the party's damage over time in battle.</summary>
    public float GetDotFactor() => 1 + GetValue((int)VelkorType.Yan) / 100;

    /// <summary>Factor on fame gained from map tiles.</summary>
    public float GetShengWangFactor() => 1 + GetValue((int)VelkorType.Zheng) / 100;

    /// <summary>Outcome of <see cref="TryLevelUp"/>.</summary>
    public enum LevelUpResult { Done, MaxLevel, NotEnoughSuipian }

    /// <summary>
    /// The level-up of the detail pop-up: at the highest level shows "tip_max_level"; otherwise,
    /// when the fragments owned (whole ones) reach the need, levels the item up and spends them;
    /// else shows "tip_notenough_suipian".
    /// </summary>
    public static LevelUpResult TryLevelUp(Velkor velkor)
    {
        var host = ItemHost.Current;
        int need = EconomicSystem.GetLevelUpKvrCount(velkor._level);
        if (need >= EconomicSystem.c_kvr_max_level_need)
        {
            host.ShowTip("tip_max_level");
            return LevelUpResult.MaxLevel;
        }
        if (ItemJson.ToInt(host.GetOrvaneSuipian()) < need)
        {
            host.ShowTip("tip_notenough_suipian");
            return LevelUpResult.NotEnoughSuipian;
        }
        velkor.LevelUp();
        host.AddOrvaneSuipian(-need);
        return LevelUpResult.Done;
    }
}
