using System.Globalization;
using System.Numerics;
using Game.Platform;
using Game.Services.Online;
using Game.Services;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The title screen: the three save slots with the summary of each ("empty slot" when it has
/// none), the slot used last preselected; a tap on a slot selects it, and Enter or the start button
/// stores the choice and loads the main scene. A slot that holds a game can be deleted after two
/// confirmations, since a deletion cannot be undone.
/// </summary>
public sealed class StartSceneController : Behaviour
{
    public const int c_slot_count = 3;
    public const int c_dialog_sort_order = 100;
    public const string c_back_picture = "ui/title_back";

    private readonly List<Button> _slots = new();
    private readonly List<Button> _deletes = new();
    private bool _starting;

    public UiRoot? Ui { get; private set; }
    public IReadOnlyList<Button> SlotButtons => _slots;
    public Button? StartButton { get; private set; }

    /// <summary>The delete button of each slot, shown only while the slot holds a game.</summary>
    public IReadOnlyList<Button> DeleteButtons => _deletes;

    /// <summary>The Yes/No dialog of the deletion, on a layer above the slots.</summary>
    public NormalDlgController? Dialog { get; private set; }

    /// <summary>The chosen slot, 1 to 3.</summary>
    public int SelectedSlot { get; private set; } = 1;

    protected internal override void Awake()
    {
        // The frame rate and the language are device settings, applied before anything is shown.
        StartupSettings.Apply(Runtime);
        // The online steps: each does nothing while no server is configured.
        OnlineParam.check();
        TimeManager.AttachTo(Runtime);
        Runtime.Add(new StartTimeManager());
        Runtime.Add(new FaangChenMiControl());
        Ui = Runtime.Add(new UiRoot("StartUi"));
        Build(Ui.Canvas);
        var dialogLayer = Runtime.Add(new UiRoot("StartDlgUi", c_dialog_sort_order));
        Dialog = Runtime.Add(new NormalDlgController());
        Dialog.Build(dialogLayer.Canvas);
        AccountScreens.AddTo(Runtime, dialogLayer.Canvas);
        // Tips of the title (a refused server reply, a damaged asset) float above its dialogs.
        Utils.AddTipLayer(Runtime, c_dialog_sort_order + 10);
        Runtime.Add(new SceneKeys());
        UpdateCheck.Start(Dialog);
        ShowStartupNotices();
        AssetProblems.TellStartupProblems();
        // A stored slot outside 1..3 (a damaged store) starts on the first.
        int stored = DataManager.GetSlotIndex();
        Select(stored is >= 1 and <= c_slot_count ? stored : 1);
    }

    // What went wrong before the window could show it (a damaged store moved aside) is told first.
    private void ShowStartupNotices()
    {
        var notices = StartupNotices.Instance.TakeAll();
        if (notices.Count == 0 || Dialog == null) return;
        var loc = PlatformServices.Current.Localization;
        Dialog.Show(string.Join("\n", notices.Select(n => loc.Get(n))), NormalDlgController.DlgType.Confirm);
    }

    protected internal override void Update()
    {
        // While a deletion is being confirmed, Enter must not start the slot behind the dialog.
        if (Dialog is { IsShowing: true } || AccountScreens.IsAnyShowing) return;
        if (PlatformServices.Current.Input.KeyPressed(GameKey.Enter)) OnEnter();
    }

    private void Build(Widget canvas)
    {
        var loc = PlatformServices.Current.Localization;
        // A painted landscape behind the slot list, seen on both sides of the frame.
        canvas.Add(new UiTexture("back", Utils.LoadTexture(c_back_picture))).SetSize(1280, 720);
        SceneStyle.AddFrame(canvas, "frame", 820, 660);
        SceneStyle.AddTitle(canvas, loc.Get("start_title"), 255, 64);
        canvas.Add(new Label("prompt", loc.Get("start_choose_slot"), 26) { Color = SceneStyle.Muted, LocalPosition = new Vector2(0, 175) });

        var list = canvas.Add(new Grid("slots", 640, 110, 1) { LocalPosition = new Vector2(0, 80) });
        for (int n = 1; n <= c_slot_count; n++)
        {
            int slot = n;
            var button = list.Add(new Button("slot" + n, width: 640, height: 96) { BorderWidth = 2, BorderColor = SceneStyle.Border });
            string number = loc.Get("start_slot_name").Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            button.Add(new Label("name", number, 30) { Color = SceneStyle.Paper, LocalPosition = new Vector2(-210, 0) });
            button.Add(new Label("desc", "", 26)
            {
                Alignment = TextAlign.Left,
                Overflow = LabelOverflow.Fixed,
                Width = 320,
                Height = 80,
                LocalPosition = new Vector2(40, 0),
            });
            // A child of the row, so a tap on it reaches it and not the row's selection.
            var delete = button.Add(new Button("delete", loc.Get("start_delete"), 100, 48, 24) { BorderWidth = 2, BorderColor = SceneStyle.Border, LocalPosition = new Vector2(258, 0) });
            delete.Caption!.Color = SceneStyle.Paper;
            delete.Clicked += _ => AskDelete(slot);
            _deletes.Add(delete);
            button.Clicked += _ => Select(slot);
            _slots.Add(button);
            ShowSummary(slot);
        }
        list.Reposition();

        StartButton = canvas.Add(new Button("start", loc.Get("start_enter"), 260, 64, 30) { LocalPosition = new Vector2(0, -255), BorderWidth = 2, BorderColor = SceneStyle.Border });
        StartButton.Caption!.Color = SceneStyle.Paper;
        StartButton.Clicked += _ => OnEnter();

        // The health notice fades once the title is up.
        var notice = canvas.Add(new Label("notice", loc.Get("start_health_notice"), 16) { Color = SceneStyle.Muted, LocalPosition = new Vector2(0, -309) });
        Tween.Start(notice, TweenKind.Alpha, Vector2.Zero, 1.5f, delay: 4f);

        // The language can be changed before any slot is entered: the button names the other
        // language in its own words, so that a reader of it finds it on a title in this one.
        string other = OtherLanguage;
        LanguageButton = canvas.Add(new Button("language", loc.Get(other == Localization.c_table_en ? "ui_language_en" : "ui_language_zh"), 160, 48, 24)
        {
            LocalPosition = new Vector2(-300, -255), BorderWidth = 2, BorderColor = SceneStyle.Border,
        });
        LanguageButton.Caption!.Color = SceneStyle.Paper;
        LanguageButton.Clicked += _ => SwitchLanguage();

        // The account is offered only where there is a server to log in to.
        if (OnlineServer.IsConfigured)
        {
            var login = canvas.Add(new Button("login", loc.Get("start_login"), 160, 48, 24) { LocalPosition = new Vector2(300, -255), BorderWidth = 2, BorderColor = SceneStyle.Border });
            login.Caption!.Color = SceneStyle.Paper;
            login.Clicked += _ => ScreenRegistry.Get<LoginPanel>()?.Show();
        }
    }

    // The summary of the slot, or the empty-slot text; only a slot holding a game can be deleted.
    private void ShowSummary(int slot)
    {
        string summary = DataManager.GetLastReachMapDesc(slot);
        bool empty = string.IsNullOrEmpty(summary);
        var desc = (Label)_slots[slot - 1].FindChild("desc")!;
        desc.Text = empty ? PlatformServices.Current.Localization.Get("start_slot_empty") : SlotSummary.InCurrentLanguage(summary);
        desc.Color = empty ? SceneStyle.Muted : SceneStyle.Paper;
        _deletes[slot - 1].SetActive(!empty);
    }

    /// <summary>Asks twice before deleting the slot; No (or a touch outside) at either step keeps it.</summary>
    public void AskDelete(int slot)
    {
        if (slot < 1 || slot > c_slot_count || Dialog == null) return;
        if (string.IsNullOrEmpty(DataManager.GetLastReachMapDesc(slot))) return;
        Dialog._YesEvent += (_, _) =>
        {
            Dialog._YesEvent += (_, _) => DeleteSlot(slot);
            Dialog.Show("start_delete_really", NormalDlgController.DlgType.YesNo);
        };
        Dialog.Show("start_delete_ask", NormalDlgController.DlgType.YesNo);
    }

    private void DeleteSlot(int slot)
    {
        DataManager.DeleteSlot(slot);
        ShowSummary(slot);
        PlatformServices.Current.Log.Info("start: slot " + slot + " deleted");
    }

    public void Select(int slot)
    {
        if (slot < 1 || slot > c_slot_count) return;
        SelectedSlot = slot;
        for (int i = 0; i < _slots.Count; i++)
        {
            bool selected = i + 1 == slot;
            _slots[i].NormalColor = selected ? SceneStyle.SlotSelected : SceneStyle.Slot;
            _slots[i].BorderColor = selected ? SceneStyle.Paper : SceneStyle.Border;
        }
        PlatformServices.Current.Log.Info("start: slot " + slot + " selected");
    }

    /// <summary>The button that switches the texts to the other language.</summary>
    public Button? LanguageButton { get; private set; }

    private static string OtherLanguage => GameLanguage.Current == Localization.c_table_en ? Localization.c_table_zh : Localization.c_table_en;

    /// <summary>Switches the texts to the other language and builds the title again in it (the chosen slot stays chosen).</summary>
    public void SwitchLanguage()
    {
        if (_starting) return;
        DataManager.SetSlotIndex(SelectedSlot);
        GameLanguage.Set(OtherLanguage);
        PlatformServices.Current.Log.Info("start: language " + GameLanguage.Current);
        _starting = true;
        Runtime.LoadSceneAsync(SceneRuntime.c_scene_start);
    }

    /// <summary>Stores the chosen slot and loads the main scene (once).</summary>
    public void OnEnter()
    {
        if (_starting) return;
        // The real-name status, then the agreement, then the minors' play-time window.
        string refusal = OnlineServer.IsConfigured && !DataManager.IsShenfenPass() ? "start_need_realname"
            : !DataManager.IsAgree() ? "start_need_agree"
            : !Chenmi.CanPlayNow() ? "start_chenmi_window" : "";
        if (refusal == "start_need_realname" && ScreenRegistry.Get<Shiming>() is { } form)
        {
            form.Show();
            return;
        }
        if (refusal.Length > 0)
        {
            Dialog?.Show(PlatformServices.Current.Localization.Get(refusal), NormalDlgController.DlgType.Confirm);
            return;
        }
        _starting = true;
        DataManager.SetSlotIndex(SelectedSlot);
        PlatformServices.Current.Log.Info("start: entering slot " + SelectedSlot);
        Runtime.LoadSceneAsync(SceneRuntime.c_scene_main);
    }
}
