using Game.Map;

namespace Game.Locations;

/// <summary>The pagoda-forest gate: guarded like a teleport, it warns of the forest ahead on every entry.</summary>
public class TaLinTileController : BaseTileController
{
    public const string c_warning = "前方塔林之中尚存上古时聚灵阵法，汇聚各方江湖人物之武魂于其中。各位闯塔之时可得仔细了！";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _hasEnter = false;
    }

    public override bool CanEnter() => base.CanEnter() && PassTransitGuard();

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) _events.Add(new ChatEvent("Enemy_thd_yefengyin", c_warning));
        ShowEvent();
        return true;
    }
}
