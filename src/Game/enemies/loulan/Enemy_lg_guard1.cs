/*
 * Sets up an elite whose only move is the palm attack, with its strength in the large health and
 * thorn bonuses; Configure scales no grade.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_lg_guard1 : EnemyBase
{
    public Enemy_lg_guard1()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 600;
        Sheet._thorn += 80;
    }
}
