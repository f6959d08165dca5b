using Game.Enemies.Techniques;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>
/// The sect's disciples: one chilling sword art, a sword, critical chance +20, critical damage +100,
/// and some resistance to debuffs and freezing; they differ in health, speed and sword grade.
/// </summary>
public abstract class SnowDisciple : EnemyBase
{
    private readonly float _hpPercent, _speedPercent, _swordFactor;

    protected SnowDisciple(Wugong chill, float hpPercent, float speedPercent, float swordFactor)
    {
        _hpPercent = hpPercent;
        _speedPercent = speedPercent;
        _swordFactor = swordFactor;
        AddOrderWugong(chill);
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        AddCritAndHealth(20, 100, _hpPercent);
        Sheet._speed_percent += _speedPercent;
        Sheet._sword_grade *= _swordFactor;
        Sheet._reduce_all_debuff += 1;
        Sheet._freeze_reduce += 3;
    }
}

public class Enemy_xs_nandizi : SnowDisciple
{
    public Enemy_xs_nandizi() : base(new EW_xs_chill2(), 400, 40, 2) { }
}

public class Enemy_xs_nvdizi : SnowDisciple
{
    public Enemy_xs_nvdizi() : base(new EW_xs_chill3(), 200, 40, 2) { }
}

public class Enemy_xs_xiaoloulou : SnowDisciple
{
    public Enemy_xs_xiaoloulou() : base(new EW_xs_chill1(), 300, 20, 1.5f) { }
}
