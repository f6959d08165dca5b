using System.Numerics;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

// The hub's own buttons beside the world picture: the shop, the message board with its count,
// the combination screen, the fame, and the cultivation reminder (Cultivation). The row of
// screen buttons at the bottom is the screens' (ScreenSceneObjects).
public sealed partial class MapController
{
    public static readonly UiColor c_point_color = UiColor.Hex("D03828");

    public Label? _messageCount;
    public Widget? _messagePoint;
    public Button? _messageBtn;

    private void BuildButtons(Widget canvas)
    {
        ScreenKit.Button(canvas, "hub_store", ScreenKit.L("ui_store"), -530, 295, OnZhenbaoClicked, 150, 50, 24);
        _messageBtn = ScreenKit.Button(canvas, "hub_message", ScreenKit.L("ui_hub_message"), -370, 295, OnMessageClicked, 150, 50, 24);
        (_messagePoint, _messageCount) = AddPoint(_messageBtn);
        ScreenKit.Button(canvas, "hub_make", ScreenKit.L("ui_hub_make"), -215, 295, OnTestClicked, 120, 50, 24);
        _shengwang = ScreenKit.Text(canvas, "hub_shengwang", "", 24, c_fame_x, -280, TextAlign.Left, ScreenKit.Paper);
        // The fame keeps left of the Heroes button in every language, up to the cap's four digits.
        _shengwang.FitWidth = FameRoom(canvas);
        _shengwang.MinFitSize = 14;
        BuildCultivation(canvas);
    }

    private const float c_fame_x = -600f;

    /// <summary>The width from the fame's left edge to a little short of the first button of the row beside it.</summary>
    private static float FameRoom(Widget canvas)
    {
        const float c_gap = 8f;
        if (canvas.FindDescendant("hub_hero") is not { Parent: { } row } hero) return 100f;
        return row.LocalPosition.X + hero.LocalPosition.X - hero.Width / 2 - c_gap - c_fame_x;
    }

    /// <summary>Shows the current fame; fame that changes while the hub shows (a grant) is shown at once.</summary>
    private void RefreshFame()
    {
        if (_shengwang != null) _shengwang.Text = ScreenKit.F("ui_hub_shengwang", DataManager.Instance.GetShengWang().ToString("f0"));
    }

    private void OnFameChanged(object? sender, EventArgs e) => RefreshFame();

    /// <summary>Brings the hub back with a sound and everything on it redrawn.</summary>
    public void Show()
    {
        SoundManager.Instance?.PlaySound(ScreenController.c_sound_open);
        Ui?.Canvas.SetActive(true);
        RefreshUI();
    }

    /// <summary>Puts the hub away; the screens above it stay as they are.</summary>
    public void Hide() => Ui?.Canvas.SetActive(false);

    public bool IsShowing => Ui?.Canvas.IsActive ?? false;

    public void OnHomeClicked() => Hide();

    /// <summary>A red dot with a count at the top right corner of a button.</summary>
    private static (Widget Point, Label Count) AddPoint(Widget button)
    {
        var point = button.Add(new Sprite("point") { Color = c_point_color, LocalPosition = new Vector2(button.Width / 2 - 6, button.Height / 2 - 6), Depth = 5 });
        point.SetSize(26, 26);
        var count = point.Add(new Label("count", "0", 18) { Color = UiColor.White });
        point.SetActive(false);
        return (point, count);
    }

    public void OnHeroClicked() => HeroController.Instance?.Show(0);
    public void OnBagClicked() => BagController.Instance?.Show();
    public void OnBuzhenClicked() => TeamController.Instance?.Show(null);
    public void OnXiulianClicked() => XiuLianController.Instance?.Show();
    public void OnZhenbaoClicked() => Store.StoreController.Instance?.Show();
    public void OnTestClicked() => MakeAllController.Instance?.Show();

    public void OnSettingClicked()
    {
        if (!IsCovered) SettingController.Instance?.Show();
    }

    /// <summary>Opens the message board; the server clock is checked again on the way (with the offline reward).</summary>
    public void OnMessageClicked()
    {
        if (IsCovered) return;
        TimeService.Current.CheckServerTime(true);
        MessagePanelController.Instance?.Show(_messageList);
    }
}
