namespace Game.State;

/// <summary>
/// A Velkor collectible, owned at most once per kind. Kinds 1 to 10 level from 1 to 6 and are
/// placed on the board; kind 0 stands for the board itself.
/// </summary>
public class Velkor : ItemBase
{
    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum VelkorType
    {
        Zong = 0, Feng = 1, Yan = 2, Tong = 3, Di = 4, Zhou = 5,
        Xing = 6, Xiang = 7, Zheng = 8, Tian = 9, Shu = 10,
    }

    public const int c_maxlevel = 6;

    /// <summary>One kind: its glyph and its value per level. The name key is "velkor_" + member, the description key that + "_desc".</summary>
    private readonly record struct Row(string Glyph, float ValuePerLevel);

    // Indexed by code.
    private static readonly Row[] s_rows =
    {
        new("总", 0),   // Zong: the board
        new("风", 5),   // Feng
        new("烟", 10),  // Yan
        new("通", 10),  // Tong
        new("地", 5),   // Di
        new("轴", 10),  // Zhou
        new("星", 5),   // Xing
        new("象", 5),   // Xiang
        new("正", 5),   // Zheng
        new("天", 5),   // Tian
        new("枢", 5),   // Shu
    };

    public float _valuePerLevel;
    public int _level = 1;
    public VelkorType _velkorType;

    /// <summary>Placed on the board.</summary>
    public bool _isIn = true;

    public Velkor(int velkorType)
    {
        _velkorType = (VelkorType)velkorType;
        _iconPath = "Velkor/";
        _valuePerLevel = GetInitValue();
        _star = 4;
        _iconName = GetIconName();
    }

    private int Code => (int)_velkorType;
    private bool HasRow => Code >= 0 && Code < s_rows.Length;

    /// <summary>The kind's value per level; 0 for the board and unknown kinds.</summary>
    public float GetInitValue() => HasRow ? s_rows[Code].ValuePerLevel : 0;

    public string GetIconName() => HasRow ? s_rows[Code].Glyph : "";

    /// <summary>The localisation key of the name; "" for an unknown kind.</summary>
    public string GetShowName() => HasRow ? "velkor_" + _velkorType : "";

    public override string GetName() => ItemText.L(GetShowName());

    public string GetDesc()
    {
        string desc = ItemText.L("velkor_desc");
        if (Code >= 1 && Code < s_rows.Length) desc += ItemText.L(GetShowName() + "_desc");
        return desc + ItemText.L("velkor_desc_end");
    }

    public float GetValue() => _valuePerLevel * _level;

    /// <summary>
    /// What the level does, for the pop-up and the level-up's tip: the bonus of the two kinds whose
    /// value grows with their level (damage over time, fame on the map); for every other kind a
    /// line that its daily gift is the same at every level.
    /// </summary>
    public string LevelText() => _velkorType switch
    {
        VelkorType.Yan or VelkorType.Zheng => ItemText.Format(ItemText.L("velkor_bonus_" + _velkorType), ItemText.NoDecimals(GetValue())),
        _ => ItemText.L("velkor_level_same"),
    };

    /// <summary>Raises the level by one up to the highest; the collection is saved either way.</summary>
    public void LevelUp()
    {
        if (_level <= c_maxlevel - 1) _level++;
        VelkorManager.Instance.Save();
    }
}
