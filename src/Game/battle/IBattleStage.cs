using Game.Characters;

namespace Game.Battle;

/// <summary>
/// The battle's stage: the map location that opens a battle, supplies its fighters, level and ratios,
/// and hears its result exactly once. The tile controllers implement it (explicitly, so their own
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
}
