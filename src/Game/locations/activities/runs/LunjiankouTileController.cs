namespace Game.Locations;

/// <summary>The sword tournament's entrance: once a day the tournament of single-hero duels starts here.</summary>
public class LunjiankouTileController : RunEntranceTileController
{
    protected override string Host => "Enemy_huashanjieyinren";
    protected override string KeyPrefix => "fuben_Lunjiankou_";
    protected override string DayMark => "lunjian";
    protected override bool RunUnderWay => Data.GetLunjianCount() >= 0;
    protected override void BeginRun() => Registry.BeginLunjian();
}
