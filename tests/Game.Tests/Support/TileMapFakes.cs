using System.Numerics;
using Game.Locations;
using Game.Map;

namespace Game.Tests.Support;

/// <summary>A tile-map view that draws nothing and whose moves arrive at once.</summary>
public sealed class InstantView : IJiangHuView
{
    public void SetShown(bool shown) { }
    public void Rebuild() { }
    public void MoveContainer(Vector2 to, float seconds, Action arrived) => arrived();
    public void SetContainer(Vector2 to) { }
    public void Redraw() { }
    public void SetBackground(string name) { }
}

/// <summary>A battle that only records the stages it was started for; the test calls the result by hand.</summary>
public sealed class RecordingBattle : ITileBattle
{
    public readonly List<BaseTileController> Stages = new();
    public void Show(BaseTileController stage) => Stages.Add(stage);
}
