namespace Game.Locations;

/// <summary>The master smith's house: his apprentice tells the party that the furnace waits in the smelting room.</summary>
public class OuYeZiTileController : BaseTileController
{
    /// <summary>The keys of the apprentice's three lines.</summary>
    public static readonly string[] s_lines = ["fuben_OuYeZi_1", "fuben_OuYeZi_2", "fuben_OuYeZi_3"];

    /// <summary>Its greeting and service wait until the party stops here.</summary>
    public override void OnPass() { }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        foreach (string line in s_lines) Speak("NPC_xuetu", line);
        ShowEvent();
        return true;
    }
}
