using Game.Map;
using Game.State;
using Game.Techniques;

namespace Game.Locations;

/// <summary>
/// The cliff: climbing down finds the nine-yang art one time in five (once per game); otherwise every
/// hero is badly hurt and fame drops. The once-per-game mark is set only when the art is in the bag
/// (or waits on the tile, kept in the save).
/// </summary>
public class XuanYa1TileController : SelectionTileController
{
    public const string c_art = "JiuYangShenGong";
    public const int c_chance = 20;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_XuanYa1_1"), L("fuben_XuanYa1_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (Data.IsGotJiuYang()) Speak("Hero_zhujue", "fuben_XuanYa1_3");
        else
            for (int n = 4; n <= 8; n++) Speak(n % 2 == 0 ? "Hero_zhujue" : "Hero_yingxueer", "fuben_XuanYa1_" + n);
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 1) Speak("Hero_zhujue", "fuben_XuanYa1_19");
        else if (Data.IsGotJiuYang() || Random.Range(0, 100) >= c_chance) Fall();
        else
        {
            Narrate(L("fuben_XuanYa1_9"));
            Narrate(L("fuben_XuanYa1_10"));
            Speak("Hero_zhujue", "fuben_XuanYa1_11");
            Speak("Hero_zhujue", "fuben_XuanYa1_12");
            if (WugongClassTable.Create(c_art) is { } art && GetReward(art) != RewardResult.Owned) Data.GotJiuYang();
        }
        CloseAndShow();
        return true;
    }

    private void Fall()
    {
        Narrate(L("fuben_XuanYa1_13"));
        for (int n = 14; n <= 16; n++) Speak("Hero_zhujue", "fuben_XuanYa1_" + n);
        Narrate(L("fuben_XuanYa1_17"));
        SubAllHp(0.9f);
        Speak("Hero_zhujue", "fuben_XuanYa1_18");
        SubShengWang(1);
        DataManager.JumpXuanya();
    }
}

/// <summary>A second cliff with the same climb; no tile kind names it.</summary>
public class MaTou1TileController : XuanYa1TileController
{
}
