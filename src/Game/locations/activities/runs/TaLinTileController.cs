using Game.Map;

namespace Game.Locations;

/// <summary>The pagoda-forest gate: guarded like a teleport, it warns of the forest ahead on every entry.</summary>
public class TaLinTileController : BaseTileController
{
    /// <summary>The key of the warning line.</summary>
    public const string c_warning = "fuben_TaLin_1";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _hasEnter = false;
    }

    public override bool CanEnter() => base.CanEnter() && PassTransitGuard();

    /// <summary>The warning is said to a party that stops here.</summary>
    public override void OnPass() { }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) Speak("Enemy_thd_yefengyin", c_warning);
        ShowEvent();
        return true;
    }
}
