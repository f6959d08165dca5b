namespace Game.State;

/// <summary>An attribute stone: applied to a hero, it raises one grade by its value for good.</summary>
public class AttrItem : ItemBase
{
    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum AttrItemType
    {
        None = 0,
        Strike_grade = 1,
        Sword_grade = 2,
        Blade_grade = 3,
        Pike_grade = 4,
        Force_grade = 5,
        Dodge_grade = 6,
        Anqi_grade = 7,
        Book_grade = 8,
    }

    // The stone's picture is named after the stone itself.
    private static readonly Dictionary<AttrItemType, string> s_icons = new()
    {
        [AttrItemType.Strike_grade] = "拳心石",
        [AttrItemType.Sword_grade] = "剑心石",
        [AttrItemType.Blade_grade] = "刀心石",
        [AttrItemType.Pike_grade] = "枪心石",
        [AttrItemType.Force_grade] = "内心石",
        [AttrItemType.Dodge_grade] = "轻心石",
        [AttrItemType.Anqi_grade] = "射心石",
        [AttrItemType.Book_grade] = "悟心石",
    };

    public AttrItemType _attrItemType;
    public float _value;

    public AttrItem(int attrItemType) : this(attrItemType, 1)
    {
    }

    public AttrItem(int attrItemType, int count)
    {
        _attrItemType = (AttrItemType)attrItemType;
        _count = count;
        Init();
    }

    private void Init()
    {
        _star = 4;
        _value = 10;
        _iconPath = "AttrItem/";
        if (s_icons.TryGetValue(_attrItemType, out var icon))
        {
            _name = "attritem_" + _attrItemType;
            _iconName = icon;
            _desc = ItemText.Format(ItemText.L(_name + "_desc"), ItemText.NoDecimals(_value));
        }
        _desc += ItemText.DescEnd;
    }

    /// <summary>A random stone of the eight grades, with the given count.</summary>
    public static AttrItem GeneratorRandomItem(int count) => new(ItemText.Range(1, 9), count);
}
