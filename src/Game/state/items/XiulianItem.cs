namespace Game.State;

/// <summary>A cultivation booster: while it runs, a hero's cultivation time counts its value times.</summary>
public class XiulianItem : ItemBase
{
    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum XiulianItemType
    {
        None = 0,
        Zilong = 1,
        Hundun = 2,
        Juqi = 3,
        Five = 4,
        Six = 5,
    }

    private readonly record struct Row(string NameKey, string Icon, float Value);

    private static readonly Dictionary<XiulianItemType, Row> s_rows = new()
    {
        [XiulianItemType.Zilong] = new("Xiulian_Zilong", "赤铜之砂", 2),
        [XiulianItemType.Hundun] = new("Xiulian_Hundun", "星云之砂", 3),
        [XiulianItemType.Juqi] = new("Xiulian_Juqi", "彩虹之砂", 4),
        [XiulianItemType.Five] = new("Xiulian_5", "5倍", 5),
        [XiulianItemType.Six] = new("Xiulian_6", "6倍", 6),
    };

    public XiulianItemType _itemType;

    /// <summary>The cultivation speed factor.</summary>
    public float _value;

    public XiulianItem(int itemType) : this(itemType, 1)
    {
    }

    public XiulianItem(int itemType, int count)
    {
        _itemType = (XiulianItemType)itemType;
        _count = count;
        Init();
    }

    private void Init()
    {
        _star = 4;
        _iconPath = "XiulianItem/";
        if (s_rows.TryGetValue(_itemType, out var row))
        {
            // The name is kept as looked-up text, not as a key.
            _name = ItemText.L(row.NameKey);
            _iconName = row.Icon;
            _value = row.Value;
            _desc = ItemText.Format(ItemText.L("Xiulian_desc"), ItemText.NoDecimals(_value));
        }
        _desc += ItemText.DescEnd;
    }

    /// <summary>A random booster of the three common kinds (never the five- or six-fold ones).</summary>
    public static XiulianItem GeneratorRandomItem(int count) => new(ItemText.Range(1, 4), count);
}
