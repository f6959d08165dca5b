namespace Game.State;

/// <summary>The owned ships of the current slot, kept under "Ship_list", and the ship in use.</summary>
public sealed class ShipManager
{
    public const string c_save_key = "Ship_list";


    /// <summary>The ship in use: always a fresh basic ship, neither taken from the list nor saved.</summary>
    public Ship? _currentShip;

    /// <summary>The owned ships, in save order.</summary>
    public readonly List<Ship> _shipList = new();

    /// <summary>Created on first use, loading the current slot's list.</summary>
    public static ShipManager Instance
    {
        get => GameContext.Current.Single(static () =>
        {
            var manager = new ShipManager();
            manager.Init();
            return manager;
        });
    }

    public void Init()
    {
        Load();
        _currentShip = new Ship((int)Ship.ShipType.basic);
    }

    public Ship GetCurrentShip() => _currentShip ??= new Ship((int)Ship.ShipType.basic);

    /// <summary>Reads the list; damaged text or elements without a kind are skipped.</summary>
    public void Load()
    {
        _shipList.Clear();
        foreach (var element in DataManager.ReadJsonObjects(c_save_key))
            if (ItemJson.TryGetInt(element, "shipType", out int type)) _shipList.Add(new Ship(type));
    }

    public void Save() => DataManager.WriteJsonArray(c_save_key, _shipList, (w, ship) => w.WriteNumber("shipType", (int)ship._shipType));
}
