using Game.Equipments;
using Game.State;
using Xiulian = Game.State.XiulianItem.XiulianItemType;

namespace Game.NamedItems;

/// <summary>
/// What the bag can be forged into right now, as the forge names it: one line for each fixed recipe
/// whose inputs the bag holds (three pieces of one grade, three gems of one level, five runes of one
/// kind, two of one hidden weapon or cultivation item, three of one named piece, two books). It reads
/// the bag only; the recipes themselves decide when the slots are forged.
/// </summary>
public static class ForgeHints
{
    public const string c_can = "ui_forge_can";
    public const string c_none = "ui_forge_can_none";

    /// <summary>The lines, at most one for each recipe, in the order the forge tries them from the simplest.</summary>
    public static List<string> FromBag()
    {
        var data = DataManager.Instance;
        var lines = new List<string>();
        void Add(string? line) { if (line != null) lines.Add(line); }
        Add(Merge(data));
        Add(Stack(data._bagitems_materialitem.OfType<MaterialItem>().FirstOrDefault(m => m.IsGem() && m._count >= 3 && (int)m._materialItemType <= 229), "forge_can_gem"));
        Add(Stack(data._bagitems_materialitem.OfType<MaterialItem>().FirstOrDefault(m => m.IsFuwen() && m._count >= 5 && (int)m._materialItemType <= (int)MaterialItem.MaterialItemType.Fuwen12), "forge_can_rune"));
        var anqi = new Formula4();
        var dart = data._bagitems_battleuseitem.OfType<BattleUseItem>().FirstOrDefault(b => b.IsAnqi() && b._count >= 2 && anqi.GetNext(b._battleUseItemType) != BattleUseItem.BattleUseItemType.None);
        if (dart != null) Add(Pair(dart, new BattleUseItem((int)anqi.GetNext(dart._battleUseItemType), 1)));
        var xiulian = new Formula7();
        var booster = data._bagitems_xiulianitem.OfType<XiulianItem>().FirstOrDefault(x => x._count >= 2 && xiulian.GetNext(x._itemType) != Xiulian.None);
        if (booster != null) Add(Pair(booster, new XiulianItem((int)xiulian.GetNext(booster._itemType), 1)));
        Add(Named(data));
        if (data._bagitems_wugong.Count >= 2) lines.Add(ItemText.L("forge_can_books"));
        return lines;
    }

    /// <summary>The forge's note: the lines under their heading, or what it takes when the bag holds none.</summary>
    public static string Text()
    {
        var lines = FromBag();
        return lines.Count == 0 ? ItemText.L(c_none) : ItemText.L(c_can) + "\n" + string.Join("\n", lines.Select(l => "· " + l));
    }

    // A piece may be forged away: not locked, no stone in it.
    private static bool Free(Equipment e) => !e._locked && !e.HasGem();

    // Three free pieces of one grade (grades 1 to 4 and 6; grade 5 only all dark-gold or none).
    private static string? Merge(DataManager data)
    {
        var free = data._bagitems_equipment.Where(Free).ToList();
        foreach (var grade in free.GroupBy(e => e._star).OrderBy(g => g.Key))
        {
            int count = grade.Count();
            if (grade.Key == 5)
            {
                int dark = grade.Count(e => e._style == Equipment.EquipmentStyle.DarkGold);
                if (dark < 3 && count - dark < 3) continue;
            }
            else if (count < 3 || grade.Key is < 1 or > 6) continue;
            return ItemText.Format(ItemText.L("forge_can_merge"), grade.Key);
        }
        return null;
    }

    private static string? Stack(MaterialItem? stack, string key)
        => stack == null ? null : ItemText.Format(ItemText.L(key), stack.GetName() ?? "");

    private static string Pair(ItemBase from, ItemBase to)
        => ItemText.Format(ItemText.L("forge_can_pair"), from.GetName() ?? "", to.GetName() ?? "");

    // Three free pieces of one named kind that hides a technique.
    private static string? Named(DataManager data)
    {
        var recipe = new Formula2();
        var group = data._bagitems_equipment.Where(Free).Select(e => (Piece: e, Key: recipe.KeyOf(e)))
            .Where(p => p.Key != null).GroupBy(p => p.Key!).FirstOrDefault(g => g.Count() >= 3);
        if (group == null) return null;
        var art = Techniques.WugongClassTable.Create(recipe._allitems[group.Key]);
        return ItemText.Format(ItemText.L("forge_can_named"), group.First().Piece.GetName() ?? "", art?.GetName() ?? "");
    }
}
