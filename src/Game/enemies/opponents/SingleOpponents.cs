using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// Single opponents of the temple road, the tournament and map data.

public class Enemy_zhutazhanglao : EnemyBase
{
    public Enemy_zhutazhanglao()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugongs(new EW_zhuta_fumo(), new EW_zhuta_wuxiang(), new EW_zhuta_fumo(), new EW_zhuta_foguang());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(50, 120, 400);
        Sheet._pike_grade *= 3;
        Sheet._force_grade *= 3;
        Sheet._reduce_pike_damage += level / 400f;
        Sheet._stay_reduce += 2;
        Sheet._thorn_res += 50;
    }
}

/// <summary>The tournament's last opponent: it speeds its side up once at the start, then fights in turn.</summary>
public class Enemy_huashanjieyinren : EnemyBase
{
    public Enemy_huashanjieyinren()
    {
        _identity = CharIdentity.Boss;
        AddStartWugong(new EW_huashan_shanxian());
        AddOrderWugongs(new EW_huashan_huashan(), new EW_huashan_dugu(), new EW_huashan_huashan(), new EW_huashan_zhiliao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        AddCritAndHealth(50, 150, 600);
        Sheet._sword_grade *= 3;
        Sheet._force_grade *= 3;
        Sheet._dodge_grade *= 3;
        Sheet._reduce_sword_damage += level / 400f;
        Sheet._reduce_all_debuff += 2;
        Sheet._thorn_res += 20;
    }
}

/// <summary>A skilled fighter without a name of its own, named by map data only.</summary>
public class Enemy_ningshouxiagaoshou : EnemyBase
{
    public Enemy_ningshouxiagaoshou() => PalmOnly(CharIdentity.Enemy);
}
