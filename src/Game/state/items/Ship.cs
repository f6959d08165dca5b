namespace Game.State;

/// <summary>A ship's cannon. Only the basic kind exists.</summary>
public class Cannon : ItemBase
{
    /// <summary>Kind codes; never renumbered.</summary>
    public enum CannonType { None = 0, basic = 1 }

    public float _rate;
    public float _attack;
    public float _range;
    public CannonType _cannonType;

    public Cannon(int cannonType)
    {
        _cannonType = (CannonType)cannonType;
        _iconPath = "Ship/";
        InitByType();
    }

    public void InitByType()
    {
        if (_cannonType != CannonType.basic) return;
        _star = 1;
        _rate = 100;
        _attack = 1;
        _range = 3;
    }
}

/// <summary>
/// A ship with its cannons. Ships keep nothing but their kind in the save, so a loaded ship starts
/// from its table with full health and food. Only the basic kind exists.
/// </summary>
public class Ship : ItemBase
{
    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum ShipType { None = 0, basic = 1 }

    public int _foodRoom;
    public int _cannonRoom;
    public float _hpmax;
    public float _speed;
    public float _vision;
    public float _hp;
    public float _food;
    public ShipType _shipType;
    public List<Cannon> _cannons = new();

    public Ship(int shipType)
    {
        _shipType = (ShipType)shipType;
        _iconPath = "Ship/";
        InitByShipType();
    }

    public void InitByShipType()
    {
        if (_shipType != ShipType.basic) return;
        _star = 1;
        _foodRoom = 1;
        _cannonRoom = 0;
        _hpmax = 10;
        _speed = 1;
        _vision = 1;
        _hp = _hpmax;
        _food = _foodRoom * 10;
        _cannons.Clear();
        _cannons.Add(new Cannon((int)Cannon.CannonType.basic));
    }
}
