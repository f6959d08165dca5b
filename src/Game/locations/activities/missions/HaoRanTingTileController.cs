using Game.Equipments;
using Game.Map;
using Game.State;
using Game.Techniques;
using VelkorType = Game.State.Velkor.VelkorType;

namespace Game.Locations;

/// <summary>
/// The Haoran pavilion: once a day a hermit borrows the album and gives one gift for every kind of
/// collectible in it. The pieces it gives go through the tile's rewards, so a full bag keeps them
/// waiting on the tile rather than losing them.
/// </summary>
public class HaoRanTingTileController : SelectionTileController
{
    private const string c_hermit = "Enemy_thd_renhongti";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_HaoRanTing_1"), L("fuben_HaoRanTing_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile("haoranting", 1))
        {
            Speak(c_hermit, "fuben_HaoRanTing_3");
            ShowEvent();
            return true;
        }
        if (_events.Count == 0)
        {
            Speak(c_hermit, "fuben_HaoRanTing_4");
            Speak(c_hermit, "fuben_HaoRanTing_5");
        }
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        // An album with nothing placed in it earns no gift: the hermit says why (nothing collected
        // yet, or pieces owned but not set in the album) and the day's visit is kept.
        var album = VelkorManager.Instance;
        if (selection._index == 0 && !s_gifts.Any(t => album.IsIn((int)t)))
            Speak(c_hermit, s_gifts.Any(t => album.FindByType((int)t) != null) ? "fuben_HaoRanTing_7" : "fuben_HaoRanTing_6");
        else if (selection._index == 0)
        {
            Data.SaveDayRewardTile("haoranting", 1);
            Gifts();
        }
        CloseAndShow();
        return true;
    }

    // The kinds of the album that earn a gift, in the order they are given.
    private static readonly VelkorType[] s_gifts =
    {
        VelkorType.Feng, VelkorType.Yan, VelkorType.Tong, VelkorType.Di, VelkorType.Zhou,
        VelkorType.Xing, VelkorType.Xiang, VelkorType.Zheng, VelkorType.Tian, VelkorType.Shu,
    };

    private void Gifts()
    {
        var album = VelkorManager.Instance;
        bool In(VelkorType type) => album.IsIn((int)type);
        float f = Data.GetShengWang();
        if (In(VelkorType.Feng)) AddShengWang(10);
        if (In(VelkorType.Yan)) GetReward(AttrItem.GeneratorRandomItem(5));
        if (In(VelkorType.Tong)) AddDiamond(15);
        if (In(VelkorType.Di)) GetReward(WugongManager.Instance.GeneratorRandomWugong(f, "", false));
        if (In(VelkorType.Zhou)) GetReward(WugongManager.Instance.GeneratorRandomWugong_page(15, false));
        if (In(VelkorType.Xing)) GetReward(MaterialItem.GeneratorRandomItem());
        if (In(VelkorType.Xiang)) AddGongxianRandom(25);
        if (In(VelkorType.Zheng)) for (int i = 0; i < 3; i++) AddEquip(true);
        if (In(VelkorType.Tian)) for (int i = 0; i < 3; i++) AddEquip(false);
        if (In(VelkorType.Shu)) AddGold(EconomicSystem.GetEnemyGold(Math.Max(f, DataManager.GetMaxStoryLevel())) * 300);
    }

    private void AddEquip(bool darkGold)
    {
        int level = Math.Max((int)Data.GetShengWang(), DataManager.GetMaxStoryLevel());
        GetReward(EquipmentGenerator.Instance.GeneratorWithStar(level, darkGold ? 5 : 4, false, false));
    }
}
