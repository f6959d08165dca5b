using Game.Map;
using Game.Services.Online;

namespace Game.Locations;

/// <summary>The smelting room: opens the forging screen, unless the furnace is switched off from afar.</summary>
public class RongLianTileController : SelectionTileController
{
    // The keys of the furnace option and of the line while it is switched off.
    public const string c_try = "fuben_RongLian_1";
    public const string c_cooling = "fuben_RongLian_2";

    public int _curIndex;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L(c_try), L("fuben_ChengYi_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        ClosePanel();
        if (_curIndex != 0) return true;
        if (GlobalTimes.Instance.IsEnableRonglian()) Prompts.OpenForge();
        else
        {
            Narrate(L(c_cooling));
            ShowEvent();
        }
        return true;
    }
}
