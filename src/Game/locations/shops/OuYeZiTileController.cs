using Game.Map;

namespace Game.Locations;

/// <summary>The master smith's house: his apprentice tells the party that the furnace waits in the smelting room.</summary>
public class OuYeZiTileController : BaseTileController
{
    public static readonly string[] s_lines =
    [
        "诸位来得不巧，家师前些天刚出远门去了。不过临行前他把百炼熔炉留下了，说是留待有缘人。",
        "百炼熔炉就在后院的熔炼房里，至于能炼出什么来就看诸位的造化了！",
        "对了，材料室里那些东西随便拿，家师说就送给各位了。",
    ];

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        foreach (string line in s_lines) _events.Add(new ChatEvent("NPC_xuetu", line));
        ShowEvent();
        return true;
    }
}
