using Game.Characters;

namespace Game.Battle;

/// <summary>
/// The battle's stage: the map location that opens a battle, supplies its fighters, level and ratios,
/// and hears its result exactly once, as soon as the battle is decided. The tile controllers implement it (explicitly, so their own
/// fields keep their names).
/// </summary>
public interface IBattleStage
{
    /// <summary>Enemy class names; "" is an empty slot. At most five are read.</summary>
    IReadOnlyList<string> Enemys { get; }

    /// <summary>Ally class names; "" is skipped. At most two are read.</summary>
    IReadOnlyList<string> Friends { get; }

    float Level { get; }
    float Ratio { get; }

    /// <summary>Fractions of full health and inner force the enemy side starts with; 1 or more is full.</summary>
    float HpRatio { get; }
    float MpRatio { get; }

    /// <summary>Masked enemies: portraits from the escort folder.</summary>
    bool IsMengmian { get; }

    /// <summary>A Leiguang tower floor: portraits from the tower folder.</summary>
    bool IsLeiguang { get; }

    /// <summary>The stage's own battle background; may be empty.</summary>
    string BattleBack { get; }

    void OnStageWin(CharIdentity charIdentity);
    void OnStageLoss(float hpRatio, float mpRatio);
    void OnStageEscape();
    void OnStageFullRound(float damage);

    /// <summary>
    /// The battle is decided and a result screen is about to show it: the result's callback comes
    /// at once (its rewards and changes are kept and saved now), but what the stage shows the
    /// player (its lines, the way home) waits for <see cref="OnResultClosed"/>.
    /// </summary>
    void OnStageDecided() { }

    /// <summary>The player left the result screen: what the stage held back goes on, in order.</summary>
    void OnResultClosed() { }

    /// <summary>
    /// What the decided battle gained or cost (gold, drops, fame), as lines to show with its result;
    /// handed over once, so the stage does not say them again after the result screen.
    /// </summary>
    IReadOnlyList<string> TakeGains() => Array.Empty<string>();
}
