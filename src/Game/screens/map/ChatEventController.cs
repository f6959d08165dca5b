using System.Collections;
using System.Numerics;
using Game.Map;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The dialogue box of the main scene: shows a list of lines one at a time, steps on each tap,
/// hides after the last one and then reports the end once to whoever subscribed just before the
/// dialogue was shown. It lies above every screen and takes every tap while it is open.
/// Without a scene (a headless rules test) it runs the same steps with no widgets.
/// </summary>
public sealed class ChatEventController : Behaviour
{
    public const int c_sort_order = 150;
    public const string c_sound_open = "ui/openevent";

    /// <summary>The box of the running game; null before the main scene made one.</summary>
    public static ChatEventController? Instance => GameContext.IsStarted ? GameContext.Current.Find<ChatEventController>() : null;

    /// <summary>Raised once when the player taps past the last line; every handler is dropped afterwards.</summary>
    public event EventHandler? _ChatOverEvent;

    public readonly List<ChatEvent> _events = new();
    public int _cur_step;
    public bool _over = true;

    private UiRoot? _ui;
    private Widget? _chatContainer;

    /// <summary>The box with its mask, portraits, names and texts; null before it is built.</summary>
    public Widget? Box => _chatContainer;
    private readonly Widget?[] _containers = new Widget?[3];
    private readonly Sprite?[] _portraits = new Sprite?[3];
    private readonly Label?[] _names = new Label?[3];
    private readonly Label?[] _contents = new Label?[3];

    /// <summary>The box is open (a dialogue is on screen).</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The line on screen; null while the box is closed.</summary>
    public ChatEvent? CurrentLine => IsShowing && _cur_step < _events.Count ? _events[_cur_step] : null;

    /// <summary>The box's layer; null without a scene.</summary>
    public UiRoot? Ui => _ui;

    protected internal override void Awake()
    {
        GameContext.Current.Set(this);
        _ui = Runtime.Add(new UiRoot("ChatUi", c_sort_order));
        Build(_ui.Canvas);
        SetShown(false);
    }

    protected internal override void OnDestroy()
    {
        if (GameContext.IsStarted && GameContext.Current.Find<ChatEventController>() == this) GameContext.Current.Set<ChatEventController>(null);
    }

    /// <summary>Shows a dialogue from its first line; the box keeps its own copy of the lines.</summary>
    public void ShowEvent(IEnumerable<ChatEvent> events)
    {
        SoundManager.Instance?.PlaySound(c_sound_open);
        _over = false;
        SetShown(true);
        var copy = events.ToList();
        _events.Clear();
        _events.AddRange(copy);
        ShowSingleEvent(0);
    }

    /// <summary>A dialogue of one line, shown at full opacity at once.</summary>
    public void ShowEvent(ChatEvent chatEvent)
    {
        if (_chatContainer != null) _chatContainer.Alpha = 1f;
        ShowEvent(new[] { chatEvent });
    }

    /// <summary>Shows line <paramref name="step"/>; nothing when there is no such line.</summary>
    public void ShowSingleEvent(int step)
    {
        if (step < 0 || step >= _events.Count) return;
        _cur_step = step;
        var line = _events[step];
        int side = (int)line._chatEventType;
        for (int i = 0; i < 3; i++) _containers[i]?.SetActive(i == side);
        if (_portraits[side] is { } portrait) portrait.Texture = line._chat_icon;
        if (_names[side] is { } name) name.Text = line._chat_char;
        if (_contents[side] is { } content) content.Text = line._chat_content;
    }

    /// <summary>The player's tap: the next line, or past the last one the box closes and reports the end once.</summary>
    public void OnClickNext()
    {
        _cur_step++;
        if (_cur_step < _events.Count)
        {
            ShowSingleEvent(_cur_step);
            return;
        }
        if (_over) return;
        _over = true;
        SetShown(false);
        var handlers = _ChatOverEvent;
        handlers?.Invoke(this, EventArgs.Empty);
        // Handlers added while the end was reported go with the others.
        _ChatOverEvent = null;
    }

    /// <summary>Closes the box <paramref name="delay"/> seconds of game time later, without reporting an end.</summary>
    public void OnChatOver(float delay)
    {
        if (IsInScene) StartCoroutine(CloseLater(delay));
        else SetShown(false);
    }

    private IEnumerator CloseLater(float delay)
    {
        yield return Wait.Seconds(delay);
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        IsShowing = shown;
        _chatContainer?.SetActive(shown);
    }

    // ---- widgets -------------------------------------------------------------------------------

    private const float c_box_width = 1180f;
    private const float c_box_height = 210f;
    private const float c_box_y = -240f;
    private const float c_portrait = 170f;

    private void Build(Widget canvas)
    {
        var panel = canvas.Add(new Panel("chat", Widget.c_design_width, Widget.c_design_height));
        _chatContainer = panel;
        // Every tap anywhere steps the dialogue, and nothing below the box reacts meanwhile.
        var mask = panel.Add(new Sprite("chat_mask") { Color = new UiColor(0, 0, 0, 60), Interactive = true });
        mask.SetSize(Widget.c_design_width, Widget.c_design_height);
        mask.Clicked += _ => OnClickNext();
        var frame = ScreenKit.Frame(panel, "chat_frame", c_box_width, c_box_height, 0, c_box_y);
        frame.Clicked += _ => OnClickNext();
        BuildLayout(frame, ChatEvent.ChatEventType.Left, "left", -c_box_width / 2 + c_portrait / 2 + 20);
        BuildLayout(frame, ChatEvent.ChatEventType.Right, "right", c_box_width / 2 - c_portrait / 2 - 20);
        BuildLayout(frame, ChatEvent.ChatEventType.Center, "center", null);
    }

    private void BuildLayout(Widget frame, ChatEvent.ChatEventType side, string suffix, float? portraitX)
    {
        int i = (int)side;
        var container = frame.Add(new Widget("container_" + suffix));
        _containers[i] = container;
        float textLeft = -c_box_width / 2 + 40;
        float textWidth = c_box_width - 80;
        if (portraitX is float px)
        {
            var portrait = container.Add(new Sprite("chat_char_" + suffix) { LocalPosition = new Vector2(px, 10) });
            portrait.SetSize(c_portrait, c_portrait);
            _portraits[i] = portrait;
            textWidth -= c_portrait + 20;
            if (side == ChatEvent.ChatEventType.Left) textLeft += c_portrait + 20;
        }
        _names[i] = ScreenKit.Text(container, "chat_char_name_" + suffix, "", 26, textLeft, c_box_height / 2 - 30, TextAlign.Left, ScreenKit.Muted);
        var content = ScreenKit.Paragraph(container, "chat_content_" + suffix, textLeft, c_box_height / 2 - 56, textWidth, 26);
        _contents[i] = content;
    }
}
