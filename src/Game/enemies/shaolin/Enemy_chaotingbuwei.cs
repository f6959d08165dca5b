/*
 * Sets up a pike fighter with one basic move, made sturdier by equal additions of 20 to parry,
 * both defences and health, and given no attack bonus.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chaotingbuwei : EnemyBase
{
    public Enemy_chaotingbuwei() => AddOrderWugong(new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._parry += 20;
        Sheet._phy_defence_percent += 20;
        Sheet._force_defence_percent += 20;
        Sheet._hp_percent += 20;
    }
}
