using System.Numerics;
using Game.Map;
using Game.Platform;
using Game.State;

namespace Game.Screens;

// The world picture: a scrolling view of the picture with one place button a map, laid out from
// the points of the world template, the clouds over it, and the centring on a place.
public sealed partial class MapController
{
    public const string c_world_picture = "ui/world_map";
    public const float c_view_width = 1220f;
    public const float c_view_height = 500f;
    public const float c_world_width = 2000f;
    public const float c_world_height = 1000f;

    /// <summary>Picture units between neighbouring cells of the world template.</summary>
    public const float c_cell_x = 105f;
    public const float c_cell_y = 52f;

    /// <summary>The cell of the world template at the middle of the picture.</summary>
    public const float c_origin_x = 19.5f;
    public const float c_origin_y = 22.5f;

    /// <summary>The view that pans the world picture.</summary>
    public ScrollView? _scrollView;

    /// <summary>The world picture; its size bounds the centring.</summary>
    public Widget? _mapParent;

    /// <summary>The container of the place buttons, shown or not.</summary>
    public Widget? _scrollContainer;

    public Label? _shengwang;

    /// <summary>The place buttons in child order.</summary>
    public IEnumerable<MapItem> MapItems => _scrollContainer?.Children.OfType<MapItem>() ?? Enumerable.Empty<MapItem>();

    /// <summary>Where a point of the world template lies on the picture (y up; the template's y grows downwards).</summary>
    public static Vector2 PlacePosition(int x, int y) => new((x - c_origin_x) * c_cell_x, -(y - c_origin_y) * c_cell_y);

    private void BuildWorld(Widget frame)
    {
        _scrollView = frame.Add(new ScrollView("world_view", c_view_width, c_view_height, ScrollMovement.Both)
        {
            LocalPosition = new Vector2(0, 15),
            // The clouds reach past the picture: the hub keeps the picture itself in view.
            KeepWithinBounds = false,
        });
        var picture = PlatformServices.Current.Resources.LoadTexture(c_world_picture);
        _mapParent = _scrollView.Add(new Sprite("world", picture) { Color = picture != null ? UiColor.White : UiColor.Hex("D8C8A4") });
        _mapParent.SetSize(c_world_width, c_world_height);
        _scrollContainer = _mapParent.Add(new Widget("places") { Depth = 60 });
        var places = MapTemplates.Load(JH_TileMap_Manager.c_world_map)?._tiles ?? new List<JHTileData>();
        // A world map that is damaged or missing (logged as it loads) would leave the hub bare without a word.
        if (places.Count == 0) AssetProblems.TellPlayer(MapTemplates.c_folder + JH_TileMap_Manager.c_world_map);
        foreach (var point in places)
        {
            string feature = point._desc ?? "";
            var item = _scrollContainer.Add(new MapItem(feature, ItemText.L(point._name ?? "")));
            item.LocalPosition = PlacePosition(point._positionX, point._positionY);
            item.Clicked += _ => OnMapItemClicked(feature);
        }
        Runtime.Add(new CloudsCover(_mapParent, MapItems));
        Runtime.Add(new CloudManager(_mapParent));
    }

    protected internal override void Update()
    {
        // The cultivation reminder follows the heroes as soon as one starts or ends cultivating.
        RefreshXiulianPoint();
        // Dragging may carry the picture past its edges; it is kept in the view as the centring keeps it.
        if (_scrollView == null) return;
        _scrollView.ContentOffset = ClampView(_scrollView.ContentOffset);
    }

    private Vector2 ClampView(Vector2 offset)
    {
        var (w, h) = (_mapParent!.Width, _mapParent.Height);
        var (vw, vh) = (_scrollView!.Width, _scrollView.Height);
        return new Vector2(Bound(offset.X, w, vw), Bound(offset.Y, h, vh));
    }

    /// <summary>
    /// The offset that shows <paramref name="wanted"/> without passing the picture's edges: a picture
    /// smaller than the view gives bounds of opposite sign, and the view then sits at (W − VW) / 2.
    /// </summary>
    public static float Bound(float wanted, float size, float viewSize)
        => Math.Min((size - viewSize) * 0.5f, Math.Max((size - viewSize) * -0.5f, wanted));

    /// <summary>Shows the places: a locked map's button is hidden; wujun and a button without map always show.</summary>
    private void RefreshPlaces()
    {
        var data = DataManager.Instance;
        var registry = JH_TileMap_Manager.Instance;
        foreach (var item in MapItems)
        {
            if (IsPlaceLocked(item.feature, data))
            {
                item.SetActive(false);
                continue;
            }
            item.SetActive(true);
            item.SetClear(registry.IsClearMap(item.feature));
            CloudsCover.Instance?.ClearByFeature(item.feature);
        }
    }

    /// <summary>A place hides while its map is locked; wujun and a place without map never are.</summary>
    public static bool IsPlaceLocked(string feature, DataManager data)
        => feature.Length > 0 && feature != c_first_map && data.IsFeatureLocked(feature);

    /// <summary>The place button of that map, or null.</summary>
    public MapItem? GetMapItem(string mapname) => MapItems.FirstOrDefault(i => i.feature.Length > 0 && i.feature == mapname);

    /// <summary>Centres the view on the place of that map; nothing when it has none.</summary>
    public void CenterMapItem(string mapname)
    {
        if (GetMapItem(mapname) is { } item) CenterMapItem(item);
    }

    /// <summary>Centres the view on a widget of the picture, never showing beyond the picture's edges.</summary>
    public void CenterMapItem(Widget target)
    {
        if (_scrollView == null) return;
        _scrollView.ContentOffset = ClampView(-target.LocalPosition);
    }

    /// <summary>Centres at the end of the frame, once every widget has its size, and marks that map's pending guide shown.</summary>
    public void CenterMapItemAsyc(string mapname)
    {
        Runtime.RunAtEndOfFrame(() =>
        {
            CenterMapItem(mapname);
            var data = DataManager.Instance;
            if (data.NeedShowGuide(mapname)) data.ShowedGuide(mapname);
        });
    }

    /// <summary>Opens a place's map on its entrance tile and remembers it as the map visited last.</summary>
    /// <summary>Opens the place's map on its entry tile, or on the tile given (a tile not on the map opens the entry).</summary>
    public void OnMapItemClicked(string mapname, int tileId = -1)
    {
        if (IsCovered) return;
        CenterMapItem(mapname);
        DataManager.Instance.SetLastMapName(mapname);
        var screen = JiangHuTileController.Instance;
        if (tileId >= 0 && screen.Show(mapname, tileId)) return;
        // A place whose map is not drawn yet says so instead of opening nothing.
        if (!screen.Show(mapname, -1)) Notifications.Instance.ShowTip(ItemText.L(c_tip_map_not_ready));
    }

    public const string c_tip_map_not_ready = "tip_map_not_ready";
}
