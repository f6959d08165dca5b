using Game.Enemies.Techniques;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>The allies with one basic technique, a weapon for it and more health, and nothing else of their own.</summary>
public abstract class PlainAlly : FriendBase
{
    private readonly EquipmentType _weapon;
    private readonly float _hpPercent;

    protected PlainAlly(Wugong basic, EquipmentType weapon, float hpPercent)
    {
        _weapon = weapon;
        _hpPercent = hpPercent;
        AddOrderWugong(basic);
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, _weapon);
        Sheet._hp_percent += _hpPercent;
    }
}

/// <summary>The escort who joins a help mission.</summary>
public class Friend_biaoshi : PlainAlly
{
    public Friend_biaoshi() : base(new EW_jianfa(), EquipmentType.Weapon_Sword, 200) { }
}

/// <summary>The informant who joins a help mission.</summary>
public class Friend_qingbao : PlainAlly
{
    public Friend_qingbao() : base(new EW_zhangfa(), EquipmentType.Weapon_Force, 200) { }
}

/// <summary>The temple monk who joins a help mission.</summary>
public class Friend_shaolinshengren : PlainAlly
{
    public Friend_shaolinshengren() : base(new EW_zhangfa(), EquipmentType.Weapon_Force, 200) { }
}

/// <summary>The escort chief, hired at the camp or travelling with an escort.</summary>
public class Friend_wubiaotou : PlainAlly
{
    public Friend_wubiaotou() : base(new EW_jianfa(), EquipmentType.Weapon_Sword, 600) { }
}
