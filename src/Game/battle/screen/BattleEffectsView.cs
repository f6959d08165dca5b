using System.Numerics;
using Game.Platform;
using Game.Screens;

namespace Game.Battle.Screen;

/// <summary>
/// The battle's effect objects: each played effect is an <see cref="EffectSingleTarget"/> made for
/// the folder of its path (below "SkillEffectsPrefab/"), aimed from the caster's card to the target,
/// drawn with the frames of that kind of blow ("SkillEffects/" + folder + "/0" and on) where it is,
/// with its beam or its arrival. Shots come from a fixed pool and the frames are loaded once a folder.
/// </summary>
public sealed class BattleEffectsView : IBattleEffects
{
    public const string c_hit_sound = "normal_attack";
    private const int c_pool = 24;
    private const string c_plain_frames = "other";

    private readonly EffectWidget[] _pool = new EffectWidget[c_pool];
    private readonly Dictionary<string, ITexture[]> _frames = new(StringComparer.Ordinal);
    private int _next;

    /// <summary>The centre of an anchor (canvas-centred, y up), given by the screen.</summary>
    public Func<SlotPlace, Vector2>? AnchorAt;

    private const int c_rising_pool = 8;
    private readonly RisingIcon[] _rising = new RisingIcon[c_rising_pool];
    private int _nextRising;

    public BattleEffectsView(Widget layer)
    {
        for (int i = 0; i < c_pool; i++) _pool[i] = layer.Add(new EffectWidget("effect" + i));
        for (int i = 0; i < c_rising_pool; i++) _rising[i] = layer.Add(new RisingIcon("rising" + i));
    }

    /// <summary>The rising buff icons under way (for tests).</summary>
    public IEnumerable<BattleBuffItem> Rising => _rising.Where(w => w.IsActive).Select(w => w.Item!);

    /// <summary>The widget of a rising icon under way (for tests).</summary>
    public Widget? RisingWidget(BattleBuffItem item) => _rising.FirstOrDefault(w => w.IsActive && w.Item == item);

    public void Rise(BattleBuffItem item, CharControl? over, SlotPlace anchor)
    {
        var at = over?.View is BattleSlotView v ? v.Centre : AnchorAt?.Invoke(anchor) ?? Vector2.Zero;
        var icon = _rising[_nextRising];
        _nextRising = (_nextRising + 1) % c_rising_pool;
        icon.Begin(item, at);
    }

    /// <summary>The effects under way (for tests).</summary>
    public IEnumerable<EffectSingleTarget> Playing => _pool.Where(w => w.IsActive).Select(w => w.Effect!);

    /// <summary>The folder of an effect path: "SkillEffectsPrefab/sword/x" gives "sword".</summary>
    public static string Folder(string path)
    {
        const string prefix = "SkillEffectsPrefab/";
        var rest = path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : path;
        int slash = rest.IndexOf('/');
        return slash < 0 ? "" : rest[..slash];
    }

    public BattleEffectShot? Play(string path, CharControl caster, CharControl? target, SlotPlace anchor)
    {
        string folder = Folder(path);
        var effect = EffectSingleTarget.ForFolder(folder);
        var from = (caster.View as BattleSlotView)?.Centre ?? Vector2.Zero;
        var to = target?.View is BattleSlotView t ? t.Centre : AnchorAt?.Invoke(anchor) ?? Vector2.Zero;
        effect.SetTarget(from / EffectSingleTarget.c_pixels_per_unit, to / EffectSingleTarget.c_pixels_per_unit);
        float seconds = effect.GetCostTime();
        effect.Start();
        var shot = _pool[_next];
        _next = (_next + 1) % c_pool;
        var frames = FramesOf(folder);
        // The basic techniques' blows ("extra") and any folder without frames of its own show the plain blow.
        if (frames.Length == 0) frames = FramesOf(c_plain_frames);
        shot.Begin(effect, frames, FramesOf(effect._over_obj));
        return new BattleEffectShot(seconds, effect._hitSound);
    }

    private ITexture[] FramesOf(string? folder)
    {
        if (string.IsNullOrEmpty(folder)) return [];
        if (_frames.TryGetValue(folder, out var frames)) return frames;
        var list = new List<ITexture>();
        var resources = PlatformServices.Current.Resources;
        for (int n = 0; n < Game.Screens.UITextureAnim.c_max_frames; n++)
        {
            var frame = resources.LoadTexture("SkillEffects/" + folder + "/" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (frame == null) break;
            list.Add(frame);
        }
        return _frames[folder] = list.ToArray();
    }

    /// <summary>Advances the shots by that much battle time.</summary>
    public void Advance(float seconds)
    {
        foreach (var shot in _pool)
            if (shot.IsActive) shot.Advance(seconds);
        foreach (var icon in _rising)
            if (icon.IsActive) icon.Advance(seconds);
    }

    public void Clear()
    {
        foreach (var shot in _pool)
        {
            shot.Effect?.Destroy();
            shot.SetActive(false);
        }
        foreach (var icon in _rising) icon.SetActive(false);
    }

    /// <summary>One rising buff icon: its picture where its <see cref="BattleBuffItem"/> is, at its scale and opacity.</summary>
    private sealed class RisingIcon : Widget
    {
        public const float c_size = 64f;
        private readonly UiTexture _picture;
        private readonly Label _letters;
        private Vector2 _over;

        public RisingIcon(string name) : base(name)
        {
            _picture = Add(new UiTexture("icon"));
            _picture.SetSize(c_size, c_size);
            _letters = BuffBadge.AddLetters(_picture, c_size);
            SetActive(false);
        }

        public BattleBuffItem? Item { get; private set; }

        public void Begin(BattleBuffItem item, Vector2 over)
        {
            (Item, _over) = (item, over);
            _picture.Texture = Game.State.Utils.LoadTexture(item._texture);
            BuffBadge.ShowLetters(_letters, item.Buff);
            SetActive(true);
            Place();
        }

        public void Advance(float seconds)
        {
            Item!.Advance(seconds);
            if (Item.IsDestroyed) SetActive(false);
            else Place();
        }

        private void Place()
        {
            var item = Item!;
            LocalPosition = _over + item.LocalPosition;
            LocalScale = new Vector2(item.Scale, item.Scale);
            Alpha = item.Alpha;
        }
    }

    /// <summary>One shot: draws its effect's frames where the effect is, its beam, and its arrival object.</summary>
    private sealed class EffectWidget : Widget
    {
        private const float c_size = 128f, c_flying_size = 72f, c_frame_seconds = 0.08f;
        private ITexture[] _frames = [], _over = [];
        private float _overSince = -1f;

        public EffectWidget(string name) : base(name) => SetActive(false);

        public EffectSingleTarget? Effect { get; private set; }

        public void Begin(EffectSingleTarget effect, ITexture[] frames, ITexture[] over)
        {
            (Effect, _frames, _over, _overSince) = (effect, frames, over, -1f);
            SetActive(true);
        }

        public void Advance(float seconds)
        {
            var e = Effect!;
            e.Advance(seconds);
            if (e.OverAt != null && _overSince < 0f) _overSince = e.Elapsed;
            if (e.IsOver) SetActive(false);
        }

        public override void Draw(IPainter painter)
        {
            var e = Effect;
            if (e == null) return;
            const float k = EffectSingleTarget.c_pixels_per_unit;
            var at = e.Position * k;
            if (!e.IsDestroyed)
            {
                float fade = 1f;
                if (e._isLaser)
                {
                    // The beam reaches the target and fades once it stops.
                    if (e.LaserStopped) fade = Math.Max(0f, 1f - (e.Elapsed - e.LaserStoppedAt) / EffectSingleTarget.c_laser_fade);
                    var to = e._target_pos * k;
                    var beam = new UiColor(255, 250, 230, (byte)(220 * fade));
                    painter.Line(at, to, 10f * fade + 2f, beam);
                    DrawFrame(painter, _frames, e.Elapsed, to, c_size, fade);
                }
                else
                {
                    if (e.Arrived) fade = Math.Max(0f, 1f - (e.Elapsed - e.ArrivedAt) / EffectSingleTarget.c_draw_fade);
                    DrawFrame(painter, _frames, e.Elapsed, at, e._fly_or_static ? c_flying_size : c_size, fade);
                }
            }
            if (e.OverAt is { } over)
            {
                float age = e.Elapsed - _overSince;
                DrawFrame(painter, _over, age, over * k, c_size, Math.Max(0f, 1f - age / EffectSingleTarget.c_over_life));
            }
        }

        private static void DrawFrame(IPainter painter, ITexture[] frames, float age, Vector2 at, float size, float fade)
        {
            var tint = new UiColor(255, 255, 255, (byte)(255 * Math.Clamp(fade, 0f, 1f)));
            if (frames.Length == 0)
            {
                painter.Circle(at, size / 5f, tint, 4f);
                return;
            }
            int n = Math.Min(frames.Length - 1, (int)(age / c_frame_seconds));
            var rect = new Bounds(at.X - size / 2, at.Y - size / 2, at.X + size / 2, at.Y + size / 2);
            painter.Image(frames[n], rect, new Bounds(0, 0, 1, 1), tint);
        }
    }
}
