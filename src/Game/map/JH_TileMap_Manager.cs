using Game.Characters;
using Game.State;

namespace Game.Map;

/// <summary>
/// The registry of the world: the story rows of the maps, the map and tile the party is on, the
/// saved progress on the maps, the trigger tiles and the mission end points. Split by concern:
/// story rows (Stories), lookups over the current map (Tiles), world progress (Progress, Triggers)
/// and the mission end points (EndPoints). Every table is built in code when the registry is made.
/// </summary>
public sealed partial class JH_TileMap_Manager
{
    /// <summary>The template of the map the party is on; set only by <see cref="EnterMap"/>.</summary>
    public JHTileMapData? _currentTileMap;

    /// <summary>The tile the party stands on; set by the tile-map screen.</summary>
    public JHTileData? _currentTile;

    /// <summary>The challenge master drawn last; empty when none is pending.</summary>
    public string _currentTiaozhanEnemy = "";

    /// <summary>
    /// The registry of the running game, made on first use. It is published before its tables are
    /// built, because the end-point and trigger rows ask it for map names while they are made.
    /// </summary>
    public static JH_TileMap_Manager Instance
    {
        get
        {
            var context = GameContext.Current;
            if (context.Find<JH_TileMap_Manager>() is { } found) return found;
            var made = new JH_TileMap_Manager();
            context.Set(made);
            made.Init();
            // From now on the battle reads its backgrounds and music from the map shown.
            if (context.Find<Battle.IBattleWorld>() == null) context.Set<Battle.IBattleWorld>(new MapBattleWorld());
            return made;
        }
    }

    private JH_TileMap_Manager() { }

    private void Init()
    {
        InitStroyInfos();
        InitBiaoEndPoint();
        InitTianjiEndPoint();
        InitBiaoDis();
        InitYamenEndPoint();
        InitHelpHeroEndPoint();
        InitTriggerTiles();
    }

    /// <summary>An escort run is under way: the escort buff holds the map where it was taken.</summary>
    public bool IsZouBiao() => JHGlobalBuff.Instance.IsZouBiao();

    /// <summary>A portrait "folder/name" in the masked ambushers' folder; any other icon name unchanged.</summary>
    public static string TransIconName2JieBiao(string iconName)
    {
        var parts = iconName.Split('/');
        return parts.Length == 2 ? "劫镖/" + parts[1] : iconName;
    }

    /// <summary>
    /// The party leaves the map: world-map buffs and travelling allies are cleared and the
    /// tournament, tower and pit runs end.
    /// </summary>
    public void LeaveMap()
    {
        JHGlobalBuff.Instance.Clear();
        EndLunjian();
        EndLeiguang();
        EndLongkeng();
    }
}
