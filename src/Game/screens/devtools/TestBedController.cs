using System.Numerics;
using Game.DevTools;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The developer test panel: the battle switches and the game speed, the grant commands and the
/// clock shift, with what they changed. A player never meets it by accident: it opens only when
/// the word <see cref="c_open_word"/> is typed in the main scene (<see cref="TestBedOpener"/>).
/// </summary>
public sealed class TestBedController : ScreenController
{
    public const string c_open_word = "testbed";

    private readonly Dictionary<string, Button> _switches = new();
    private Button? _speed;
    private Label? _info;
    private Sprite? _storyPicker;

    public static TestBedController? Instance => ScreenRegistry.Get<TestBedController>();

    private static TestBed Bed => TestBed.Instance;

    /// <summary>The read-out under the commands.</summary>
    public string InfoText => _info?.Text ?? "";

    // The switches, each a button that shows its state.
    private static readonly (string Name, Func<TestBed, bool> Get, Action<TestBed, bool> Set)[] s_switches =
    {
        ("_debug_always_crit", b => b._debug_always_crit, (b, v) => b._debug_always_crit = v),
        ("_debug_no_cd", b => b._debug_no_cd, (b, v) => b._debug_no_cd = v),
        ("_debug_never_dead", b => b._debug_never_dead, (b, v) => b._debug_never_dead = v),
        ("_showbattlehp", b => b._showbattlehp, (b, v) => b._showbattlehp = v),
    };

    /// <summary>Opens every map: the hub's own command when the hub runs, otherwise the maps' features directly.</summary>
    public static void UnlockAllFeature(TestBed bed)
    {
        if (PlatformServices.Current.Runtime.FindObjectOfType<MapController>() is { } hub) hub.UnlockAllMap();
        else MapController.UnlockAllMapFeatures();
        bed.RaiseChanged();
    }

    /// <summary>
    /// Clears the story up to and including that one (<see cref="TestBed.ClearStoryTo"/>), then gives
    /// what the hub gives for cleared stories (the maps and the shop's heroes) and redraws the hub.
    /// </summary>
    public static bool ClearStoryTo(TestBed bed, string storyId)
    {
        if (!bed.ClearStoryTo(storyId)) return false;
        MapController.ApplyStoryUnlocks();
        MapController.Instance?.RefreshUI();
        bed.RaiseChanged();
        return true;
    }

    // The commands, in columns.
    private static readonly (string Name, Action<TestBed> Run)[] s_commands =
    {
        ("AddGold", b => b.AddGold()),
        ("AllMax", b => b.AllMax()),
        ("UnlockAllFeature", UnlockAllFeature),
        ("AddAllWugong", b => b.AddAllWugong()),
        ("AddExtraWugong", b => b.AddExtraWugong()),
        ("AllMaxBook", b => b.AllMaxBook()),
        ("SetAllWugongLevel", b => b.SetAllWugongLevel(Techniques.Wugong.c_max_level)),
        ("GetAllGlobalbuff", b => b.GetAllGlobalbuff()),
        ("GetAllVelkor", b => b.GetAllVelkor()),
        ("SetAllVelkorOut", b => b.SetAllVelkorOut()),
        ("XiuLian_1hour", b => b.XiuLian_1hour()),
        ("XiuLian_1day", b => b.XiuLian_1day()),
        ("ClearStory", b => b.ClearStory()),
        ("AddStar6Equipment", b => b.AddStar6Equipment()),
        ("AddAllSetEquipment", b => b.AddAllSetEquipment()),
        ("AddAllLegendEquipment", b => b.AddAllLegendEquipment()),
        ("AddAllUniqueEquipment", b => b.AddAllUniqueEquipment()),
    };

    // The artifact grants, after the story picker's button so the buttons before keep their places.
    private static readonly (string Name, Action<TestBed> Run)[] s_artifactCommands =
    {
        ("AddArtifact", b => b.AddArtifact()),
        ("AddAllArtifact", b => b.AddAllArtifact()),
    };

    // The clock shifts offered, in hours.
    private static readonly (string Name, double Hours)[] s_shifts =
    {
        ("shift_1hour", 1), ("shift_1day", 24), ("shift_1week", 24 * 7),
    };

    // The screens of the game that nothing on the hub opens yet, to look at them.
    private static readonly (string Name, Action<TestBedController> Open)[] s_screens =
    {
        ("open_selection", _ => SingleSelectionController.Instance?.Show("dev_open_selection", "dev_sample_desc")),
        ("open_buy", _ => SingleSelectionController.Instance?.Show("dev_open_buy", "dev_sample_desc", 100f, false)),
        ("open_removegem", _ => PickPiece(p => p.ShowRemoveGem(), piece => Bed.RemoveStones(piece))),
        ("open_fenjie", _ => PickPiece(p => p.ShowFenjie(), piece => Bed.DismantleLegend(piece))),
        ("open_fenjie_wugong", _ => ShowArtsToBreak()),
        ("open_guide", panel => panel.ShowGuide()),
        ("open_help", _ => HelpController.Instance?.Show()),
    };

    /// <summary>The bag's piece picker; the piece picked has the command done on it, free of charge.</summary>
    private static void PickPiece(Action<SelectEquipController> show, Action<Equipments.Equipment> run)
        => SelectEquipController.Instance?.Pick(show, run);

    public const string c_tip_look_only = "dev_tip_look_only";

    /// <summary>The learned arts' picker, for a look: the game has no rule that breaks an art, and a pick says so.</summary>
    private static void ShowArtsToBreak()
    {
        if (FenjieSelectWugongController.Instance is not { } picker) return;
        picker._SelectEvent += (_, _) => Notifications.Instance.ShowTip(c_tip_look_only);
        picker.Show();
    }

    private const int c_per_row = 5;

    // The switch column, left of the commands with room between them: the commands' first column
    // begins at -277 (its centre -200, 154 wide).
    private const float c_switch_x = -440f;
    private const float c_switch_width = 250f;

    // A block of command buttons, five to a row, under the rows already placed.
    private void AddRow(Widget frame, IEnumerable<(string Name, Action Run)> buttons, ref int row)
    {
        int i = 0;
        foreach (var (name, run) in buttons)
        {
            var button = ScreenKit.Button(frame, name, "", -200 + i % c_per_row * 160, 170 - (row + i / c_per_row) * 58, run, 154, 48, 18);
            ScreenKit.FitText(button.Caption!, L("dev_" + name), 146, 18, 12);
            i++;
        }
        row += (i + c_per_row - 1) / c_per_row;
    }

    /// <summary>The guide pointed at the hub's way onto the world; the panel steps aside for it.</summary>
    private void ShowGuide()
    {
        var hub = Runtime.FindObjectOfType<MapController>();
        if (hub?.GetMapItem(MapController.c_first_map) is not { } button) return;
        Hide();
        GuideController.Instance?.Show(button, "guide_first");
    }

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1180, 660);
        ScreenKit.Text(frame, "title", L("dev_title"), 32, 0, 292);
        ScreenKit.CloseButton(frame, Hide);
        ScreenKit.Text(frame, "switches_title", L("dev_switches"), 24, c_switch_x, 230);
        float y = 170;
        foreach (var (name, get, set) in s_switches)
        {
            _switches[name] = ScreenKit.Button(frame, name, "", c_switch_x, y, () => { set(Bed, !get(Bed)); Refresh(); }, c_switch_width, 52, 20);
            y -= 66;
        }
        _speed = ScreenKit.Button(frame, "_debug_gamescale", "", c_switch_x, y, () => Bed.NextGameScale(), c_switch_width, 52, 20);
        ScreenKit.Text(frame, "commands_title", L("dev_commands"), 24, 80, 230);
        int row = 0;
        AddRow(frame, s_commands.Select(c => (c.Name, (Action)(() => c.Run(Bed)))).Append(("ClearStoryTo", ShowStoryPicker))
            .Concat(s_artifactCommands.Select(c => (c.Name, (Action)(() => c.Run(Bed))))), ref row);
        AddRow(frame, s_shifts.Select(c => (c.Name, (Action)(() => Bed.ShiftTime(c.Hours))))
            .Append(("shift_reset", () => Bed.ResetTimeShift())), ref row);
        AddRow(frame, s_screens.Select(c => (c.Name, (Action)(() => c.Open(this)))), ref row);
        var clear = ScreenKit.Button(frame, "ClearAllData", "", c_switch_x, -250, AskClearAllData, c_switch_width, 52, 20);
        FitCaption(clear, L("dev_ClearAllData"));
        _info = ScreenKit.Paragraph(frame, "info", -276, 170 - row * 58 + 14, 840, 20);
        BuildStoryPicker(frame);
    }

    private const int c_stories_per_row = 7;

    /// <summary>The story picker over the commands: every story in story order; a tap clears the story up to it.</summary>
    private void BuildStoryPicker(Widget frame)
    {
        var stories = TestBed.StoryOrder;
        int rows = (stories.Count + c_stories_per_row - 1) / c_stories_per_row;
        var picker = ScreenKit.Frame(frame, "story_picker", 1140, 96 + rows * 58, 0, -20);
        ScreenKit.Text(picker, "story_picker_title", L("dev_story_picker"), 24, 0, picker.Height / 2 - 34);
        ScreenKit.CloseButton(picker, () => picker.SetActive(false));
        float top = picker.Height / 2 - 90;
        for (int i = 0; i < stories.Count; i++)
        {
            string id = stories[i]._storyID;
            var button = ScreenKit.Button(picker, "story_" + id, "", -480 + i % c_stories_per_row * 160, top - i / c_stories_per_row * 58,
                () => ClearStoryTo(id), 154, 48, 18);
            ScreenKit.FitText(button.Caption!, (i + 1) + ". " + stories[i]._storyDesc, 146, 18, 12);
        }
        picker.SetActive(false);
        _storyPicker = picker;
    }

    private void ShowStoryPicker() => _storyPicker?.SetActive(true);

    private void ClearStoryTo(string storyId)
    {
        _storyPicker?.SetActive(false);
        ClearStoryTo(Bed, storyId);
    }

    public void Show()
    {
        Bed.Changed -= Refresh;
        Bed.Changed += Refresh;
        Refresh();
        Open();
    }

    protected override void OnHidden() => Bed.Changed -= Refresh;

    /// <summary>Redraws the switches and the read-out.</summary>
    public void Refresh()
    {
        var bed = Bed;
        foreach (var (name, get, _) in s_switches)
            FitCaption(_switches[name], name + ": " + L(get(bed) ? "ui_on" : "ui_off"));
        FitCaption(_speed!, "_debug_gamescale: x" + bed._debug_gamescale.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        var data = DataManager.Instance;
        _info!.Text = ScreenKit.F("dev_info", DataManager.GetStartGameTime(), DataManager.GetCheatHour(),
            bed._timeShiftHours.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture),
            Utils.GetTimeStringFromDateTime(Services.Online.TimeManager.Instance._last_time),
            MapController.OpenPlaceCount(), DataManager.c_map_ids.Length, ScreenKit.Amount(data.GetGold()), ScreenKit.Amount(data.GetDiamond()),
            ClearedStoryCount(), TestBed.StoryOrder.Count);
    }

    private static int ClearedStoryCount() => TestBed.StoryOrder.Count(s => Map.JH_TileMap_Manager.Instance.IsClearStory(s._storyID));

    private static void FitCaption(Button button, string text) => ScreenKit.FitText(button.Caption!, text, c_switch_width - 12, 20, 14);

    /// <summary>Emptying the store is asked twice over: it loses every slot.</summary>
    private void AskClearAllData()
    {
        if (NormalDlgController.Instance is not { } dlg) return;
        dlg._YesEvent += (_, _) => Bed.ClearAllData();
        dlg.Show(false, "dev_ClearAllData", "dev_clear_all_confirm", true);
    }

    /// <summary>Adds the panel and the word watcher to the main scene, under the screens' layer.</summary>
    public static void AddTo(SceneRuntime runtime, UiRoot layer)
    {
        var panel = runtime.Add(new TestBedController());
        panel.Build(layer.Canvas);
        runtime.Add(new TestBedOpener());
    }
}

/// <summary>Opens the test panel when its word has been typed, letter by letter, in the main scene.</summary>
public sealed class TestBedOpener : Behaviour
{
    private string _typed = "";

    protected internal override void Update()
    {
        var text = PlatformServices.Current.Input.TypedText;
        if (text.Length == 0) return;
        _typed = (_typed + text.ToLowerInvariant());
        if (_typed.Length > TestBedController.c_open_word.Length) _typed = _typed[^TestBedController.c_open_word.Length..];
        if (_typed != TestBedController.c_open_word) return;
        _typed = "";
        if (TestBedController.Instance is { IsShowing: false } panel) panel.Show();
    }
}
