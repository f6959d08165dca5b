using System.Globalization;
using Game.State;

namespace Game.Map;

/// <summary>
/// One hidden spot of the world: a tile that rewards the party once a condition is met. Its state
/// is 0 not found, 1 found without the condition, 2 hint bought, 3 done.
/// </summary>
public sealed class TriggerTile
{
    public readonly string _tileStr;
    public readonly int _minValue;
    public readonly string _attr;
    public int _state;
    public readonly string _mapDesName;
    public readonly string _tileName;
    public readonly string? _triggerDesc;

    /// <param name="type">Chooses the hint: 0 attribute, 1 hero, 2 technique level, 3 time of day, 4 fame, 5 scrolls.</param>
    public TriggerTile(string mapId, int tileId, string tileName, string attr, int minValue, int type)
    {
        _tileStr = mapId + tileId.ToString(CultureInfo.InvariantCulture);
        _tileName = tileName;
        _attr = attr;
        _minValue = minValue;
        _mapDesName = JH_TileMap_Manager.Instance.GetMapDesc(mapId);
        _triggerDesc = type switch
        {
            0 => Hint("trigger_minvalue", attr, minValue),
            1 => Hint("trigger_hero", ItemText.L(attr)),
            2 => Hint("trigger_wugong", ItemText.L(attr), minValue),
            3 => Hint("trigger_time", ItemText.L(attr)),
            4 => Hint("trigger_team", ItemText.L(attr), minValue),
            5 => Hint("trigger_equipscroll", minValue),
            _ => null,
        };
    }

    private static string Hint(string key, params object[] args) => ItemText.Format(ItemText.L(key), args);

    public override string ToString() => _tileStr + "#" + _state.ToString(CultureInfo.InvariantCulture);
}
