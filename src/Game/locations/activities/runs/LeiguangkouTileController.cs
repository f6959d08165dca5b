namespace Game.Locations;

/// <summary>The thunder-light tower's entrance: once a day the climb of ten floors starts here.</summary>
public class LeiguangkouTileController : RunEntranceTileController
{
    protected override string Host => "Enemy_sl_fangzhang";
    protected override string KeyPrefix => "fuben_Leiguangkou_";
    protected override string DayMark => "leiguang";
    protected override bool RunUnderWay => Data.GetLeiguangCount() >= 0;
    protected override void BeginRun() => Registry.BeginLeiguang();
}
