/*
 * Defines three allies that differ in techniques, weapon and sheet numbers but follow one pattern.
 * The constructor lists the techniques; Configure applies the base scaling, equips the weapon at
 * the level it was given and then adds the ally's own bonuses on top.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// Allies that join for a mission, a story event or a tower run (the plain ones are in PlainAllies.cs).

public class Friend_damozhanglao : FriendBase
{
    public Friend_damozhanglao() => AddOrderWugongs(new EW_beita_fuhu(), new EW_beita_jinzhong(), new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(50, 100, 200);
        // Triples both grades, twice the factor of 1.5 that the other two allies here get: 100
        // becomes 300 instead of 150.
        Sheet._pike_grade *= 3;
        Sheet._force_grade *= 3;
        Sheet._thorn_res += 30;
    }
}

public class Friend_anwei : FriendBase
{
    /// <summary>
    /// The same technique is listed twice as two instances, so this ally has no basic technique to
    /// fall back on in its order.
    /// </summary>
    public Friend_anwei() => AddOrderWugongs(new EW_shougegaoshou_hurt(), new EW_shougegaoshou_hurt());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        AddCritAndHealth(20, 50, 200);
        Sheet._sword_grade *= 1.5f;
        Sheet._speed_percent += 30;
    }
}

public class Friend_shusheng : FriendBase
{
    public Friend_shusheng() => AddOrderWugongs(new EW_7_stay(), new EW_manmiao_liumai(), new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._rate_percent += 30;
        Sheet._dodge_percent += 30;
        AddCritAndHealth(20, 40, 200);
        Sheet._speed_percent += 30;
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}
