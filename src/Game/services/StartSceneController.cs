/*
 * Awake builds the widgets and then calls Select, which paints the buttons held in _slots, so the
 * list has to be filled before the first selection. A tap only changes SelectedSlot and the
 * colours; the choice is written to the device when OnEnter runs. OnEnter is reached from the
 * start button or from Update, which polls the Enter key each frame, and it ends by asking the
 * runtime for the main scene.
 */
using System.Globalization;
using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>
/// The title screen: the three save slots with the summary of each ("empty slot" when it has
/// none), the slot used last preselected; a tap on a slot selects it, and Enter or the start button
/// stores the choice and loads the main scene.
/// </summary>
public sealed class StartSceneController : Behaviour
{
    public const int c_slot_count = 3;

    /// <summary>
    /// Filled in slot order, so index i holds the button of slot i + 1; Select relies on this.
    /// </summary>
    private readonly List<Button> _slots = new();
    /// <summary>
    /// Set by the first OnEnter and not cleared here, so a second press while the main scene loads
    /// does nothing.
    /// </summary>
    private bool _starting;

    public UiRoot? Ui { get; private set; }
    public IReadOnlyList<Button> SlotButtons => _slots;
    public Button? StartButton { get; private set; }

    /// <summary>The chosen slot, 1 to 3.</summary>
    public int SelectedSlot { get; private set; } = 1;

    protected internal override void Awake()
    {
        Ui = Runtime.Add(new UiRoot("StartUi"));
        Build(Ui.Canvas);
        // A stored slot outside 1..3 (a damaged store) starts on the first.
        int stored = DataManager.GetSlotIndex();
        Select(stored is >= 1 and <= c_slot_count ? stored : 1);
    }

    protected internal override void Update()
    {
        if (PlatformServices.Current.Input.KeyPressed(GameKey.Enter)) OnEnter();
    }

    private void Build(Widget canvas)
    {
        var loc = PlatformServices.Current.Localization;
        SceneStyle.AddFrame(canvas, "frame", 820, 660);
        SceneStyle.AddTitle(canvas, loc.Get("start_title"), 255, 64);
        canvas.Add(new Label("prompt", loc.Get("start_choose_slot"), 26) { Color = SceneStyle.Muted, LocalPosition = new Vector2(0, 175) });

        var list = canvas.Add(new Grid("slots", 640, 110, 1) { LocalPosition = new Vector2(0, 80) });
        for (int n = 1; n <= c_slot_count; n++)
        {
            // The click handler needs its own copy: the loop shares one n among the handlers, and
            // after the loop it is 4, which Select would ignore.
            int slot = n;
            var button = list.Add(new Button("slot" + n, width: 640, height: 96) { BorderWidth = 2, BorderColor = SceneStyle.Border });
            string number = loc.Get("start_slot_name").Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            button.Add(new Label("name", number, 30) { Color = SceneStyle.Paper, LocalPosition = new Vector2(-210, 0) });
            string summary = DataManager.GetLastReachMapDesc(n);
            bool empty = string.IsNullOrEmpty(summary);
            button.Add(new Label("desc", empty ? loc.Get("start_slot_empty") : summary, 26)
            {
                Color = empty ? SceneStyle.Muted : SceneStyle.Paper,
                Alignment = TextAlign.Left,
                Overflow = LabelOverflow.Fixed,
                Width = 420,
                Height = 80,
                LocalPosition = new Vector2(90, 0),
            });
            button.Clicked += _ => Select(slot);
            _slots.Add(button);
        }
        list.Reposition();

        StartButton = canvas.Add(new Button("start", loc.Get("start_enter"), 260, 64, 30) { LocalPosition = new Vector2(0, -255), BorderWidth = 2, BorderColor = SceneStyle.Border });
        StartButton.Caption!.Color = SceneStyle.Paper;
        StartButton.Clicked += _ => OnEnter();
    }

    public void Select(int slot)
    {
        // An out-of-range slot keeps the previous selection, so OnEnter can only store 1 to 3.
        if (slot < 1 || slot > c_slot_count) return;
        SelectedSlot = slot;
        for (int i = 0; i < _slots.Count; i++)
        {
            // Repainting the whole list clears the old highlight without remembering it: for slot
            // 2 only i = 1 matches.
            bool selected = i + 1 == slot;
            _slots[i].NormalColor = selected ? SceneStyle.SlotSelected : SceneStyle.Slot;
            _slots[i].BorderColor = selected ? SceneStyle.Paper : SceneStyle.Border;
        }
        PlatformServices.Current.Log.Info("start: slot " + slot + " selected");
    }

    /// <summary>Stores the chosen slot and loads the main scene (once).</summary>
    public void OnEnter()
    {
        if (_starting) return;
        _starting = true;
        // Stored before the load is requested, because the main scene's controller loads the slot
        // data in its Awake.
        DataManager.SetSlotIndex(SelectedSlot);
        PlatformServices.Current.Log.Info("start: entering slot " + SelectedSlot);
        Runtime.LoadSceneAsync(SceneRuntime.c_scene_main);
    }
}
