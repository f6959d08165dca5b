/*
 * Builds a framed help window with one tab per page and a single scrolling text that the tabs
 * share. Show and the tab buttons both go through ShowPage, which swaps the text and recolours the
 * tabs. BuildUi must have run first, because ShowPage uses the text and view without a null check.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Screens;

/// <summary>The help: how the game is played, page by page, in a scrolling text.</summary>
public sealed class HelpController : ScreenController
{
    /// <summary>The pages' title and text keys are "help_title_" and "help_text_" followed by the page number.</summary>
    public const int c_page_count = 4;

    private readonly List<Button> _tabs = new();
    private Label? _text;
    private ScrollView? _view;

    public static HelpController? Instance => ScreenRegistry.Get<HelpController>();

    public int Page { get; private set; }

    public string PageText => _text?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 980, 620);
        ScreenKit.Text(frame, "title", L("ui_help"), 32, 0, 272);
        ScreenKit.CloseButton(frame, Hide);
        for (int i = 0; i < c_page_count; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so every tab would
            // otherwise ask for page 4.
            int page = i;
            _tabs.Add(ScreenKit.Button(frame, "page" + i, L("help_title_" + i), -330 + i * 220, 205, () => ShowPage(page), 200, 50, 22));
        }
        _view = frame.Add(new ScrollView("text_view", 900, 420) { LocalPosition = new Vector2(0, -60) });
        _text = ScreenKit.Paragraph(_view, "text", -440, 200, 880, 24);
    }

    public void Show() => Show(0);

    public void Show(int page)
    {
        ShowPage(page);
        Open();
    }

    private void ShowPage(int page)
    {
        // Out-of-range pages land on the nearest end: -1 gives 0 and 7 gives 3.
        Page = Math.Clamp(page, 0, c_page_count - 1);
        _text!.Text = L("help_text_" + Page);
        _view!.ResetPosition();
        for (int i = 0; i < _tabs.Count; i++) _tabs[i].Caption!.Color = i == Page ? UiColor.Hex("E8C25A") : ScreenKit.Paper;
    }
}
