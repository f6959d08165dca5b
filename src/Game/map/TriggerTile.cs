using System.Globalization;
using Game.State;

namespace Game.Map;

/// <summary>
/// One hidden spot of the world: a tile that rewards the party once a condition is met. Its state
/// is 0 not found, 1 found without the condition, 2 hint bought, 3 done.
/// </summary>
/// <remarks>
/// The shown texts (map name, tile name, hint) are read in the language in use. The shown tile
/// name is the text of "trigger_tile_" + <see cref="_tileStr"/>; the attribute, time of day and
/// fame of a hint are localisation keys named by their Chinese words.
/// </remarks>
public sealed class TriggerTile
{
    public readonly string _tileStr;
    public readonly int _minValue;

    /// <summary>The condition's attribute, hero, technique or time of day, as the rules look it up.</summary>
    public readonly string _attr;

    public int _state;

    private readonly string _mapId;
    private readonly int _type;

    /// <summary>The spot's own name: the kind of the hidden spot, as the tables of kinds know it.</summary>
    public readonly string _spotName;

    public TriggerTile(string mapId, int tileId, string tileName, string attr, int minValue, int type)
    {
        _tileStr = mapId + tileId.ToString(CultureInfo.InvariantCulture);
        _spotName = tileName;
        _attr = attr;
        _minValue = minValue;
        _mapId = mapId;
        _type = type;
    }

    /// <summary>The shown name of the spot's map.</summary>
    public string _mapDesName => JH_TileMap_Manager.Instance.GetMapDesc(_mapId);

    /// <summary>The shown name of the spot's tile.</summary>
    public string _tileName => ItemText.L("trigger_tile_" + _tileStr);

    /// <summary>The hint the fortune teller sells, by the kind of condition: 0 attribute, 1 hero, 2 technique level, 3 time of day, 4 fame, 5 scrolls.</summary>
    public string? _triggerDesc => _type switch
    {
        0 => Hint("trigger_minvalue", ItemText.L(_attr), _minValue),
        1 => Hint("trigger_hero", ItemText.L(_attr)),
        2 => Hint("trigger_wugong", ItemText.L(_attr), _minValue),
        3 => Hint("trigger_time", ItemText.L(_attr)),
        4 => Hint("trigger_team", ItemText.L(_attr), _minValue),
        5 => Hint("trigger_equipscroll", _minValue),
        _ => null,
    };

    private static string Hint(string key, params object[] args) => ItemText.Format(ItemText.L(key), args);

    public override string ToString() => _tileStr + "#" + _state.ToString(CultureInfo.InvariantCulture);
}
