using Game.Locations;
using Game.Platform;

namespace Game.Map;

/// <summary>
/// One tile of the shown map: the tile, its location controller (made from its kind text), and
/// what its button shows: the name, which of the three pictures, and how opaque it is.
/// </summary>
public sealed class MapTileItem
{
    public const string c_hidden_passage = "tile_name_andao";

    public enum Picture
    {
        Normal,
        Current,
        Enemy,
        /// <summary>A tile the party may not step on yet (a platform with no tournament under way, a floor not yet reached).</summary>
        Locked,
    }

    public JHTileData _tileData = null!;

    /// <summary>
    /// The tile's location controller once made, null before: most tiles of a large map are never
    /// visited nor stood beside, so it is made on first use by <see cref="GetOrMakeController"/>.
    /// Until then the tile has the look of a controller not yet initialised.
    /// </summary>
    public BaseTileController? _tileController;

    private bool _deliversEscort;

    /// <summary>The tile's location controller, made from its kind text (or the escort's delivery) when first asked for.</summary>
    public BaseTileController GetOrMakeController()
        => _tileController ??= _deliversEscort ? TileKinds.CreateEscortDelivery() : TileKinds.CreateController(_tileData._type);

    public string NameText { get; private set; } = "";
    public Picture Shown { get; private set; }

    /// <summary>1 for an ordinary tile; a hidden passage is almost invisible until the party stands on it.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Takes the tile; its controller is made when first asked for (see <see cref="GetOrMakeController"/>).</summary>
    /// <param name="deliversEscort">The tile is the destination of the escort under way: its controller delivers the goods.</param>
    public void Setup(JHTileData tileData, bool deliversEscort)
    {
        _tileData = tileData;
        _tileController = null;
        _deliversEscort = deliversEscort;
    }

    public void RefreshUI() => RefreshUI(JH_TileMap_Manager.Instance._currentTile, PlatformServices.Current.Localization);

    /// <summary>The name, picture and opacity, with the party's tile and the texts looked up once for all the tiles.</summary>
    public void RefreshUI(JHTileData? partyTile, Localization texts)
    {
        NameText = texts.Get(_tileData._name);
        bool current = partyTile == _tileData;
        Shown = current ? Picture.Current
            : _tileController is { } c && !c.CanEnter() ? Picture.Locked
            : _tileController?._tileType == TileType.Enemy ? Picture.Enemy : Picture.Normal;
        Alpha = IsHiddenPassage(_tileData) ? (current ? 0.3f : 0.01f) : 1f;
    }

    public static bool IsHiddenPassage(JHTileData tile) => tile._name == c_hidden_passage;

    /// <summary>The player tapped the tile.</summary>
    public void OnClicked() => JiangHuTileController.Instance.OnTileClicked(this);

    public override string ToString() => "item of " + _tileData;
}

/// <summary>The path drawn between two linked tiles: a vertical bar turned and stretched by their grid positions.</summary>
public sealed class LinkLine
{
    public readonly JHTileData _tile1;
    public readonly JHTileData _tile2;

    /// <summary>Degrees counter-clockwise.</summary>
    public readonly float Rotation;

    public readonly float ScaleY;
    public readonly float Alpha;

    public LinkLine(JHTileData tile1, JHTileData tile2)
    {
        _tile1 = tile1;
        _tile2 = tile2;
        (Rotation, ScaleY, Alpha) = Turn(tile1, tile2, c_diagonal_scale);
    }

    /// <summary>How far a diagonal bar is stretched on the tile map (the mini-map's is shorter).</summary>
    public const float c_diagonal_scale = 0.96f;

    /// <summary>
    /// The bar between two tiles: upright and short in one column, turned flat in one row, turned
    /// 45 degrees one way or the other on a diagonal and stretched by <paramref name="diagonalScale"/>;
    /// almost clear when it leads to a hidden passage.
    /// </summary>
    public static (float Rotation, float ScaleY, float Alpha) Turn(JHTileData tile1, JHTileData tile2, float diagonalScale)
    {
        int x1 = tile1._positionX, y1 = tile1._positionY, x2 = tile2._positionX, y2 = tile2._positionY;
        float rotation = 0f, scaleY;
        if (x1 == x2) scaleY = 0.45f;
        else if (y1 == y2)
        {
            rotation = 90f;
            scaleY = 0.42f;
        }
        else
        {
            bool sameDirection = (x2 < x1 && y2 < y1) || (x1 < x2 && y1 < y2);
            rotation = sameDirection ? 45f : -45f;
            scaleY = diagonalScale;
        }
        float alpha = MapTileItem.IsHiddenPassage(tile1) || MapTileItem.IsHiddenPassage(tile2) ? 0.01f : 1f;
        return (rotation, scaleY, alpha);
    }

    public bool Joins(JHTileData a, JHTileData b) => (_tile1 == a && _tile2 == b) || (_tile1 == b && _tile2 == a);
}
