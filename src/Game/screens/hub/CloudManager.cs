using System.Collections;
using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The drifting white clouds of the hub's picture: filled to 40 at start, one every 0.1 s, then
/// topped up by one a second as clouds reach the end of their path; all hold still while a map or
/// a battle shows.
/// </summary>
public sealed class CloudManager : Behaviour
{
    public const int maxclouds = 40;
    public const float c_fill_step = 0.1f;
    public const float c_top_up_seconds = 1f;

    public readonly List<WhiteCloud> _clouds = new();

    /// <summary>The swaying clouds placed on the picture.</summary>
    public readonly List<MovingCloud> _moving = new();

    // Where the swaying clouds stand: over the hills, the river and the lakes of the picture.
    private static readonly Vector2[] s_moving_at = { new(-620, 300), new(150, 380), new(700, -120), new(-250, -330) };

    private readonly Widget _parent;
    private double _lastTime;

    public CloudManager(Widget picture)
    {
        _parent = picture.Add(new Widget("drifting") { Depth = 10 });
        var still = picture.Add(new Widget("swaying") { Depth = 40 });
        foreach (var at in s_moving_at) _moving.Add(still.Add(new MovingCloud(at.X, at.Y)));
        Instance = this;
    }

    public static CloudManager? Instance
    {
        get => GameContext.Current.Find<CloudManager>();
        private set => GameContext.Current.Set(value);
    }

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected internal override void Start()
    {
        foreach (var child in _parent.Children.ToList()) child.Destroy();
        StartCoroutine(CreateClouds());
    }

    /// <summary>The first fill: one cloud every 0.1 s of game time until there are 40; it waits too while a map or a battle shows.</summary>
    public IEnumerator CreateClouds()
    {
        while (_clouds.Count < maxclouds)
        {
            yield return Wait.Seconds(c_fill_step);
            if (!MapController.IsCovered) CreateRandomCloud();
        }
    }

    public WhiteCloud CreateRandomCloud()
    {
        var cloud = _parent.Add(new WhiteCloud(this));
        cloud.Begin(Runtime.Time.Time);
        _clouds.Add(cloud);
        return cloud;
    }

    public void OnDestroyCloud(WhiteCloud cloud) => _clouds.Remove(cloud);

    protected internal override void Update()
    {
        if (MapController.IsCovered) return;
        double now = Runtime.Time.Time;
        if (now - _lastTime >= c_top_up_seconds)
        {
            _lastTime = now;
            if (_clouds.Count < maxclouds) CreateRandomCloud();
        }
        float dt = (float)Runtime.Time.DeltaTime;
        // Backwards, so a cloud that finishes its drift and leaves the list skips no other.
        for (int i = _clouds.Count - 1; i >= 0; i--) _clouds[i].Drift(dt);
        foreach (var cloud in _moving) cloud.Sway(dt);
    }
}

/// <summary>
/// One drifting cloud: it travels 1000 to the right at its own speed (faster ones smaller and drawn
/// above), fading in and out every 100 units and wholly at both ends, then goes.
/// </summary>
public sealed class WhiteCloud : CloudSprite
{
    public const string c_pictures = "ui/cloud_";
    public const int c_picture_count = 4;

    public int speed = 3;
    public float max = 1000f;
    public double startTime;
    public float orgx;
    public bool destroied;
    public float maxalpha = 1f;
    public float minalpha;

    private readonly CloudManager? _manager;

    public WhiteCloud(CloudManager? manager = null) : base("white") => _manager = manager;

    /// <summary>Where and how the cloud starts: a random place, speed and fading range, unseen.</summary>
    public void Begin(double now)
    {
        var random = PlatformServices.Current.Random;
        startTime = now;
        PickPicture(c_pictures, c_picture_count);
        LocalPosition = new Vector2(random.Range(-2000, 1900), random.Range(-1500, 1500));
        speed = random.Range(5, 15);
        LocalScale = Vector2.One * (5f / speed);
        Depth = speed + 10;
        Alpha = 0;
        maxalpha = random.Range(0.7f, 0.9f);
        minalpha = random.Range(0.1f, 0.3f);
        orgx = LocalPosition.X;
    }

    /// <summary>The opacity after travelling d: a triangle wave every 100 units capped at the cloud's most, never below its least except near both ends.</summary>
    public float AlphaAt(float d)
    {
        float c = max / 10f, h = c * 0.5f;
        float m = d % c;
        if (m < 0) m += c;
        float w = Math.Min(1f - Math.Abs(m - h) / h, maxalpha);
        float floor = d < h || max - d < h ? 0f : minalpha;
        return Math.Max(w, floor);
    }

    /// <summary>One frame of drifting; past the end of its path the cloud goes, once.</summary>
    public void Drift(float deltaTime)
    {
        var p = LocalPosition;
        p.X += deltaTime * speed;
        LocalPosition = p;
        float d = p.X - orgx;
        Alpha = AlphaAt(d);
        if (!destroied && d > max)
        {
            destroied = true;
            Destroy();
            _manager?.OnDestroyCloud(this);
        }
    }
}

/// <summary>A small cloud placed on the picture that sways 10 to either side of where it stands.</summary>
public sealed class MovingCloud : CloudSprite
{
    public float speed = 3f;
    public float max = 10f;
    public float orgx;

    public MovingCloud(float x, float y) : base("moving")
    {
        PickPicture(WhiteCloud.c_pictures, WhiteCloud.c_picture_count);
        LocalScale = Vector2.One * 0.6f;
        LocalPosition = new Vector2(x, y);
        orgx = x;
    }

    public void Sway(float deltaTime)
    {
        if (StepSway(deltaTime, speed, orgx, max)) speed = -speed;
    }
}
