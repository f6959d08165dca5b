/*
 * Sets up an elite pike fighter with two ordered techniques and one start technique.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_luzhanglao : EnemyBase
{
    public Enemy_luzhanglao()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_luzhanglao_stun());
        AddOrderWugong(new EW_gunfa());
        AddStartWugong(new EW_luzhanglao_atk());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        // The bonuses are fixed additions, so they come after the base call to build on its
        // values.
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
    }
}
