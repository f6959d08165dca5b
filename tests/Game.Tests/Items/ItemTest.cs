using Game.Equipments;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Items;

/// <summary>Headless test with an in-memory item host it can steer, and slot 1 current.</summary>
public abstract class ItemTest : GameTest
{
    protected ItemTest()
    {
        Items = new MemoryItemHost();
        ItemHost.Current = Items;
        DataManager.SetSlotIndex(1);
    }

    protected MemoryItemHost Items { get; }

    /// <summary>The item generator of the current game.</summary>
    protected static EquipmentGenerator G => EquipmentGenerator.Instance;

    /// <summary>The localised format of a key filled with the arguments.</summary>
    protected static string Fmt(string key, params object[] args)
        => string.Format(System.Globalization.CultureInfo.InvariantCulture, L(key), args);

    /// <summary>Queues draws of the scripted random source (integers are taken as they stand, clamped into the asked range).</summary>
    protected void Script(params double[] values) => Host.Random.Enqueue(values);
}
