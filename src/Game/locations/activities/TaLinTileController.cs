/*
 * Checks the party against its _transport map in CanEnter, then only plays a warning in OnEnter.
 * The target name serves the escort check and its refusal text, never a move.
 */
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>The pagoda-forest gate: guarded like a map teleport, it warns of the forest ahead and moves the party nowhere.</summary>
public class TaLinTileController : BaseTileController
{
    public const string c_warden = "Enemy_thd_yefengyin";
    public const string c_warning = "前方塔林之中尚存上古时聚灵阵法，汇聚各方江湖人物之武魂于其中。各位闯塔之时可得仔细了！";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _hasEnter = false;
    }

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        string target = _tileData?._transport ?? "";
        // The first matching case supplies the refusal. An escort whose target map is cleared
        // falls through, so a running tournament or tower climb can still stop it.
        if (Registry.IsZouBiao() && !Registry.IsClearMap(target))
            _cantEnterString = ItemText.Format(L("fuben_Trans_1"), Registry.GetMapDesc(target));
        else if (Data.GetLunjianCount() >= 0) _cantEnterString = L("fuben_Trans_2");
        else if (Data.GetLeiguangCount() >= 0) _cantEnterString = L("fuben_Trans_3");
        else return true;
        return false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) _events.Add(new ChatEvent(c_warden, c_warning));
        ShowEvent();
        return true;
    }
}
