using Game.Platform;

namespace Game.State;

/// <summary>One device-wide key: stored under its bare name, of one kind, with the default its reader gives.</summary>
public abstract class DeviceKey
{
    protected DeviceKey(string name, PrefKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }
    public PrefKind Kind { get; }

    protected static IPreferenceStore Store => PlatformServices.Current.Store;
}

/// <summary>A yes-or-no setting stored as the int 0 or 1; only exactly 1 reads as yes.</summary>
public sealed class DeviceFlag(string name, bool defaultValue) : DeviceKey(name, PrefKind.Int)
{
    public bool Default { get; } = defaultValue;
    public bool Get() => Store.GetInt(Name, Default ? 1 : 0) == 1;
    public void Set(bool value) => Store.SetInt(Name, value ? 1 : 0);
}

public sealed class DeviceInt(string name, int defaultValue) : DeviceKey(name, PrefKind.Int)
{
    public int Default { get; } = defaultValue;
    public int Get() => Store.GetInt(Name, Default);
    public void Set(int value) => Store.SetInt(Name, value);
}

public sealed class DeviceFloat(string name, float defaultValue) : DeviceKey(name, PrefKind.Float)
{
    public float Default { get; } = defaultValue;
    public float Get() => Store.GetFloat(Name, Default);
    public void Set(float value) => Store.SetFloat(Name, value);
}

public sealed class DeviceText(string name, string defaultValue = "") : DeviceKey(name, PrefKind.String)
{
    public string Default { get; } = defaultValue;
    public string Get() => Store.GetString(Name, Default);
    public void Set(string value) => Store.SetString(Name, value);
}

/// <summary>A family of device-wide int keys that share a beginning (the month's spending by card, a remote parameter).</summary>
public sealed class DeviceIntFamily(string prefix) : DeviceKey(prefix, PrefKind.Int)
{
    public string Key(string rest) => Name + rest;
    public int Get(string rest, int defaultValue = 0) => Store.GetInt(Key(rest), defaultValue);
    public void Set(string rest, int value) => Store.SetInt(Key(rest), value);
    public bool Owns(string key) => key.StartsWith(Name, StringComparison.Ordinal) && key.Length > Name.Length;
}

/// <summary>
/// Every device-wide key of the installation (settings, account and identity, cloud-transfer
/// counters, spending, language, remote parameters), declared once with its kind and default. The
/// data manager's accessors and the services read and write through these; <see cref="All"/> is the
/// whole table.
/// </summary>
public static class DeviceKeys
{
    public static readonly DeviceInt CurrentSlot = new("currentslot", 1);
    public static readonly DeviceFlag MapEffect = new("mapeffect", true);
    public static readonly DeviceFlag LowFps = new("lowfps", false);
    public static readonly DeviceFlag MusicOn = new("musicon", true);
    public static readonly DeviceFlag SoundOn = new("soundon", true);
    public static readonly DeviceFlag Agree = new("agree", true);
    public static readonly DeviceFlag IsRegister = new("IsRegister", false);

    // The identity-card number and the real name are personal data: they are kept for the
    // real-name rules and never logged or shown outside the real-name form.
    public static readonly DeviceText CardId = new("cardid");
    public static readonly DeviceText RealName = new("realname");
    public static readonly DeviceFlag ShenfenPass = new("shenfenpass", false);

    /// <summary>Birth date as year x 366 + day of the year; the default is year 2020, day 0.</summary>
    public static readonly DeviceInt BirthDay = new("birthday", 739320);
    public static readonly DeviceFloat GameSecond = new("gamesecond", 0f);
    public static readonly DeviceInt LastGameDay = new("lastgameday", 0);

    public static readonly DeviceText Uuid = new("uuid");
    public static readonly DeviceText UserId = new("userid");
    public static readonly DeviceText Phone = new("phone");
    public static readonly DeviceText Email = new("email");
    public static readonly DeviceText DeviceUserId = new("deviceuserid");
    public static readonly DeviceText CloudId = new("cloudid");

    public static readonly DeviceInt LastDownloadDay = new("downloadpre", 0);
    public static readonly DeviceInt DayDownload = new("download", 0);
    public static readonly DeviceInt LastUploadDay = new("uploadpre", 0);
    public static readonly DeviceInt DayUpload = new("upload", 0);

    /// <summary>Money spent in a calendar month under one identity card: "total_" + year + "_" + month + "_" + card id.</summary>
    public static readonly DeviceIntFamily MonthTotals = new("total_");
    public static readonly DeviceInt TotalPay = new("totalpay", 0);

    /// <summary>The localisation table the texts are read from.</summary>
    public static readonly DeviceText Language = new("LanguageFileName", Localization.c_table_zh);

    /// <summary>The maker's remote parameters, "p_" + name.</summary>
    public static readonly DeviceIntFamily RemoteParameters = new("p_");

    /// <summary>A hero portrait shown in its classic picture: "classic_hero_" + picture name, 1 when chosen.</summary>
    public static readonly DeviceIntFamily ClassicPortraits = new("classic_hero_");

    public static readonly IReadOnlyList<DeviceKey> All =
    [
        CurrentSlot, MapEffect, LowFps, MusicOn, SoundOn, Agree, IsRegister, CardId, RealName, ShenfenPass,
        BirthDay, GameSecond, LastGameDay, Uuid, UserId, Phone, Email, DeviceUserId, CloudId,
        LastDownloadDay, DayDownload, LastUploadDay, DayUpload, MonthTotals, TotalPay, Language,
        RemoteParameters, ClassicPortraits,
    ];

    /// <summary>The table declares that store key (a key of its own, or one of a family).</summary>
    public static bool Declares(string key)
        => All.Any(k => k is DeviceIntFamily family ? family.Owns(key) : k.Name == key);
}
