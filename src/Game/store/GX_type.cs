namespace Game.Store;

/// <summary>The currency of an offer and the kind of a faction contribution; None is gold or diamonds.</summary>
public enum GX_type
{
    None = 0,
    Shaolin = 1,
    Shuyuan = 2,
    Tianjige = 3,
    Chaoting = 4,
    Biaoju = 5,
    Longkeng = 6,
}

/// <summary>Reading and spending the faction contributions by kind.</summary>
public static class GongXian
{
    public static float Get(GX_type type)
    {
        var data = State.DataManager.Instance;
        return type switch
        {
            GX_type.Shaolin => data.GetGongXianSL(),
            GX_type.Shuyuan => data.GetGongXianSY(),
            GX_type.Tianjige => data.GetGongXianTJG(),
            GX_type.Chaoting => data.GetGongXianCT(),
            GX_type.Biaoju => data.GetGongXianBJ(),
            GX_type.Longkeng => data.GetGongXianLK(),
            _ => 0f,
        };
    }

    /// <summary>Adds (negative: spends) a contribution; false when it would fall below 0 (the data manager tells why).</summary>
    public static bool Add(GX_type type, float amount)
    {
        var data = State.DataManager.Instance;
        return type switch
        {
            GX_type.Shaolin => data.AddGongXianSL(amount),
            GX_type.Shuyuan => data.AddGongXianSY(amount),
            GX_type.Tianjige => data.AddGongXianTJG(amount),
            GX_type.Chaoting => data.AddGongXianCT(amount),
            GX_type.Biaoju => data.AddGongXianBJ(amount),
            GX_type.Longkeng => data.AddGongXianLK(amount),
            _ => false,
        };
    }

    /// <summary>The contribution named in a gift or a reward ("Shaolin", "Shuyuan", ...); None for anything else.</summary>
    public static GX_type Parse(string? name)
        => Enum.TryParse<GX_type>(name, ignoreCase: false, out var t) && Enum.IsDefined(t) && t != GX_type.None && name == t.ToString() ? t : GX_type.None;
}
