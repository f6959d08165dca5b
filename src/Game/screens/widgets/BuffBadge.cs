using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

/// <summary>
/// What a buff's icon says in the language in use. The icons' pictures carry one Chinese glyph;
/// in English a plate over the glyph shows a few letters instead ("SP" for speed, the initials
/// of a world-map buff's name), and the buff's name shows when the icon is hovered or tapped.
/// </summary>
public static class BuffBadge
{
    /// <summary>The short letters of a battle buff's icon (by its glyph): the glyph itself in Chinese.</summary>
    public static string BattleLetters(string glyph)
        => s_ids.TryGetValue(glyph, out var id) ? ItemText.L("battle_buff_icon_" + id) : English ? "!" : glyph[..Math.Min(1, glyph.Length)];

    /// <summary>The name of a battle buff's icon (by its glyph), shown on a hover or a tap.</summary>
    public static string BattleName(string glyph)
        => ItemText.L("battle_buff_name_" + (s_ids.TryGetValue(glyph, out var id) ? id : "special"));

    // The battle's buff icons are named by their glyph (the stun's has a file name of its own).
    private static readonly Dictionary<string, string> s_ids = new(StringComparer.Ordinal)
    {
        ["攻"] = "attack", ["防"] = "defence", ["备用"] = "boost", ["血"] = "life", ["速"] = "speed", ["闪"] = "dodge",
        ["准"] = "rate", ["绝"] = "special", ["冷"] = "chill", ["盲"] = "blind", ["禁"] = "noheal", ["封"] = "noforce",
        ["晕"] = "stay", ["损"] = "hurt", ["伤"] = "hurtforce", ["心"] = "shield", ["罡"] = "forceshield", ["灭"] = "mie",
        ["怒"] = "anger", ["buff_stun"] = "stun",
    };

    /// <summary>The glyphs that name the battle's buff icons.</summary>
    public static IEnumerable<string> BattleGlyphs => s_ids.Keys;

    private static bool English => PlatformServices.Current.Localization.TableName == Localization.c_table_en;

    /// <summary>
    /// The letters of a world-map buff in English: the text of "globalbuff_badge_" + its type when
    /// the table has one, else the initials of its name's words (the first two letters of a one-word
    /// name); null in Chinese, where the picture's glyph reads.
    /// </summary>
    public static string? MapLetters(BuffType type)
    {
        if (!English || type == BuffType.None) return null;
        string key = "globalbuff_badge_" + type;
        string own = ItemText.L(key);
        if (own != key && own.Length > 0) return own;
        return Initials(new GlobalBuff(type).GetName() ?? "");
    }

    private static readonly HashSet<string> s_small = new(StringComparer.OrdinalIgnoreCase) { "a", "an", "the", "of", "in", "on", "and", "to", "for", "at" };

    /// <summary>The initials of a name's first two words, small words left out; a one-word name gives its first two letters.</summary>
    public static string Initials(string name)
    {
        var words = name.Split(new[] { ' ', '-', '\'' }, StringSplitOptions.RemoveEmptyEntries).Where(w => char.IsLetter(w[0])).ToList();
        var big = words.Where(w => !s_small.Contains(w)).ToList();
        if (big.Count == 0) big = words;
        if (big.Count == 0) return "?";
        if (big.Count == 1) return big[0].Length > 1 ? char.ToUpperInvariant(big[0][0]) + big[0][1..2].ToLowerInvariant() : big[0].ToUpperInvariant();
        return string.Concat(big.Take(2).Select(w => char.ToUpperInvariant(w[0])));
    }

    /// <summary>
    /// A plate over the middle of a world-map buff's picture of that size, with a label for its
    /// letters; hidden until <see cref="ShowLetters"/> gives it some.
    /// </summary>
    public static Label AddLetters(Widget picture, float size)
    {
        var plate = picture.Add(new Sprite("letters_plate") { Color = UiColor.Hex("2A2018") });
        plate.SetSize(size * 0.85f, size * 0.85f);
        var label = plate.Add(new Label("letters", "", 22) { Color = UiColor.Hex("F2D27A") });
        plate.SetActive(false);
        return label;
    }

    /// <summary>Shows the buff's letters on the plate in English, hides the plate in Chinese.</summary>
    public static void ShowLetters(Label letters, BuffType type)
    {
        var plate = letters.Parent!;
        var text = MapLetters(type);
        plate.SetActive(text != null);
        if (text != null) ScreenKit.FitText(letters, text, plate.Width - 6, (int)Math.Min(26, plate.Height * 0.5f), 11);
    }
}

/// <summary>
/// A small icon square that names itself: hovering it, or tapping it, shows its name on a plate
/// above it until the pointer leaves (or, after a tap, for a few seconds).
/// </summary>
public class NamedIcon : Sprite
{
    private const float c_tap_seconds = 2.5f;
    private readonly Sprite _tip;
    private readonly Label _tipText;

    public NamedIcon(string name, float size) : base(name)
    {
        SetSize(size, size);
        Interactive = true;
        _tip = Add(new Sprite("name_tip") { Color = new UiColor(20, 16, 12, 240), BorderWidth = 1, BorderColor = SceneStyle.Border, LocalPosition = new Vector2(0, size / 2 + 16) });
        _tipText = _tip.Add(new Label("name", "", 16) { Color = SceneStyle.Paper });
        _tip.SetActive(false);
        Clicked += _ => ShowName(c_tap_seconds);
    }

    /// <summary>The name shown on a hover or a tap.</summary>
    public string Title { get; set; } = "";

    /// <summary>The name's plate is up (for tests).</summary>
    public bool NameShown => _tip.IsActive;

    public string ShownName => _tipText.Text;

    protected sealed override void OnHoverChanged(bool hovered)
    {
        if (hovered) ShowName(0f);
        else HideName();
    }

    /// <summary>Shows the name; for a tap it hides again after that many seconds (0: until the pointer leaves).</summary>
    public void ShowName(float seconds)
    {
        if (Title.Length == 0) return;
        _tipText.Text = Title;
        _tip.SetSize(_tipText.Layout.Width + 14, 26);
        _tip.StopTweens();
        _tip.Alpha = 1f;
        _tip.SetActive(true);
        if (seconds > 0f) Tween.Start(_tip, TweenKind.Alpha, Vector2.One, seconds, onComplete: HideName);
    }

    public void HideName() => _tip.SetActive(false);
}
