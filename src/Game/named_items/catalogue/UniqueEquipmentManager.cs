using Game.Platform;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.NamedItems;

/// <summary>
/// The registry of named equipment: one entry of every registered catalogue class, in registration
/// order, looked up by class name, picked at random by level, or listed whole. Built once per game on
/// first use; entries are shared read-only templates for the equipment builder.
/// </summary>
public sealed class UniqueEquipmentManager
{
    /// <summary>Class name to entry, in registration order.</summary>
    private readonly Dictionary<string, UniqueEquipment> _equipDic = new(StringComparer.Ordinal);
    private readonly List<UniqueEquipment> _ordered = new();

    public static UniqueEquipmentManager Instance => GameContext.Current.Single<UniqueEquipmentManager>();

    public UniqueEquipmentManager() => Init();

    /// <summary>Creates and registers one entry of every class of the catalogue table, in its order.</summary>
    public void Init()
    {
        if (_ordered.Count > 0) return;
        foreach (var name in NamedItemClassTable.Table.ClassNames)
            AddUniqueEquipment(NamedItemClassTable.Table.Create(name)!);
    }

    /// <summary>Registers an entry under its class name; a name registered twice is a programming error.</summary>
    public void AddUniqueEquipment(UniqueEquipment equip)
    {
        if (!_equipDic.TryAdd(equip.ClassName, equip))
            throw new InvalidOperationException("named equipment registered twice: " + equip.ClassName);
        _ordered.Add(equip);
    }

    /// <summary>The entry registered under that class name; null for any other name.</summary>
    public UniqueEquipment? FindByName(string? name)
        => name != null && _equipDic.TryGetValue(name, out var entry) ? entry : null;

    /// <summary>The slot of the entry of that name; none for an unregistered name.</summary>
    public EquipmentType GetEquipmentType(string? name) => FindByName(name)?._type ?? EquipmentType.None;

    /// <summary>
    /// A random droppable entry whose drop level is at most <paramref name="level"/> (exactly it when
    /// <paramref name="equal"/>); every candidate equally likely. Null when none qualifies.
    /// </summary>
    public UniqueEquipment? FindByLevel(int level, bool equal)
        => Pick(LevelCandidates(level, equal));

    /// <summary>The candidates of <see cref="FindByLevel"/>, in registration order.</summary>
    public List<UniqueEquipment> LevelCandidates(int level, bool equal)
        => _ordered.Where(e => !e._neverDrop && (equal ? e._dropLevel == level : e._dropLevel <= level)).ToList();

    /// <summary>A random set piece whose drop level is at most <paramref name="level"/> (never-drop is not looked at); null when none.</summary>
    public UniqueEquipment? FindSetByLevel(int level)
        => Pick(_ordered.Where(e => e._setId > 0 && e._dropLevel <= level).ToList());

    /// <summary>Every entry, in registration order.</summary>
    public List<UniqueEquipment> All() => new(_ordered);

    public List<UniqueEquipment> AllLegend() => _ordered.Where(e => e._isLegend).ToList();

    public List<UniqueEquipment> AllSet() => _ordered.Where(e => e._setId > 0).ToList();

    private static UniqueEquipment? Pick(List<UniqueEquipment> candidates)
        => candidates.Count == 0 ? null : candidates[Game.Equipments.EquipmentGenerator.Rolls.Range(0, candidates.Count)];
}
