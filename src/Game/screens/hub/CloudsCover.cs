using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The cover clouds of the hub's picture: one over every place, cleared when its map opens (and
/// the clouds about it made faint), and a grid of background clouds away from the places. They
/// sway from side to side, and hold still while a map or a battle shows.
/// </summary>
public sealed class CloudsCover : Behaviour
{
    public const int c_width = 4000;
    public const int c_height = 3000;
    public const int c_stepx = 800;
    public const int c_stepy = 150;
    public const float c_near_x = 640f;
    public const float c_near_y = 120f;
    public const float c_faint_alpha = 0.1f;
    public const string c_pictures = "ui/cover_cloud_";
    public const int c_picture_count = 3;

    public readonly List<CoverCloud> _featureCloud = new();
    public readonly List<CoverCloud> _otherCloud = new();

    private readonly Widget _parent;
    private readonly List<(string Feature, System.Numerics.Vector2 At)> _places;

    public CloudsCover(Widget picture, IEnumerable<MapItem> places)
    {
        _parent = picture.Add(new Widget("clouds") { Depth = 50 });
        _places = places.Select(p => (p.feature, p.LocalPosition + p.TouchCentre)).ToList();
        Instance = this;
        Build();
    }

    public static CloudsCover? Instance
    {
        get => GameContext.Current.Find<CloudsCover>();
        private set => GameContext.Current.Set(value);
    }

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void Build()
    {
        _featureCloud.Clear();
        _otherCloud.Clear();
        foreach (var (feature, at) in _places)
        {
            var cloud = NewCloud(at.X, at.Y);
            cloud._feature = feature;
            _featureCloud.Add(cloud);
        }
        for (int x = -c_width / 2; x <= c_width / 2; x += c_stepx)
            for (int y = -c_height / 2; y <= c_height / 2; y += c_stepy)
                if (!IsNearFeature(x, y)) _otherCloud.Add(NewCloud(x, y));
    }

    private CoverCloud NewCloud(float x, float y)
    {
        var cloud = _parent.Add(new CoverCloud());
        cloud.PickPicture(c_pictures, c_picture_count);
        cloud.Setup(x, y);
        return cloud;
    }

    /// <summary>A cover cloud lies within 640 across and 120 up or down of the point (both strictly).</summary>
    public bool IsNearFeature(float x, float y)
        => _featureCloud.Any(c => Math.Abs(c.LocalPosition.X - x) < c_near_x && Math.Abs(c.LocalPosition.Y - y) < c_near_y);

    /// <summary>The cloud tested lies within half its own size plus 100 of the removed one, both ways.</summary>
    public static bool IsNear(CoverCloud cloudremove, CoverCloud cloud)
        => Math.Abs(cloudremove.LocalPosition.X - cloud.LocalPosition.X) < (int)cloud.Width / 2 + 100
           && Math.Abs(cloudremove.LocalPosition.Y - cloud.LocalPosition.Y) < (int)cloud.Height / 2 + 100;

    /// <summary>Every cloud still standing about the removed one turns faint.</summary>
    public void AlphaNear(CoverCloud cloudremove)
    {
        foreach (var cloud in _featureCloud.Concat(_otherCloud))
            if (IsNear(cloudremove, cloud)) cloud.Alpha = c_faint_alpha;
    }

    /// <summary>Clears the first cover cloud of that place; a place without one changes nothing.</summary>
    public void ClearByFeature(string feature)
    {
        var cloud = _featureCloud.FirstOrDefault(c => c._feature == feature);
        if (cloud == null) return;
        cloud.SetActive(false);
        _featureCloud.Remove(cloud);
        AlphaNear(cloud);
    }

    protected internal override void Update()
    {
        if (MapController.IsCovered) return;
        float dt = (float)Runtime.Time.DeltaTime;
        foreach (var cloud in _featureCloud) cloud.Sway(dt);
        foreach (var cloud in _otherCloud) cloud.Sway(dt);
    }
}

/// <summary>One cover or background cloud: it sways 20 to either side of where it was set, at its own speed.</summary>
public sealed class CoverCloud : CloudSprite
{
    public const int c_depth = 50;

    public string _feature = "";
    public int speed = 3;
    public float orgx;
    public float max = 20f;
    public float maxalpha = 1f;
    public float minalpha = 0f;

    public CoverCloud() : base("cover") { }

    public void Setup(float x, float y)
    {
        LocalPosition = new System.Numerics.Vector2(x, y);
        orgx = x;
        Depth = c_depth;
        speed = PlatformServices.Current.Random.Range(-5, 5);
    }

    /// <summary>One frame of swaying: the direction turns at the ends of its path.</summary>
    public void Sway(float deltaTime)
    {
        if (StepSway(deltaTime, speed, orgx, max)) speed = -speed;
    }
}
