using Game.Map;

namespace Game.Locations;

/// <summary>The sword tournament's entrance: once a day the tournament of single-hero duels starts here.</summary>
public class LunjiankouTileController : SelectionTileController
{
    private const string c_host = "Enemy_huashanjieyinren";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Lunjiankou_1"), L("fuben_Lunjiankou_2"));
    }

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), "fuben_Lunjiankou_6");

    public override bool OnEnter()
    {
        if (base.OnEnter() || Data.GetLunjianCount() >= 0) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile("lunjian", 1))
        {
            Speak(c_host, "fuben_Lunjiankou_3");
            ShowEvent();
            return true;
        }
        OfferOptions(c_host, "fuben_Lunjiankou_4");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveDayRewardTile("lunjian", 1);
            Speak(c_host, "fuben_Lunjiankou_5");
            Registry.BeginLunjian();
        }
        CloseAndShow();
        return true;
    }
}
