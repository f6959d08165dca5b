namespace Game.Map;

/// <summary>
/// A mission's destination on the world map: the map's description text, the tile and the person to
/// meet there. The map registry fills and extends it; the escort buff only reads these three.
/// </summary>
public partial class EndPoint
{
    public string? _mapDesc;
    public string? _tileName;
    public string? _npcName;
}
