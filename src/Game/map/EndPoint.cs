using Game.Platform;

namespace Game.Map;

/// <summary>
/// A mission's destination on the world map: the story that must be cleared for it to be offered,
/// the map and tile, the tile beside it where a traveller is put, and the texts of the errand.
/// The escort buff carries one; the message board builds its own for its rows.
/// </summary>
/// <remarks>
/// The shown texts hold a localisation key or a finished text and are read in the language in use,
/// so a record made before the player switched language reads in the new one.
/// </remarks>
public partial class EndPoint
{
    private string? _mapDescText, _tileNameText, _descText;

    public string? _storyName;
    public string? _mapName;

    /// <summary>The shown map name: the registry's name of <see cref="_mapName"/> unless one was set.</summary>
    public string? _mapDesc
    {
        get => _mapDescText != null ? Shown(_mapDescText) : _mapName != null ? JH_TileMap_Manager.Instance.GetMapDesc(_mapName) : null;
        set => _mapDescText = value;
    }

    public int _tileid;
    public int _nearbyId;

    /// <summary>The shown tile name (escort end points).</summary>
    public string? _tileName
    {
        get => Shown(_tileNameText);
        set => _tileNameText = value;
    }

    public string? _npcName;

    /// <summary>The text of the errand: the rumour (Tianji) or the place name (Yamen, help hero).</summary>
    public string? _desc
    {
        get => Shown(_descText);
        set => _descText = value;
    }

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

    private static string? Shown(string? text) => text == null ? null : PlatformServices.Current.Localization.Get(text);

    private void SetStory(string storyName)
    {
        _storyName = storyName;
        _mapName = JH_TileMap_Manager.Instance.GetMapID(storyName);
    }
}
