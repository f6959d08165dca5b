using Game.Equipments.Templates;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Equipments;

/// <summary>
/// The single factory of equipment: random items, named (unique, set and legendary) items, the save
/// text, and the worn items' share of a character's attribute sheet. It keeps the base names of the
/// random items and one attribute template of every kind, in a fixed order; nothing else is kept
/// between calls except the item id counter in the save store.
/// </summary>
public sealed partial class EquipmentGenerator
{
    /// <summary>Highest internal equipment level.</summary>
    public const int c_max_equip_level = 9999;

    public static EquipmentGenerator Instance => GameContext.Current.Single<EquipmentGenerator>();

    /// <summary>The base names of the random items by slot type: part of the icon name and the key of the shown name.</summary>
    public readonly Dictionary<EquipmentType, string[]> _equipmentNames = new();

    /// <summary>One template per attribute kind, in the order the random picker walks.</summary>
    public readonly List<EquipmentAttTemplate> equipmentAttTemplateList = new();

    public EquipmentGenerator()
    {
        _reader = new PieceReader(this);
        _readers = [_reader];
        Init();
    }

    public void Init()
    {
        _equipmentNames.Clear();
        _equipmentNames[EquipmentType.Body] = ["镔铁甲", "劲服", "武士服", "雀纹袍", "青山甲"];
        _equipmentNames[EquipmentType.Head] = ["渔人斗笠", "镔铁盔", "粗布文士冠", "昆武冠", "螭纹束发"];
        _equipmentNames[EquipmentType.Foot] = ["布靴", "登云靴", "皮靴", "罗汉靴", "狩猎靴"];
        _equipmentNames[EquipmentType.Misc] = ["雪鹰戒", "淬银爪戒", "鳞纹戒", "混元戒", "驼山飞翼戒"];
        _equipmentNames[EquipmentType.Weapon_Sword] = ["雪山松纹剑", "长歌宝剑", "天虹宝剑", "紫电分天剑", "白羊星河剑"];
        _equipmentNames[EquipmentType.Weapon_Pike] = ["丈八蛇矛", "荒木披风杖", "蟠龙杖"];
        _equipmentNames[EquipmentType.Weapon_Blade] = ["独龙阴风刀", "金蛇吞金刃", "吞金断门刀", "天星荡魔刀", "虬龙分光刃"];
        _equipmentNames[EquipmentType.Weapon_Force] = ["皂巾护手", "皮甲套", "渔樵束手", "麂皮护手", "开平护腕"];

        equipmentAttTemplateList.Clear();
        _templateOfKind.Clear();
        foreach (var name in AttTemplateClassTable.Table.ClassNamesInOrder)
        {
            var template = AttTemplateClassTable.Table.Create(name)!;
            equipmentAttTemplateList.Add(template);
            _templateOfKind.TryAdd(template.Type, template);
        }
    }

    // The first template of each kind in list order: every loaded record asks for its kind's.
    private readonly Dictionary<EquipmentAtt.EquipmentAttType, EquipmentAttTemplate> _templateOfKind = new();

    /// <summary>The first template of that kind in list order; none for None or a number no kind has.</summary>
    public EquipmentAttTemplate? FindEquipmentAttTemplate(EquipmentAtt.EquipmentAttType equipmentAttType)
        => _templateOfKind.GetValueOrDefault(equipmentAttType);

    /// <summary>The socket limit: 4 for a dark-gold item, else by star (1 and 2: none, 3: two, others: one).</summary>
    public int GetMaxSlotCount(Equipment equipment)
    {
        if (equipment._style == EquipmentStyle.DarkGold) return 4;
        return equipment._star switch
        {
            1 or 2 => 0,
            3 => 2,
            _ => 1,
        };
    }

    /// <summary>Every forge level builds and sums with the factor 1.</summary>
    public float GetForgeRatio(int forgeLevel) => 1f;

    // Every built item's level lies in 1 .. 9999 (the data manager's equipment level cap, which nothing changes).
    private static int ClampLevel(int level) => Math.Min(Math.Max(level, 1), c_max_equip_level);
}
