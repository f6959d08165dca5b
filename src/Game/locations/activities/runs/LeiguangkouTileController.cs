using Game.Map;

namespace Game.Locations;

/// <summary>The thunder-light tower's entrance: once a day the climb of ten floors starts here.</summary>
public class LeiguangkouTileController : SelectionTileController
{
    private const string c_abbot = "Enemy_sl_fangzhang";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Leiguangkou_1"), L("fuben_Leiguangkou_2"));
    }

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), "fuben_Leiguangkou_6");

    public override bool OnEnter()
    {
        if (base.OnEnter() || Data.GetLeiguangCount() >= 0) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile("leiguang", 1))
        {
            Speak(c_abbot, "fuben_Leiguangkou_3");
            ShowEvent();
            return true;
        }
        OfferOptions(c_abbot, "fuben_Leiguangkou_4");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveDayRewardTile("leiguang", 1);
            Speak(c_abbot, "fuben_Leiguangkou_5");
            Registry.BeginLeiguang();
        }
        CloseAndShow();
        return true;
    }
}
