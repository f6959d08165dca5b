using System.Globalization;
using Game.NamedItems;
using Game.State;
using Game.Techniques;

namespace Game.Store;

/// <summary>
/// The one text form of what a gift grants (gift packs, server gifts, redeem codes): entries
/// joined by ";", each a kind and its arguments joined by ":" —
/// "diamond:100", "gold:5000", "gx:Shaolin:10", "wugong:TongGuiJianFa", "page:TongGuiJianFa:5",
/// "battle:4:3", "material:200:20", "attr:2:1", "xiulian:1:1", "artifact:422", "scroll:Legend_body1".
/// A text that names anything unknown, or an amount that is not a positive number, is refused as a
/// whole: a gift grants all of what it names or nothing. So is one whose entries of one kind add up
/// past <see cref="c_max_amount"/>: the cap holds for the gift, not only for each entry.
/// </summary>
public sealed class GiftString
{
    public const int c_max_amount = 1_000_000;

    private readonly List<Action<DataManager>> _grants = new();

    /// <summary>What the gift grants, one shown line an entry.</summary>
    public List<string> Lines { get; } = new();

    /// <summary>How much of each kind the gift grants in all: by the entry's kind and type ("gold", "gx:Shaolin", "page:TongGuiJianFa", "material:200"), one for each item.</summary>
    public Dictionary<string, long> Totals { get; } = new(StringComparer.Ordinal);

    private GiftString() { }

    /// <summary>The gift a text names; null when any part of it is unknown or malformed.</summary>
    public static GiftString? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > 4096) return null;
        var gift = new GiftString();
        foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var p = entry.Split(':');
            if (!gift.Read(p)) return null;
            // The amount is the entry's last number (none for an item: one of it).
            string kind = p.Length == 3 ? p[0] + ":" + p[1] : p[0] is "diamond" or "gold" ? p[0] : entry;
            long amount = p.Length >= 2 && p[0] is not ("wugong" or "artifact" or "scroll") ? long.Parse(p[^1], CultureInfo.InvariantCulture) : 1;
            if ((gift.Totals[kind] = gift.Totals.GetValueOrDefault(kind) + amount) > c_max_amount) return null;
        }
        return gift._grants.Count == 0 ? null : gift;
    }

    /// <summary>Grants everything the gift names.</summary>
    public void Grant()
    {
        var data = DataManager.Instance;
        foreach (var grant in _grants) grant(data);
    }

    private bool Read(string[] p)
    {
        int Amount(int i) => i < p.Length && int.TryParse(p[i], NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v is > 0 and <= c_max_amount ? v : -1;
        switch (p[0])
        {
            case "diamond" when p.Length == 2 && Amount(1) > 0:
                int d = Amount(1);
                return Add(data => data.AddDiamond(d), ItemText.L("ui_store_diamond") + ItemText.CountMark + Utils.GetAmountStr(d));
            case "gold" when p.Length == 2 && Amount(1) > 0:
                int g = Amount(1);
                return Add(data => data.AddGold(g), ItemText.L("ui_artifact_gold") + ItemText.CountMark + Utils.GetAmountStr(g));
            case "gx" when p.Length == 3 && GongXian.Parse(p[1]) is var kind && kind != GX_type.None && Amount(2) > 0:
                int c = Amount(2);
                return Add(_ => GongXian.Add(kind, c), ItemText.L("ui_gx_" + kind.ToString().ToLowerInvariant()) + ItemText.CountMark + Utils.GetAmountStr(c));
            case "wugong" when p.Length == 2 && WugongClassTable.Contains(p[1]):
                string w = p[1];
                return Add(data => data.AddWugong(WugongClassTable.Create(w)!, false), WugongClassTable.Create(w)!.GetName() ?? w);
            case "page" when p.Length == 3 && WugongClassTable.Contains(p[1]) && Amount(2) > 0:
                string pw = p[1];
                int pages = Amount(2);
                return Add(data => data.AddWugong_page(WugongClassTable.Create(pw)!, pages), (WugongClassTable.Create(pw)!.GetName() ?? pw) + " x" + pages);
            case "battle" when p.Length == 3 && Amount(1) > 0 && Enum.IsDefined((BattleUseItem.BattleUseItemType)Amount(1)) && Amount(2) > 0:
                int bt = Amount(1), bc = Amount(2);
                return Stack(() => new BattleUseItem(bt, bc), (data, i) => data.AddBattleUseItem(i));
            case "material" when p.Length == 3 && Amount(1) > 0 && Enum.IsDefined((MaterialItem.MaterialItemType)Amount(1)) && Amount(2) > 0:
                int mt = Amount(1), mc = Amount(2);
                return Stack(() => new MaterialItem(mt, mc), (data, i) => data.AddMaterialItem(i));
            case "attr" when p.Length == 3 && Amount(1) > 0 && Enum.IsDefined((AttrItem.AttrItemType)Amount(1)) && Amount(2) > 0:
                int at = Amount(1), ac = Amount(2);
                return Stack(() => new AttrItem(at, ac), (data, i) => data.AddAttrItem(i));
            case "xiulian" when p.Length == 3 && Amount(1) > 0 && Enum.IsDefined((XiulianItem.XiulianItemType)Amount(1)) && Amount(2) > 0:
                int xt = Amount(1), xc = Amount(2);
                return Stack(() => new XiulianItem(xt, xc), (data, i) => data.AddXiulianItem(i));
            case "artifact" when p.Length == 2 && Amount(1) > 0 && Enum.IsDefined((ArtifactType)Amount(1)):
                var type = (ArtifactType)Amount(1);
                return Add(_ => ArtifactManager.Instance.Add(new Artifact(type)), new Artifact(type).GetName() ?? type.ToString());
            case "scroll" when p.Length == 2 && UniqueEquipmentManager.Instance.FindByName(p[1]) != null:
                string legend = p[1];
                return Add(data => data.AddEquipScroll(new EquipScroll(legend)), new EquipScroll(legend).GetName() ?? legend);
            default:
                return false;
        }
    }

    private bool Stack<T>(Func<T> create, Action<DataManager, T> add) where T : ItemBase
    {
        var shown = create();
        // Each grant gets its own stack object: the bag may merge the one it is given.
        return Add(data => add(data, create()), (shown.GetName() ?? "") + " x" + shown._count);
    }

    private bool Add(Action<DataManager> grant, string line)
    {
        _grants.Add(grant);
        Lines.Add(line);
        return true;
    }
}
