/*
 * Covers how ships and cannons are filled from their type code, and how ShipManager reads and
 * writes its list as JSON. The save text is written before the manager is first used, because
 * creating the manager loads it.
 */
using Game.State;

namespace Game.Tests.Items;

public class ShipTests : ItemTest
{
    [Fact]
    public void A_basic_ship_starts_full_with_one_basic_cannon()
    {
        var ship = new Ship((int)Ship.ShipType.basic);

        Assert.Equal((1, 1, 0, 10f, 1f, 1f, 10f, 10f, "Ship/"),
            (ship._star, ship._foodRoom, ship._cannonRoom, ship._hpmax, ship._speed, ship._vision, ship._hp, ship._food, ship._iconPath));
        var cannon = Assert.Single(ship._cannons);
        Assert.Equal((Cannon.CannonType.basic, 1, 100f, 1f, 3f, "Ship/"), (cannon._cannonType, cannon._star, cannon._rate, cannon._attack, cannon._range, cannon._iconPath));
    }

    /// <summary>
    /// Codes on either side of basic build without an error, but get no hull points and no cannon.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Other_kinds_keep_their_defaults(int code)
    {
        var ship = new Ship(code);
        var cannon = new Cannon(code);
        Assert.Equal((0f, 0, 1), (ship._hpmax, ship._cannons.Count, ship._star));
        Assert.Equal((0f, 0f), (cannon._rate, cannon._range));
    }

    [Fact]
    public void The_ship_list_reads_back_and_the_current_ship_is_never_saved()
    {
        // The entry without a shipType and the bare number are skipped, and the rest keep their
        // order.
        DataManager.WriteString(ShipManager.c_save_key, "[{\"shipType\":1},{\"x\":1},{\"shipType\":0},3]");

        var manager = ShipManager.Instance;
        Assert.Equal(new[] { Ship.ShipType.basic, Ship.ShipType.None }, manager._shipList.Select(s => s._shipType));
        Assert.Equal(Ship.ShipType.basic, manager.GetCurrentShip()._shipType);
        Assert.DoesNotContain(manager.GetCurrentShip(), manager._shipList);

        manager.Save();
        Assert.Equal("[{\"shipType\":1},{\"shipType\":0}]", DataManager.ReadString(ShipManager.c_save_key, ""));
        // Loading replaces the list; if it appended, the count would be 4.
        manager.Load();
        Assert.Equal(2, manager._shipList.Count);
    }

    /// <summary>
    /// The last text is valid JSON but an object, not an array, and is treated like damaged text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("oops")]
    [InlineData("{\"shipType\":1}")]
    public void An_empty_or_damaged_list_gives_no_ships(string text)
    {
        DataManager.WriteString(ShipManager.c_save_key, text);
        Assert.Empty(ShipManager.Instance._shipList);
        ShipManager.Instance.Save();
        Assert.Equal("[]", DataManager.ReadString(ShipManager.c_save_key, ""));
    }
}
