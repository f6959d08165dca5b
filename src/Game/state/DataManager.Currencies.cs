namespace Game.State;

// The eleven currencies. Spending is adding a negative amount: every add operation but fame's
// refuses a result below 0 and says so with its tip (gold silently). Fame and the six faction
// contributions are capped at 9999; gold and diamonds are not.
public sealed partial class DataManager
{
    public const string c_sound_getgold = "ui/getgold";
    public const string c_sound_usegold = "ui/usegold";

    // When the sound plays relative to the store write; fragments play none.
    private enum CurrencySound { None, BeforeWrite, AfterWrite }

    private void LoadCurrencies()
    {
        _gold = ReadFloat("_gold", 0f);
        _diamand = ReadFloat("_diamand", 0f);
        _shengwang = ReadFloat("_shengwang", 0f);
        _slGongxian = ReadFloat("_slGongxian", 0f);
        _ctGongxian = ReadFloat("_ctGongxian", 0f);
        _lkGongxian = ReadFloat("_lkGongxian", 0f);
        _syGongxian = ReadFloat("_syGongxian", 0f);
        _tjgGongxian = ReadFloat("_tjgGongxian", 0f);
        _bjGongxian = ReadFloat("_bjGongxian", 0f);
        _orvanesuipian = ReadFloat("_orvanesuipian", 0f);
        _artifactsuipian = ReadFloat("_artifactsuipian", 0f);
    }

    public float GetGold() => _gold;
    public float GetDiamond() => _diamand;
    public float GetShengWang() => _shengwang;
    public float GetGongXianSL() => _slGongxian;
    public float GetGongXianCT() => _ctGongxian;
    public float GetGongXianLK() => _lkGongxian;
    public float GetGongXianSY() => _syGongxian;
    public float GetGongXianTJG() => _tjgGongxian;
    public float GetGongXianBJ() => _bjGongxian;
    public float GetOrvaneSuipian() => _orvanesuipian;
    public float GetArtifactSuipian() => _artifactsuipian;

    public bool AddGold(float gold)
        => AddRefusable(ref _gold, "_gold", gold, null, capped: false, CurrencySound.AfterWrite, GoldChangedEvent);

    public bool AddDiamond(float diamond)
        => AddRefusable(ref _diamand, "_diamand", diamond, "tip_notenough_yuanbao", capped: false, CurrencySound.BeforeWrite, DiamondChangedEvent);

    public bool AddGongXianSL(float gx) => AddGongxian(ref _slGongxian, "_slGongxian", gx, "tip_notenough_gx_sl");
    public bool AddGongXianCT(float gx) => AddGongxian(ref _ctGongxian, "_ctGongxian", gx, "tip_notenough_gx_ct");
    public bool AddGongXianLK(float gx) => AddGongxian(ref _lkGongxian, "_lkGongxian", gx, "tip_notenough_gx_lk");
    public bool AddGongXianSY(float gx) => AddGongxian(ref _syGongxian, "_syGongxian", gx, "tip_notenough_gx_sy");
    public bool AddGongXianTJG(float gx) => AddGongxian(ref _tjgGongxian, "_tjgGongxian", gx, "tip_notenough_gx_tjg");
    public bool AddGongXianBJ(float gx) => AddGongxian(ref _bjGongxian, "_bjGongxian", gx, "tip_notenough_gx_bj");

    public bool AddOrvaneSuipian(float count)
        => AddRefusable(ref _orvanesuipian, "_orvanesuipian", count, "tip_notenough_suipian", capped: false, CurrencySound.None, null);

    public bool AddArtifactSuipian(float count)
        => AddRefusable(ref _artifactsuipian, "_artifactsuipian", count, "tip_notenough_suipian", capped: false, CurrencySound.None, null);

    /// <summary>Fame never refuses a number: it stays within 0 and the cap, silently.</summary>
    public bool AddShengWang(float shengwang)
    {
        if (!float.IsFinite(shengwang)) return false;
        _shengwang = Math.Clamp(_shengwang + shengwang, 0f, _maxShengwang);
        WriteFloat("_shengwang", _shengwang);
        ShengwangChangedEvent?.Invoke(this, EventArgs.Empty);
        return true;
    }

    /// <summary>The player's level for scaling: fame, or the highest story level when that is not lower.</summary>
    public float GetMaxLevel()
    {
        float story = GetMaxStoryLevel();
        return _shengwang > story ? _shengwang : story;
    }

    private bool AddGongxian(ref float field, string key, float amount, string tip)
        => AddRefusable(ref field, key, amount, tip, capped: true, CurrencySound.AfterWrite, GongxianChangedEvent);

    private bool AddRefusable(ref float field, string key, float amount, string? tip, bool capped, CurrencySound sound, EventHandler? changed)
    {
        // An amount that is no number (a price computed from bad data) would spoil the balance for good.
        if (!float.IsFinite(amount)) return false;
        float value = field + amount;
        if (value < 0f)
        {
            if (tip != null) Notifications.Instance.ShowTip(tip);
            return false;
        }
        if (capped) value = Math.Clamp(value, 0f, _maxGongxian);
        field = value;
        if (sound == CurrencySound.BeforeWrite) PlayCurrencySound(amount);
        WriteFloat(key, value);
        if (sound == CurrencySound.AfterWrite) PlayCurrencySound(amount);
        changed?.Invoke(this, EventArgs.Empty);
        return true;
    }

    private static void PlayCurrencySound(float amount)
        => Notifications.Instance.PlaySound(amount > 0f ? c_sound_getgold : c_sound_usegold);
}
