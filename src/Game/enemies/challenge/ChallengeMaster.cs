using Game.Characters;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>
/// The four challenge masters met by chance on plain tiles: bosses drawing at random from a large pool
/// of other kinds' techniques, whose strength ratio is kept per master in the save. A win over a
/// master raises its saved ratio by 0.1 and a loss lowers it, without bounds; the stage fights it at
/// the saved ratio clamped to 0.5 to 2.5. The masters differ only in their weapon kind, whose grade and damage reduction
/// they raise.
/// </summary>
public abstract class ChallengeMaster : EnemyBase
{
    private readonly EquipmentType _weapon;

    protected ChallengeMaster(EquipmentType weapon, params Wugong[] order)
    {
        _weapon = weapon;
        _identity = CharIdentity.Boss;
        _randomWugong = true;
        AddOrderWugongs(order);
    }

    /// <summary>The saved ratio the stage fights that master at, within the bounds (the default for an unreadable value).</summary>
    public static float StageRatio(string master) => ClampRatio(DataManager.Instance.GetTiaoZhanRatio(master));

    /// <summary>A ratio within 0.5 and 2.5; a value that is not a number gives the default.</summary>
    public static float ClampRatio(float ratio)
        => float.IsFinite(ratio)
            ? Math.Clamp(ratio, DataManager.c_tiaozhan_ratio_min, DataManager.c_tiaozhan_ratio_max)
            : DataManager.c_tiaozhan_ratio;

    /// <summary>The party beat the master: it comes back stronger.</summary>
    public static void RecordWin(string master) => DataManager.Instance.AddTiaoZhanRatio(master);

    /// <summary>The party lost to the master: it comes back weaker.</summary>
    public static void RecordLoss(string master) => DataManager.Instance.SubTiaoZhanRatio(master);

    /// <summary>The base scaling at the ratio kept within its bounds, the weapon, then the master's tweaks.</summary>
    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ClampRatio(ratio));
        SetEquipment(level, _weapon);
        AddCritAndHealth(30, 120, 400);
        WeaponGrade(_weapon) *= 2;
        Sheet._force_grade *= 2;
        Sheet._dodge_grade *= 2;
        WeaponDamageReduction(_weapon) += level / 400f;
        Sheet._reduce_all_debuff += 2;
    }
}
