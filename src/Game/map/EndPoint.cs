namespace Game.Map;

/// <summary>
/// A mission's destination on the world map: the story that must be cleared for it to be offered,
/// the map and tile, the tile beside it where a traveller is put, and the texts of the errand.
/// The escort buff carries one; the message board builds its own for its rows.
/// </summary>
public partial class EndPoint
{
    public string? _storyName;
    public string? _mapName;
    public string? _mapDesc;
    public int _tileid;
    public int _nearbyId;
    public string? _tileName;
    public string? _npcName;
    public string? _desc;

    /// <summary>A bare end point, its fields set by the caller.</summary>
    public EndPoint() { }

    /// <summary>An escort end point: the goods are delivered to <paramref name="npcName"/> at that tile.</summary>
    public EndPoint(string storyName, int tileid, string tileName, string npcName)
    {
        SetStory(storyName);
        _tileid = tileid;
        _tileName = tileName;
        _npcName = npcName;
    }

    /// <summary>An errand end point (rumour, bounty, help request): its text and the tile beside it.</summary>
    public EndPoint(string storyName, int tileid, string desc, int nearbyId)
    {
        SetStory(storyName);
        _tileid = tileid;
        _desc = desc;
        _nearbyId = nearbyId;
    }

    private void SetStory(string storyName)
    {
        _storyName = storyName;
        var registry = JH_TileMap_Manager.Instance;
        _mapName = registry.GetMapID(storyName);
        _mapDesc = registry.GetMapDesc(_mapName);
    }
}
