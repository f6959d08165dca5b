using System.Numerics;
using Game.Platform;

namespace Game.Battle.Screen;

/// <summary>How an effect of a folder is drawn.</summary>
public enum EffectShape
{
    /// <summary>A dot flying from the caster to the target: its time is the distance over its speed.</summary>
    Dot,
    /// <summary>A beam from the caster to the target that fades.</summary>
    Beam,
    /// <summary>A burst of strokes at the target.</summary>
    Flash,
    /// <summary>A ring growing at the target.</summary>
    Ring,
}

/// <summary>
/// The battle's effect objects, drawn as primitives by the folder of their path (below
/// "SkillEffectsPrefab/"): each folder has a shape, a colour and a cost time (or a speed for the
/// flying ones). Shots come from a fixed pool: drawing them allocates nothing.
/// </summary>
public sealed class BattleEffectsView : IBattleEffects
{
    public const string c_hit_sound = "normal_attack";
    private const int c_pool = 24;

    /// <summary>By folder: shape, colour, cost time in seconds (for a dot: pixels a second).</summary>
    public static readonly IReadOnlyDictionary<string, (EffectShape Shape, UiColor Color, float Cost)> Table =
        new Dictionary<string, (EffectShape, UiColor, float)>(StringComparer.Ordinal)
        {
            ["strike"] = (EffectShape.Flash, UiColor.Hex("F2A03C"), 0.3f),
            ["sword"] = (EffectShape.Beam, UiColor.Hex("BFEFFF"), 0.3f),
            ["blade"] = (EffectShape.Flash, UiColor.Hex("E6E6F0"), 0.3f),
            ["pike"] = (EffectShape.Beam, UiColor.Hex("F2D27A"), 0.35f),
            ["force"] = (EffectShape.Ring, UiColor.Hex("B478F0"), 0.45f),
            ["dodge"] = (EffectShape.Ring, UiColor.Hex("8CC8F0"), 0.3f),
            ["other"] = (EffectShape.Flash, UiColor.Hex("FFFFFF"), 0.35f),
            ["extra"] = (EffectShape.Flash, UiColor.Hex("F0E0C0"), 0.3f),
            ["jiguang"] = (EffectShape.Beam, UiColor.Hex("FF5040"), 0.4f),
            ["anqi"] = (EffectShape.Dot, UiColor.Hex("D0D8E0"), 1400f),
            ["yaopin"] = (EffectShape.Ring, UiColor.Hex("60E070"), 0.5f),
            ["buff"] = (EffectShape.Ring, UiColor.Hex("F0E060"), 0.4f),
        };

    private static readonly (EffectShape, UiColor, float) s_default = (EffectShape.Flash, UiColor.Hex("FFFFFF"), 0.4f);

    private readonly EffectWidget[] _pool = new EffectWidget[c_pool];
    private int _next;

    /// <summary>The centre of an anchor (canvas-centred, y up), given by the screen.</summary>
    public Func<SlotPlace, Vector2>? AnchorAt;

    public BattleEffectsView(Widget layer)
    {
        for (int i = 0; i < c_pool; i++) _pool[i] = layer.Add(new EffectWidget("effect" + i));
    }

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
        var (shape, color, cost) = Table.TryGetValue(Folder(path), out var row) ? row : s_default;
        var from = (caster.View as BattleSlotView)?.Centre ?? Vector2.Zero;
        var to = target?.View is BattleSlotView t ? t.Centre : AnchorAt?.Invoke(anchor) ?? Vector2.Zero;
        float seconds = shape == EffectShape.Dot ? Math.Max(Vector2.Distance(from, to) / cost, 0.05f) : cost;
        var shot = _pool[_next];
        _next = (_next + 1) % c_pool;
        shot.Begin(shape, color, from, to, seconds);
        return new BattleEffectShot(seconds, c_hit_sound);
    }

    /// <summary>Advances the shots by that much battle time.</summary>
    public void Advance(float seconds)
    {
        foreach (var shot in _pool)
            if (shot.IsActive) shot.Advance(seconds);
    }

    public void Clear()
    {
        foreach (var shot in _pool) shot.SetActive(false);
    }

    /// <summary>One shot: draws its shape from its progress; it lingers a little after its cost time.</summary>
    private sealed class EffectWidget : Widget
    {
        private const float c_linger = 0.25f;
        private EffectShape _shape;
        private UiColor _color;
        private Vector2 _from, _to;
        private float _seconds, _elapsed;

        public EffectWidget(string name) : base(name) => SetActive(false);

        public void Begin(EffectShape shape, UiColor color, Vector2 from, Vector2 to, float seconds)
        {
            (_shape, _color, _from, _to, _seconds, _elapsed) = (shape, color, from, to, seconds, 0f);
            SetActive(true);
        }

        public void Advance(float seconds)
        {
            _elapsed += seconds;
            if (_elapsed > _seconds + c_linger) SetActive(false);
        }

        public override void Draw(IPainter painter)
        {
            float t = Math.Clamp(_elapsed / _seconds, 0f, 1f);
            float fade = _elapsed <= _seconds ? 1f : Math.Max(0f, 1f - (_elapsed - _seconds) / c_linger);
            var c = _color with { A = (byte)(255 * fade) };
            switch (_shape)
            {
                case EffectShape.Dot:
                {
                    var at = Vector2.Lerp(_from, _to, MathF.Sin(t * MathF.PI / 2f));
                    painter.Line(Vector2.Lerp(_from, at, 0.8f), at, 4f, c with { A = (byte)(120 * fade) });
                    painter.Circle(at, 9f, c);
                    if (t >= 1f) painter.Circle(_to, 10f + 30f * (1f - fade), c, 3f);
                    break;
                }
                case EffectShape.Beam:
                    painter.Line(_from, Vector2.Lerp(_from, _to, Math.Min(1f, t * 2f)), 10f * (1f - 0.5f * t) + 2f, c);
                    painter.Circle(_to, 14f + 20f * t, c, 3f);
                    break;
                case EffectShape.Flash:
                    for (int i = 0; i < 6; i++)
                    {
                        float a = i * MathF.PI / 3f + 0.4f;
                        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                        painter.Line(_to + d * (10f + 30f * t), _to + d * (30f + 50f * t), 5f, c);
                    }
                    painter.Circle(_to, 18f * (1f - t) + 4f, c);
                    break;
                case EffectShape.Ring:
                    painter.Circle(_to, 20f + 60f * t, c, 6f);
                    painter.Circle(_to, 10f + 30f * t, c with { A = (byte)(90 * fade) }, 4f);
                    break;
            }
        }
    }
}
