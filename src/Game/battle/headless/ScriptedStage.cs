using Game.Characters;

namespace Game.Battle;

/// <summary>
/// A stage that is only data: enemy and ally names, level, ratios, background. It keeps every result
/// it hears, for tests, benchmarks and debug battles before the map locations exist.
/// </summary>
public sealed class ScriptedStage : IBattleStage
{
    public List<string> Enemys { get; init; } = new();
    public List<string> Friends { get; init; } = new();
    public float Level { get; init; } = 1f;
    public float Ratio { get; init; } = 1f;
    public float HpRatio { get; init; } = 1f;
    public float MpRatio { get; init; } = 1f;
    public bool IsMengmian { get; init; }
    public bool IsLeiguang { get; init; }
    public string BattleBack { get; init; } = "";

    IReadOnlyList<string> IBattleStage.Enemys => Enemys;
    IReadOnlyList<string> IBattleStage.Friends => Friends;

    /// <summary>Every result reported, in order, as "win Boss", "loss 0.5 1", "escape", "fullround 120".</summary>
    public readonly List<string> Results = new();

    public void OnStageWin(CharIdentity charIdentity) => Results.Add("win " + charIdentity);

    public void OnStageLoss(float hpRatio, float mpRatio) => Results.Add(FormattableString.Invariant($"loss {hpRatio} {mpRatio}"));

    public void OnStageEscape() => Results.Add("escape");

    public void OnStageFullRound(float damage) => Results.Add(FormattableString.Invariant($"fullround {damage}"));
}
