using Game.State;

namespace Game.Locations;

// Gold, diamonds, fame and the faction contributions a tile gives or takes, each with its line.
public abstract partial class BaseTileController
{
    protected void AddGold(float value)
    {
        Data.AddGold(value);
        Narrate(L("fuben_Got_1") + c_white + L("fuben_Got_3") + ItemText.CountMark + Utils.GetAmountStr(value));
    }

    protected void AddDiamond(float value)
    {
        Data.AddDiamond(value);
        Narrate(L("fuben_Got_1") + c_white + L("fuben_Got_2") + ItemText.CountMark + Utils.GetAmountStr(value));
    }

    /// <summary>Spends gold; when it is short nothing changes and the tile says so. True when paid.</summary>
    protected bool UseGold(float value)
    {
        if (!Data.AddGold(-value))
        {
            Narrate(L("fuben_Base_24"));
            return false;
        }
        GoldLostLine(value);
        return true;
    }

    private void GoldLostLine(float value) => Narrate(L("fuben_Got_4") + c_white + L("fuben_Got_3") + ItemText.CountMark + Utils.GetAmountStr(value));

    /// <summary>Fame with the party's and the collection's bonuses; at the cap only the cap line. The line shows what was really gained.</summary>
    protected void AddShengWang(float value)
    {
        var data = Data;
        float before = data.GetShengWang();
        if (before >= data._maxShengwang)
        {
            Narrate(L("fuben_Base_25"));
            return;
        }
        float gain = value * (1 + data.GetTotalShengWang() / 100) * VelkorManager.Instance.GetShengWangFactor();
        data.AddShengWang(gain);
        Narrate(L("fuben_Got_1") + c_white + L("fuben_Got_5") + Utils.GetAmountStr(Math.Min(gain, data._maxShengwang - before)));
    }

    protected void SubShengWang(float value)
    {
        Data.AddShengWang(-value);
        Narrate(L("fuben_Got_4") + c_white + L("fuben_Got_5") + Utils.GetAmountStr(value));
    }

    protected void AddGongxianSL(float value) => AddGongxian(value, Data.GetGongXianSL, Data.AddGongXianSL, "sl");
    protected void AddGongxianSY(float value) => AddGongxian(value, Data.GetGongXianSY, Data.AddGongXianSY, "sy");
    protected void AddGongxianTJG(float value) => AddGongxian(value, Data.GetGongXianTJG, Data.AddGongXianTJG, "tjg");
    protected void AddGongxianCT(float value) => AddGongxian(value, Data.GetGongXianCT, Data.AddGongXianCT, "ct");
    protected void AddGongxianBJ(float value) => AddGongxian(value, Data.GetGongXianBJ, Data.AddGongXianBJ, "bj");
    protected void AddGongxianLK(float value) => AddGongxian(value, Data.GetGongXianLK, Data.AddGongXianLK, "lk");

    /// <summary>One of five contributions at random (never the pit's).</summary>
    protected void AddGongxianRandom(float value)
    {
        switch (Random.Range(0, 5))
        {
            case 0: AddGongxianSL(value); break;
            case 1: AddGongxianSY(value); break;
            case 2: AddGongxianBJ(value); break;
            case 3: AddGongxianCT(value); break;
            default: AddGongxianTJG(value); break;
        }
    }

    /// <summary>The contribution named by the map data's faction name; another name adds nothing.</summary>
    protected void AddGongxianByName(string? faction, float value)
    {
        switch (faction)
        {
            case "Shuyuan": AddGongxianSY(value); break;
            case "Tianjige": AddGongxianTJG(value); break;
            case "Shaolin": AddGongxianSL(value); break;
            case "Biaoju": AddGongxianBJ(value); break;
            case "Chaoting": AddGongxianCT(value); break;
            case "Longkeng": AddGongxianLK(value); break;
        }
    }

    private void AddGongxian(float value, Func<float> current, Func<float, bool> add, string code)
    {
        float before = current();
        if (before >= Data._maxGongxian)
        {
            Narrate(L("gongxianmax_" + code));
            return;
        }
        add(value);
        Narrate(L("fuben_Got_1") + c_white + L("fuben_Got_" + code) + ItemText.CountMark + Utils.GetAmountStr(Math.Min(value, Data._maxGongxian - before)));
    }
}
