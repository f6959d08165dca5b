using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Map;

/// <summary>One point of the mini-map or the world map, with its mark.</summary>
public sealed class MapPoint
{
    public enum PointType
    {
        Normal = 0,
        Current = 1,
        Enemy = 2,
        Yamen = 3,
        Helper = 4,
        Jiaofei = 5,
        Tianji = 6,
        Zoubiao = 7,
        Taohua = 8,
    }

    public JHTileData _tileData = null!;
    public PointType _pointType;
    public Vector2 Position;
    public bool Visible;
    public string Caption = "";

    /// <summary>A marked point pulses.</summary>
    public bool Pulses => _pointType != PointType.Normal;

    public void Setup(JHTileData tileData)
    {
        _tileData = tileData;
        string text = Game.Platform.PlatformServices.Current.Localization.Get(tileData._name);
        if (text.Length == 0) return;
        Caption = text.Length == 2 ? text[0] + " " + text[1] : text;
    }

    /// <summary>The colour (red, green, blue) of each mark; white for none of them.</summary>
    public static (byte R, byte G, byte B) ColorOf(PointType type) => type switch
    {
        PointType.Normal => (198, 156, 109),
        PointType.Current => (54, 180, 63),
        PointType.Enemy => (255, 0, 0),
        PointType.Yamen => (212, 121, 200),
        PointType.Helper => (104, 170, 203),
        PointType.Jiaofei => (201, 168, 54),
        PointType.Tianji => (54, 151, 72),
        PointType.Zoubiao => (151, 144, 54),
        PointType.Taohua => (189, 244, 41),
        _ => (255, 255, 255),
    };
}

/// <summary>
/// The line between two linked points of the mini-map or the world map. It carries the tile map's
/// turn and stretch (with the mini-map's shorter diagonal) and is drawn as the stroke between its
/// two points, so it meets them whatever the spacing of the grid.
/// </summary>
public sealed class MapLine : Widget
{
    public const float c_diagonal_scale = 0.66f;
    public const float c_thickness = 4f;

    /// <summary>The ink of every path between places, on the tile map as on the overlay.</summary>
    public static readonly UiColor c_color = UiColor.Hex("8A7458");

    public JHTileData _tile1 = null!;
    public JHTileData _tile2 = null!;

    /// <summary>The bar's turn in degrees counter-clockwise, and its vertical stretch.</summary>
    public float Turn { get; private set; }
    public float Stretch { get; private set; }

    /// <summary>From the middle to the second point, in the sheet's space.</summary>
    public Vector2 HalfSpan { get; private set; }

    public MapLine() : base("map_line") { }

    public void Setup(JHTileData tile1, JHTileData tile2)
    {
        _tile1 = tile1;
        _tile2 = tile2;
        (Turn, Stretch, float alpha) = LinkLine.Turn(tile1, tile2, c_diagonal_scale);
        Alpha = alpha;
        Name = "map_line_" + tile1._tileID + "_" + tile2._tileID;
    }

    /// <summary>Stands the line at the middle of its two points.</summary>
    public void Place(Vector2 from, Vector2 to)
    {
        LocalPosition = (from + to) / 2;
        HalfSpan = (to - from) / 2;
    }

    public bool Joins(JHTileData a, JHTileData b) => (_tile1 == a && _tile2 == b) || (_tile1 == b && _tile2 == a);

    public override void Draw(IPainter painter) => painter.Line(-HalfSpan, HalfSpan, c_thickness, c_color);
}

/// <summary>One side of the overlay: the points and lines of a map, the content size and the point to centre on.</summary>
public sealed class MapSheet
{
    public readonly List<MapPoint> Points = new();
    /// <summary>The line of each linked pair, standing at the middle of its two points.</summary>
    public readonly List<MapLine> Lines = new();
    public Vector2 ContentSize;
    public MapPoint? CurrentPoint;
    public bool IsBuilt;

    /// <summary>The view's offset that brings the point to the middle, as far as the content allows.</summary>
    public Vector2 CenterOn(Vector2 point, Vector2 view)
    {
        float hx = (ContentSize.X - view.X) / 2, hy = (ContentSize.Y - view.Y) / 2;
        return new Vector2(Math.Min(hx, Math.Max(-hx, -point.X)), Math.Min(hy, Math.Max(-hy, -point.Y)));
    }

    public void Clear()
    {
        Points.Clear();
        Lines.Clear();
        CurrentPoint = null;
        IsBuilt = false;
    }

    /// <summary>Points at (x - ox) x 120, (oy - y) x 60, a line per linked pair, the drawing centred in content padded by 210.</summary>
    public void Build(IReadOnlyList<JHTileData> tiles, int ox, int oy, Vector2 view)
    {
        Clear();
        IsBuilt = true;
        Vector2 At(JHTileData t) => new((t._positionX - ox) * JiangHuTileController.c_PointW, (oy - t._positionY) * JiangHuTileController.c_PointH);
        float minX = 0, maxX = 0, minY = 0, maxY = 0;
        foreach (var tile in tiles)
        {
            var point = new MapPoint { Position = At(tile) };
            point.Setup(tile);
            Points.Add(point);
            minX = Math.Min(minX, point.Position.X);
            maxX = Math.Max(maxX, point.Position.X);
            minY = Math.Min(minY, point.Position.Y);
            maxY = Math.Max(maxY, point.Position.Y);
        }
        int w = (int)(maxX - minX), h = (int)(maxY - minY);
        ContentSize = new Vector2(Math.Max(view.X, w + 210), Math.Max(view.Y, h + 210));
        var shift = new Vector2(w / 2 - maxX, h / 2 - maxY);
        foreach (var point in Points) point.Position += shift;
        foreach (var (tile1, tile2) in JHTileMapData.LinkedPairs(tiles))
        {
            var line = new MapLine();
            line.Setup(tile1, tile2);
            line.Place(At(tile1) + shift, At(tile2) + shift);
            Lines.Add(line);
        }
    }

    public void SetLineVisibility(Func<MapLine, bool> visible)
    {
        foreach (var line in Lines) line.SetActive(visible(line));
    }
}

/// <summary>
/// The overlay of the tile-map screen: the mini-map of the current map (reached tiles and mission
/// targets) and the world map (unlocked places, the current map marked). Built the first time it
/// is opened after a map change and marked again at every opening.
/// </summary>
public sealed class MapOverlay
{
    /// <summary>The world map's points stand relative to this grid cell.</summary>
    public const int c_world_origin_x = 21;
    public const int c_world_origin_y = 24;

    public static readonly Vector2 c_view_size = new(1000, 520);

    public readonly MapSheet Mini = new();
    public readonly MapSheet World = new();

    public bool IsOpen { get; private set; }

    /// <summary>0 the mini-map, 1 the world map.</summary>
    public int Tab { get; private set; }

    public void Clear()
    {
        Mini.Clear();
        World.Clear();
        IsOpen = false;
    }

    public void Open(JHTileMapData? map, JHTileData? current, JHTileMapData? world)
    {
        IsOpen = true;
        Tab = 0;
        if (!Mini.IsBuilt && map != null && current != null) Mini.Build(map._tiles, current._positionX, current._positionY, c_view_size);
        TagAllMapItem();
        if (!World.IsBuilt && world != null) World.Build(world._tiles, c_world_origin_x, c_world_origin_y, c_view_size);
        TagAllWorldMapItem();
    }

    public void SwitchMapTab(int index) => Tab = index;

    public void Hide() => IsOpen = false;

    private static int TileOn(EndPoint? point, string? map) => point != null && point._mapName == map ? point._tileid : -1;

    /// <summary>Marks the mini-map: the party's tile, then the mission targets on this map; other tiles show once reached.</summary>
    public void TagAllMapItem()
    {
        var registry = JH_TileMap_Manager.Instance;
        var data = DataManager.Instance;
        string? map = registry._currentTileMap?._mapName;
        int yamen = TileOn(registry.GetYamenByIndex(registry.GetSavedYamenIndex()), map);
        int tianji = TileOn(registry.GetTianjiByIndex(registry.GetSavedTianjiIndex()), map);
        int helper = -1;
        void Help(int index)
        {
            int tile = TileOn(registry.GetHelpHeroByIndex(registry.GetSavedHelpHeroIndex(index)), map);
            if (tile >= 0) helper = tile;
        }
        foreach (var hero in data._heros)
            if (hero._isLocked && !hero._isLockedForLike) Help(hero._char_index);
        if (registry.IsClearStory("shaolin") && !data.IsHourRewardTile("helphero", 101)) Help(101);
        if (!data.IsHeroLock(5) && !data.IsHourRewardTile("helphero", 102)) Help(102);
        if (registry.IsClearStory("changan") && !data.IsHourRewardTile("helphero", 103)) Help(103);
        int jiaofei = data.GetJiaofeiIndex() >= 0 && map == "zhongyuanbiaoju" ? 278 : -1;
        int zoubiao = registry.IsZouBiao() ? TileOn(JHGlobalBuff.Instance.GetEndPoint(), map) : -1;
        int wanjie = data.GetShengWang() >= 1000 && registry.IsClearStory("suifeng") && !data.IsWeekRewardTile("wanjie", 1) && map == "_suifeng" ? 267 : -1;
        int taohua = registry.IsClearStory("taohuadu") && !data.IsDayRewardTile("haoranting", 1) && map == "taohuadu" ? 343 : -1;

        Mini.CurrentPoint = null;
        foreach (var point in Mini.Points)
        {
            int id = point._tileData._tileID;
            MapPoint.PointType type;
            if (point._tileData == registry._currentTile)
            {
                type = MapPoint.PointType.Current;
                Mini.CurrentPoint = point;
            }
            else if (id == yamen) type = MapPoint.PointType.Yamen;
            else if (id == tianji) type = MapPoint.PointType.Tianji;
            else if (id == helper) type = MapPoint.PointType.Helper;
            else if (id == jiaofei) type = MapPoint.PointType.Jiaofei;
            else if (id == zoubiao || id == wanjie) type = MapPoint.PointType.Zoubiao;
            else if (id == taohua) type = MapPoint.PointType.Taohua;
            else type = MapPoint.PointType.Normal;
            point._pointType = type;
            point.Visible = type != MapPoint.PointType.Normal || registry.IsReachedTile(id);
        }
        Mini.SetLineVisibility(l => registry.IsReachedTile(l._tile1._tileID) || registry.IsReachedTile(l._tile2._tileID));
    }

    /// <summary>Marks the world map: the current map pulses; other places show once unlocked ("wujun" always).</summary>
    public void TagAllWorldMapItem()
    {
        var registry = JH_TileMap_Manager.Instance;
        var data = DataManager.Instance;
        bool Open(JHTileData place) => place._desc == "wujun" || !data.IsFeatureLocked(place._desc ?? "");
        World.CurrentPoint = null;
        foreach (var point in World.Points)
        {
            if (point._tileData._desc == registry._currentTileMap?._mapName)
            {
                point._pointType = MapPoint.PointType.Current;
                point.Visible = true;
                World.CurrentPoint = point;
            }
            else
            {
                point._pointType = MapPoint.PointType.Normal;
                point.Visible = Open(point._tileData);
            }
        }
        World.SetLineVisibility(l => Open(l._tile1) || Open(l._tile2));
    }
}
