using Game.Platform;
using Game.Services;
using Game.Services.Online;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The settings screen of the main scene: music, sound, low frame rate and map effects as device
/// switches, the language, the account and its cloud save, and the return to the title screen.
/// </summary>
public sealed class SettingController : ScreenController
{
    private readonly Dictionary<string, Button> _switches = new();

    public static SettingController? Instance => ScreenRegistry.Get<SettingController>();

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 640, 680);
        ScreenKit.Text(frame, "title", L("ui_setting"), 34, 0, 295);
        ScreenKit.CloseButton(frame, Hide);
        float y = 210;
        AddSwitch(frame, "music", "ui_setting_music", y, () => { if (DataManager.IsMusicOn()) OnMusicOffClicked(); else OnMusicOnClicked(); });
        AddSwitch(frame, "sound", "ui_setting_sound", y -= 70, () => SetSound(!DataManager.IsSoundOn()));
        AddSwitch(frame, "lowfps", "ui_setting_lowfps", y -= 70, () => SetLowfps(!DataManager.IsLowfpsOn()));
        AddSwitch(frame, "mapeffect", "ui_setting_mapeffect", y -= 70, () => DataManager.SetEffectOn(!DataManager.IsEffectOn()));
        AddSwitch(frame, "language", "ui_setting_language", y -= 70, OnLanguageClicked);
        // The account and the cloud save; offline (no server configured) the buttons only say so.
        _account = ScreenKit.Text(frame, "account", "", 24, -240, -140, TextAlign.Left);
        ScreenKit.Button(frame, "login", L("start_login"), -190, -200, OnLoginClicked, 170);
        ScreenKit.Button(frame, "upload", L("ui_setting_upload"), 0, -200, () => Cloud._uploadDocument(), 170);
        ScreenKit.Button(frame, "download", L("ui_setting_download"), 190, -200, () => Cloud.DownloadFromServer(), 170);
        ScreenKit.Button(frame, "backhome", L("ui_setting_backhome"), -140, -275, OnBackHomeClocked, 240);
        ScreenKit.Button(frame, "quit", L("ui_setting_quit"), 140, -275, SceneKeys.AskQuit, 240);
    }

    private Label? _account;

    private static void OnLoginClicked()
    {
        if (!OnlineServer.IsConfigured) Notifications.Instance.ShowTip("tip_offline");
        else ScreenRegistry.Get<LoginPanel>()?.Show();
    }

    private static ICloudController Cloud
    {
        get
        {
            var cloud = CloudController.Instance;
            if (cloud is CloudController c) c.AskPlayer ??= AskYesNo;
            return cloud;
        }
    }

    /// <summary>A yes/no question of the cloud save on the scene's dialog.</summary>
    private static void AskYesNo(string questionKey, Action<bool> answer)
    {
        if (ScreenRegistry.Get<NormalDlgController>() is not { } dialog) { answer(false); return; }
        dialog.Show(false, "", L(questionKey), true);
        dialog._YesEvent += (_, _) => answer(true);
        dialog._NoEvent += (_, _) => answer(false);
    }

    private void AddSwitch(Widget frame, string name, string key, float y, Action toggle)
    {
        ScreenKit.Text(frame, name + "_name", L(key), 26, -240, y, TextAlign.Left);
        _switches[name] = ScreenKit.Button(frame, name, "", 170, y, () =>
        {
            toggle();
            RefreshSwitches();
        }, 180);
    }

    public void Show()
    {
        RefreshSwitches();
        if (_account != null) _account.Text = AccountScreens.AccountState();
        Open();
    }

    /// <summary>The caption of a switch's button, for tests and the screen.</summary>
    public string SwitchText(string name) => _switches.TryGetValue(name, out var b) ? b.Caption!.Text : "";

    private void RefreshSwitches()
    {
        SetCaption("music", OnOff(DataManager.IsMusicOn()));
        SetCaption("sound", OnOff(DataManager.IsSoundOn()));
        SetCaption("lowfps", OnOff(DataManager.IsLowfpsOn()));
        SetCaption("mapeffect", OnOff(DataManager.IsEffectOn()));
        SetCaption("language", L(GameLanguage.Current == Localization.c_table_en ? "ui_language_en" : "ui_language_zh"));
    }

    private void SetCaption(string name, string text)
    {
        if (_switches.TryGetValue(name, out var button)) button.Caption!.Text = text;
    }

    private static string OnOff(bool on) => L(on ? "ui_on" : "ui_off");

    public void OnMusicOffClicked()
    {
        DataManager.SetMusicOn(false);
        SoundManager.Instance?.StopBackGround();
    }

    public void OnMusicOnClicked()
    {
        DataManager.SetMusicOn(true);
        SoundManager.Instance?.ResumeBackGround();
    }

    private static void SetSound(bool on) => DataManager.SetSoundOn(on);

    private void SetLowfps(bool on)
    {
        DataManager.SetLowfpsOn(on);
        Runtime.TargetFrameRate = StartupSettings.FrameRate(on);
    }

    // Carried across the main scene's rebuild after a change of language, so the settings stay open.
    private sealed class ReopenAfterLanguage { public bool Pending; }

    /// <summary>
    /// Switches between the Chinese and the English texts. Every screen's texts are built with it,
    /// so the hub and its screens are built again in the new language; the settings open again at
    /// once, labelled in it, and the hub's pending guide comes back with the hub. The slot is read
    /// again from the store as the hub is built, so the bag's names and descriptions, looked up when
    /// its items were made, read in the new language too.
    /// </summary>
    private void OnLanguageClicked()
    {
        GameLanguage.Set(GameLanguage.Current == Localization.c_table_en ? Localization.c_table_zh : Localization.c_table_en);
        GameContext.Current.Single<ReopenAfterLanguage>().Pending = true;
        DataManager.Instance._init = false;
        Runtime.LoadSceneAsync(SceneRuntime.c_scene_main);
    }

    protected internal override void Start()
    {
        var reopen = GameContext.Current.Single<ReopenAfterLanguage>();
        if (!reopen.Pending) return;
        reopen.Pending = false;
        Show();
    }

    /// <summary>Back to the title: the slot is read again from the store when a game starts next.</summary>
    public void OnBackHomeClocked()
    {
        DataManager.Instance._init = false;
        Runtime.LoadSceneAsync(SceneRuntime.c_scene_start);
    }
}
