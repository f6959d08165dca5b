/*
 * Builds the defensive counterpart of Enemy_shuiluohan: same weapon, parry, hp and grade bonuses,
 * but Configure adds 50 to both defence percents where that class adds crit.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tuluohan : EnemyBase
{
    public Enemy_tuluohan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_luohan_wuxiang());
        AddOrderWugong(new EW_luohan_luohan());
        AddOrderWugong(new EW_luohan_luohan());
        // Third entry of the same technique, making it three of the four queued.
        AddOrderWugong(new EW_luohan_luohan());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._parry += 10;
        Sheet._hp_percent += 200;
        Sheet._phy_defence_percent += 50;
        Sheet._force_defence_percent += 50;
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}
