using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Battle.Screen;

/// <summary>
/// The picture of one fighter slot: a coloured card with the fighter's portrait (when there is one),
/// name and kind, its health, inner-force and action bars, the turn-order number, the last buff
/// and debuff icons and its floating texts. The card is the moving part: it slides in and out and
/// steps toward its targets.
/// </summary>
public sealed class BattleSlotView : ICharControlView
{
    public const float c_card = 124f;
    private const float c_bar_width = 124f;

    /// <summary>The portrait inside the card's border.</summary>
    public const float c_portrait = c_card - 10;

    /// <summary>The height of the name plate under the portrait: room for two lines of a wrapped name.</summary>
    public const float c_plate = 42f;

    /// <summary>How far apart two facing cards stop: a card, its name plate and the buff icons above the other card.</summary>
    public const float c_step_gap = c_card + c_plate + 30f;

    private const float c_name_width = c_card - 8;
    private const int c_name_size = 18, c_kind_size = 16, c_kind_min = 11;
    private const int c_icons = 4;
    private const int c_texts = 6;

    private const int c_text_size = 24;
    private const float c_first_text = 50f, c_lowest_text = -40f, c_text_gap = 6f;

    /// <summary>How often a text that found no room below the others looks again.</summary>
    public const float c_wait_seconds = 0.05f;

    private readonly Widget _home;
    private readonly bool _playerSide;
    private readonly Sprite _card, _plate;
    private readonly UiTexture _portrait;
    private readonly Label _name, _kind, _order, _test;
    private readonly Sprite _hp, _mp, _ap;
    private readonly Widget _bars;
    private readonly Sprite _badge;
    private readonly NamedIcon[] _buffs = new NamedIcon[c_icons], _debuffs = new NamedIcon[c_icons];
    private readonly Label[] _buffGlyphs = new Label[c_icons], _debuffGlyphs = new Label[c_icons];
    private readonly Widget _textLayer;
    private readonly Label[] _texts = new Label[c_texts];
    private readonly float[] _textSizes = new float[c_texts];
    private readonly Queue<BattleStatusMessage> _waiting = new();
    private Tween? _waitTimer;
    private int _nextText;
    private CharControl? _slot;

    /// <summary>Where the slot's card goes when it steps toward the other side (canvas-centred, y up).</summary>
    public Func<bool, Vector2>? FrontOfOtherSide;

    /// <summary>A slot's card under <paramref name="parent"/>; its floating texts under <paramref name="textParent"/>
    /// when given (a layer drawn over every card, in the same space as the parent), else beside the card.</summary>
    public BattleSlotView(Widget parent, string name, Vector2 home, bool playerSide, Widget? textParent = null)
    {
        _playerSide = playerSide;
        _home = parent.Add(new Widget(name) { LocalPosition = home });
        _home.SetActive(false);
        _card = _home.Add(new Sprite("card") { BorderWidth = 3, BorderColor = UiColor.Hex("1A1410") });
        _card.SetSize(c_card, c_card);
        _portrait = _card.Add(new UiTexture("portrait"));
        _portrait.SetSize(c_portrait, c_portrait);
        // The name has a plate of its own under the portrait, clear of the seal painted in the
        // portrait's lower right corner; the kind sits in the corner left of the seal.
        _plate = _card.Add(new Sprite("name_plate") { Color = UiColor.Hex("1A1410"), BorderWidth = 2, BorderColor = UiColor.Hex("1A1410"), LocalPosition = new Vector2(0, -c_card / 2 - c_plate / 2) });
        _plate.SetSize(c_card, c_plate);
        _name = _plate.Add(new Label("name", "", c_name_size) { Color = UiColor.White, Shadow = true });
        _kind = _card.Add(new Label("kind", "", c_kind_size)
        {
            Color = UiColor.Hex("F2E6C8"), Shadow = true, Alignment = TextAlign.Left, Pivot = new Vector2(0, 0.5f),
            LocalPosition = new Vector2(-c_portrait / 2 + 5, -c_portrait / 2 + 14),
        });
        var badge = _badge = _card.Add(new Sprite("order_bg") { Color = UiColor.Hex("1A1410"), LocalPosition = new Vector2(-c_card / 2 + 14, c_card / 2 - 14) });
        badge.SetSize(26, 26);
        _order = badge.Add(new Label("order", "", 18) { Color = UiColor.Hex("F2D27A") });
        _test = _card.Add(new Label("test", "", 14) { Color = UiColor.Hex("FFFF80"), LocalPosition = new Vector2(0, 8) });

        _bars = _card.Add(new Widget("bars") { LocalPosition = new Vector2(0, -c_card / 2 - c_plate - 14) });
        _hp = Bar(_bars, "hp", 0, 10, UiColor.Hex("D23C32"));
        _mp = Bar(_bars, "mp", -10, 6, UiColor.Hex("3C8CDC"));
        _ap = Bar(_bars, "ap", -18, 5, UiColor.Hex("E6C23C"));

        for (int i = 0; i < c_icons; i++)
        {
            (_buffs[i], _buffGlyphs[i]) = Icon(_card, "buff" + i, -c_card / 2 + 12 + i * 25, c_card / 2 + 14, UiColor.Hex("2F7A4A"));
            (_debuffs[i], _debuffGlyphs[i]) = Icon(_card, "debuff" + i, c_card / 2 - 12 - i * 25, c_card / 2 + 14, UiColor.Hex("9A2E28"));
        }
        // The floating texts rise over the middle of the card, each fighter's over its own: the
        // first from the portrait's lower part, one that comes while it is still there from lower
        // down (over its own name and bars), and each fades on its way past the top of the card, before it
        // reaches the other line. On a layer of their own over every card, a text wider than the
        // card is not cut by the next one.
        var below = new Vector2(0, -c_card / 2 + 12 - c_first_text);
        var textLayer = _textLayer = textParent == null
            ? _home.Add(new Widget("texts") { LocalPosition = below })
            : textParent.Add(new Widget(name + "_texts") { LocalPosition = home + below });
        textLayer.SetActive(textParent == null);
        for (int i = 0; i < c_texts; i++)
        {
            _texts[i] = textLayer.Add(new Label("text" + i, "", c_text_size) { Shadow = true });
            _texts[i].SetActive(false);
        }
    }

    /// <summary>The card (the moving part).</summary>
    public Widget Card => _card;

    public Widget Home => _home;

    /// <summary>The layer the slot's floating texts rise in.</summary>
    public Widget TextLayer => _textLayer;

    /// <summary>The card's centre in the battle layer's space.</summary>
    public Vector2 Centre => _home.LocalPosition + _card.LocalPosition;

    public bool IsPlayerSide => _playerSide;

    private static Sprite Bar(Widget parent, string name, float y, float height, UiColor color)
    {
        var track = parent.Add(new Sprite(name + "_bg") { Color = UiColor.Hex("201A16"), LocalPosition = new Vector2(0, y) });
        track.SetSize(c_bar_width + 2, height + 2);
        var fill = track.Add(new Sprite(name) { Color = color, Pivot = new Vector2(0, 0.5f), LocalPosition = new Vector2(-c_bar_width / 2, 0) });
        fill.SetSize(c_bar_width, height);
        return fill;
    }

    private const float c_icon_size = 23f;
    private const int c_glyph_size = 16;

    private static (NamedIcon, Label) Icon(Widget parent, string name, float x, float y, UiColor color)
    {
        var square = parent.Add(new NamedIcon(name, c_icon_size) { Color = color, BorderWidth = 1, BorderColor = UiColor.Hex("F2E6C8"), LocalPosition = new Vector2(x, y) });
        var glyph = square.Add(new Label("glyph", "", c_glyph_size) { Color = UiColor.White });
        square.SetActive(false);
        return (square, glyph);
    }

    /// <summary>Binds the view to its slot; the name and kind come from the fighter.</summary>
    public void Bind(CharControl slot)
    {
        _slot = slot;
        _home.SetActive(slot.IsShown);
        var c = slot.GetCharacter();
        FitName(_name, c.GetName() ?? c._name ?? "");
        ScreenKit.FitText(_kind, ItemText.L(KindKey(c)), SealArea.MinX - _kind.LocalPosition.X - 3, c_kind_size, c_kind_min);
        _card.Color = CardColor(c);
        _test.Text = "";
        _textLayer.SetActive(slot.IsShown);
        ClearMessages();
    }

    /// <summary>A name on one line when it fits at a readable size; a longer one on two even lines inside the plate.</summary>
    public static void FitName(Label label, string name) => BattleText.Fit(label, name, c_name_width, c_plate - 2, c_name_size);

    /// <summary>Where the portrait's seal is, in the card's space (y up): every portrait carries one in its lower right corner.</summary>
    public static Bounds SealArea => BattleText.Seal(new Bounds(-c_portrait / 2, -c_portrait / 2, c_portrait / 2, c_portrait / 2), 0.26f, 0.06f);

    /// <summary>The name's plate under the portrait.</summary>
    public Widget NamePlate => _plate;

    /// <summary>The name and kind labels (for the layout tests).</summary>
    public Label NameLabel => _name;

    public Label KindLabel => _kind;

    public static string KindKey(Character c) => c.IsPlayer() ? "battle_ui_kind_hero"
        : c.IsPlayerSide() ? "battle_ui_kind_friend"
        : c._identity switch { CharIdentity.Boss => "battle_ui_kind_boss", CharIdentity.Elite => "battle_ui_kind_elite", _ => "battle_ui_kind_enemy" };

    private static UiColor CardColor(Character c) => c.IsPlayer() ? UiColor.Hex("2E6E6A")
        : c.IsPlayerSide() ? UiColor.Hex("4E7A3A")
        : c._identity switch { CharIdentity.Boss => UiColor.Hex("7A1E1E"), CharIdentity.Elite => UiColor.Hex("5A3478"), _ => UiColor.Hex("6E4A2E") };

    /// <summary>The slot is no longer part of a battle.</summary>
    public void Unbind()
    {
        _slot = null;
        _home.SetActive(false);
        _textLayer.SetActive(false);
        ClearMessages();
    }

    // ---- ICharControlView ----------------------------------------------------------------------

    public void SetPortrait(string texturePath)
    {
        var texture = PlatformServices.Current.Resources.LoadTexture(texturePath);
        _portrait.Texture = texture;
        _portrait.SetActive(texture != null);
    }

    public void SetBars(float hp, float mp, float ap)
    {
        _hp.Width = c_bar_width * Clamp01(hp);
        _mp.Width = c_bar_width * Clamp01(mp);
        _ap.Width = c_bar_width * Clamp01(ap);
    }

    private static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;

    /// <summary>The fill of the health bar, 0..1 (for tests and the screenshot check).</summary>
    public float HpFill => _hp.Width / c_bar_width;

    public void ShowBars(bool shown)
    {
        _bars.SetActive(shown);
        _badge.SetActive(shown);
    }

    public void FadePortrait(float opacity, float seconds)
    {
        if (seconds <= 0f) _card.Alpha = opacity;
        else _card.TweenAlpha(opacity, seconds);
    }

    public void ScalePortrait(float scale, float seconds)
    {
        if (seconds <= 0f) _card.LocalScale = new Vector2(scale, scale);
        else _card.TweenScale(scale, seconds);
    }

    public void ShowSortLabel(int index) => _order.Text = index > 0 && index < Digits.Length ? Digits[index] : "";

    private static readonly string[] Digits = Enumerable.Range(0, 13).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    public void ShowTestLabel(string? text) => _test.Text = text ?? "";

    public void Move(SlotPlace place, float seconds)
    {
        float forward = _playerSide ? 1f : -1f;
        Vector2 to = place switch
        {
            SlotPlace.Home => Vector2.Zero,
            SlotPlace.Outside => new Vector2(0, -500f * forward),
            SlotPlace.StepForward => new Vector2(0, 40f * forward),
            SlotPlace.HeroCenter or SlotPlace.EnemyCenter or SlotPlace.EnemyFront or SlotPlace.Target
                => (FrontOfOtherSide?.Invoke(_playerSide) ?? Vector2.Zero) - _home.LocalPosition,
            _ => Vector2.Zero,
        };
        SlideCard(to, seconds);
    }

    /// <summary>Stops short of the target's card, on the side it is seen from.</summary>
    public void MoveToward(CharControl target, float seconds)
    {
        if (target.View is not BattleSlotView other)
        {
            Move(SlotPlace.Target, seconds);
            return;
        }
        float gap = _playerSide == other._playerSide ? 0f : (_playerSide ? -1f : 1f) * c_step_gap;
        SlideCard(other._home.LocalPosition + new Vector2(0, gap) - _home.LocalPosition, seconds);
    }

    // The card goes to that offset from its home: at once for no time, else in a slide.
    private void SlideCard(Vector2 to, float seconds)
    {
        _card.StopTweens();
        if (seconds <= 0f) _card.LocalPosition = to;
        else _card.TweenPosition(to, seconds);
    }

    public void MessageQueued(BattleStatusMessage message) { }

    public void ShowMessage(BattleStatusMessage message)
    {
        if (_waiting.Count == 0 && TryShow(message)) return;
        _waiting.Enqueue(message);
        WaitForRoom();
    }

    // A text waits, in order, while the ones before fill the room it would rise in.
    private void WaitForRoom()
    {
        if (_waitTimer is { IsDone: false }) return;
        _waitTimer = Tween.Start(_textLayer, TweenKind.Alpha, Vector2.One, c_wait_seconds, onComplete: () =>
        {
            _waitTimer = null;
            if (_waiting.Count > 0 && TryShow(_waiting.Peek())) _waiting.Dequeue();
            if (_waiting.Count > 0) WaitForRoom();
        });
    }

    /// <summary>The texts shown and still waiting for room (for tests).</summary>
    public int WaitingTexts => _waiting.Count;

    private static float HalfHeight(float size) => c_text_size * size / 2f;

    // A text that comes while the ones before have not yet risen clear begins lower, so that where
    // its first rise ends it still lies wholly below each of them (the older ones only rise faster
    // from then on). When that would take it below the lowest start, it does not show yet.
    private bool TryShow(BattleStatusMessage message)
    {
        var look = BattleTextLook.Of(message._statusType);
        float start = c_first_text;
        for (int i = 0; i < c_texts; i++)
            if (_texts[i].IsActive)
                start = Math.Min(start, _texts[i].LocalPosition.Y - HalfHeight(_textSizes[i]) - c_text_gap - HalfHeight(look.Size) - look.Rise);
        if (start < c_lowest_text) return false;
        int index = FreeText();
        var label = _texts[index];
        _textSizes[index] = look.Size;
        label.StopTweens();
        label.SetActive(true);
        label.Text = ItemText.L(message._message);
        label.Color = look.Color;
        label.Alpha = 1f;
        label.LocalPosition = new Vector2(0, start);
        if (look.Floats)
        {
            label.LocalScale = new Vector2(look.Size, look.Size);
            label.TweenPosition(new Vector2(0, start + look.Rise + 100), 1.5f, Ease.InOutSine);
            label.TweenAlpha(0f, 1f, onComplete: () => label.SetActive(false));
            return true;
        }
        // Pop: grows from nothing and rises in 0.2 s; at 0.1 s a second move takes over from where
        // the text is, up by 100 in 1 s while it fades, both slow at first.
        label.LocalScale = Vector2.Zero;
        label.TweenScale(look.Size, c_pop_seconds, Ease.OutQuart);
        label.TweenPosition(new Vector2(0, start + look.Rise), c_pop_seconds, Ease.OutQuart);
        Tween.Start(label, TweenKind.Alpha, Vector2.One, c_pop_second_move, onComplete: () =>
        {
            label.TweenPosition(label.LocalPosition + new Vector2(0, 100), 1f, Ease.InQuart);
            label.TweenAlpha(0f, 1f, Ease.InQuart, () => label.SetActive(false));
        });
        return true;
    }

    // A label not in use, else the oldest.
    private int FreeText()
    {
        for (int k = 0; k < c_texts; k++)
        {
            int i = (_nextText + k) % c_texts;
            if (_texts[i].IsActive) continue;
            _nextText = (i + 1) % c_texts;
            return i;
        }
        int oldest = _nextText;
        _nextText = (oldest + 1) % c_texts;
        return oldest;
    }

    /// <summary>A popping text grows and rises in this time; its second move starts this long after it shows.</summary>
    public const float c_pop_seconds = 0.2f, c_pop_second_move = 0.1f;

    public void ClearMessages()
    {
        _waiting.Clear();
        _waitTimer?.Stop();
        _waitTimer = null;
        foreach (var t in _texts)
        {
            t.StopTweens();
            t.SetActive(false);
        }
    }

    public void ShowBuffIcons(IReadOnlyList<string> buffs, IReadOnlyList<string> debuffs)
    {
        Fill(_buffs, _buffGlyphs, buffs);
        Fill(_debuffs, _debuffGlyphs, debuffs);
    }

    private static void Fill(NamedIcon[] squares, Label[] glyphs, IReadOnlyList<string> names)
    {
        for (int i = 0; i < squares.Length; i++)
        {
            bool on = i < names.Count;
            squares[i].SetActive(on);
            if (!on) continue;
            ScreenKit.FitText(glyphs[i], BuffBadge.BattleLetters(names[i]), c_icon_size - 3, c_glyph_size, 11);
            squares[i].Title = BuffBadge.BattleName(names[i]);
        }
    }

    /// <summary>The buff icons shown, buffs then debuffs, each as the letters on it and the name it gives on a hover or a tap (for tests).</summary>
    public IEnumerable<(string Letters, string Name)> ShownBuffIcons
        => _buffs.Zip(_buffGlyphs).Concat(_debuffs.Zip(_debuffGlyphs)).Where(p => p.First.IsActive).Select(p => (p.Second.Text, p.First.Title));

    /// <summary>The buff icon squares (for tests).</summary>
    public IEnumerable<NamedIcon> BuffSquares => _buffs.Concat(_debuffs);

    public object? AttachBuffEffect(string path) => path;

    public void DetachBuffEffect(object effect) { }

    /// <summary>The texts now on the card (for tests).</summary>
    public IEnumerable<string> ShownTexts => _texts.Where(t => t.IsActive).Select(t => t.Text);

    public CharControl? Slot => _slot;
}

/// <summary>The look of each kind of floating text: colour, size, rise and whether it floats or pops.</summary>
public readonly record struct BattleTextLook(UiColor Color, float Size, float Rise, bool Floats)
{
    public static BattleTextLook Of(BattleStatusMessage.StatusType type) => type switch
    {
        BattleStatusMessage.StatusType.Buffer => new(new UiColor(50, 124, 206), 0.8f, 100f, false),
        BattleStatusMessage.StatusType.Debuffer => new(new UiColor(243, 120, 59), 0.8f, 100f, false),
        BattleStatusMessage.StatusType.Damage_Double => new(new UiColor(243, 236, 59), 1.5f, 80f, false),
        BattleStatusMessage.StatusType.Heal => new(new UiColor(70, 209, 51), 1f, 80f, true),
        BattleStatusMessage.StatusType.Heal_Double => new(new UiColor(70, 209, 51), 1.5f, 80f, false),
        BattleStatusMessage.StatusType.Add_mana => new(new UiColor(50, 202, 206), 1f, 80f, true),
        BattleStatusMessage.StatusType.Abs_damage => new(new UiColor(50, 124, 206), 0.8f, 80f, false),
        BattleStatusMessage.StatusType.Damage_mana => new(new UiColor(50, 202, 206), 1f, 80f, false),
        BattleStatusMessage.StatusType.Poison => new(new UiColor(0, 128, 0), 1f, 80f, false),
        BattleStatusMessage.StatusType.Burn => new(new UiColor(160, 0, 0), 1f, 80f, false),
        BattleStatusMessage.StatusType.Act => new(new UiColor(182, 162, 18), 1f, 80f, false),
        BattleStatusMessage.StatusType.Poison_Double => new(new UiColor(0, 128, 0), 1.5f, 80f, false),
        _ => new(new UiColor(255, 255, 255), 1f, 80f, false),
    };
}
