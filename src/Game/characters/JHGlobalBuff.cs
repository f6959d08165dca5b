using Game.State;
using Game.Map;
using Game.Platform;

namespace Game.Characters;

/// <summary>
/// The active world-map buffs and temporary allies, in the order received. Held in memory only and
/// never saved. Every change but adding an ally recomputes the unlocked heroes, because the sheets'
/// accessors and the recalculation read the buffs.
/// </summary>
public sealed class JHGlobalBuff
{

    /// <summary>The types the altar may offer, in this order.</summary>
    public static readonly IReadOnlyList<BuffType> RandomPool = BuildPool();

    public readonly List<GlobalBuff> _buffs = new();

    public static JHGlobalBuff Instance => GameContext.Current.Single<JHGlobalBuff>();

    /// <summary>Forgets the buffs as at program start. For tests and a fresh headless run.</summary>

    private static List<BuffType> BuildPool()
    {
        var pool = new List<BuffType>();
        foreach (var (from, to) in new[] { (1, 7), (21, 27), (31, 34), (41, 57) })
            for (int t = from; t <= to; t++) pool.Add((BuffType)t);
        return pool;
    }

    private GlobalBuff? Find(BuffType type) => _buffs.Find(b => b._buffType == type);

    /// <summary>Receives a buff: a type already active adds the value and uses up one repetition.</summary>
    public void AddBuff(GlobalBuff buff)
    {
        var active = Find(buff._buffType);
        if (active != null)
        {
            active._value += buff._value;
            active._repeatTimes--;
        }
        else
        {
            _buffs.Add(buff);
            buff._repeatTimes--;
        }
        RosterReset.Run();
    }

    public void AddBuff(BuffType type) => AddBuff(new GlobalBuff(type));

    /// <summary>Removes the first buff of the type; nothing when there is none.</summary>
    public void RemoveBuff(BuffType type)
    {
        var active = Find(type);
        if (active == null) return;
        _buffs.Remove(active);
        RosterReset.Run();
    }

    /// <summary>Takes a temporary ally along, at most two; false when both places are taken.</summary>
    public bool AddFriend(string className)
    {
        bool first = Find(BuffType.Friend1) != null;
        if (first && Find(BuffType.Friend2) != null) return false;
        _buffs.Add(new GlobalBuff(first ? BuffType.Friend2 : BuffType.Friend1, className));
        return true;
    }

    private GlobalBuff? FindFriend(string className)
        => _buffs.Find(b => b._buffType is BuffType.Friend1 or BuffType.Friend2 && b._valuestr == className);

    public bool HasFriend(string className) => FindFriend(className) != null;

    public void RemoveFriend(string className)
    {
        var friend = FindFriend(className);
        if (friend != null) RemoveBuff(friend._buffType);
    }

    /// <summary>The value of the first buff of the type; 0 when none is active.</summary>
    public float GetBuffValue(BuffType type) => Find(type)?._value ?? 0f;

    public string GetBuffValueString(BuffType type) => Find(type)?._valuestr ?? "";

    public string GetBuffIcon(BuffType type)
    {
        var buff = Find(type);
        return buff == null ? "" : buff._iconPath + buff._iconName;
    }

    public EndPoint? GetEndPoint() => Find(BuffType.Zoubiao)?._biaoEndpoint;

    /// <summary>An escort is under way: a Zoubiao buff that names where it came from.</summary>
    public bool IsZouBiao() => !string.IsNullOrEmpty(Find(BuffType.Zoubiao)?._valuestr);

    /// <summary>
    /// A buff to offer the player, drawn uniformly from the pool less the types that may not be
    /// received again; null when none is left. The buff is not added.
    /// </summary>
    public GlobalBuff? RandomBuff()
    {
        var spent = _buffs.Where(b => b._repeatTimes <= 0).Select(b => b._buffType).ToHashSet();
        var pool = RandomPool.Where(t => !spent.Contains(t)).ToList();
        if (pool.Count == 0) return null;
        return new GlobalBuff(pool[PlatformServices.Current.Random.Range(0, pool.Count)]);
    }

    /// <summary>Drops every buff and ally (leaving a map, some tiles, loading a slot).</summary>
    public void Clear()
    {
        _buffs.Clear();
        RosterReset.Run();
    }

    /// <summary>The test panel's button: one of every pool type.</summary>
    public void AddAllBuffForTest()
    {
        foreach (var type in RandomPool) AddBuff(new GlobalBuff(type));
    }
}
