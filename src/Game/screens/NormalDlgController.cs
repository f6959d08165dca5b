using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The one modal dialog of the main scene: a title and a text with Yes and No, or with Confirm
/// alone. A dialog that may be closed also closes on a touch outside it (as No would, without
/// raising it). The chosen answer is raised after the dialog has hidden, so a handler may open it
/// again; Confirm raises <see cref="_ConfirmEvent"/> and then <see cref="_YesEvent"/>, so a caller
/// may listen to Yes whatever the form.
/// </summary>
public sealed class NormalDlgController : ScreenController, IModalDialog
{
    public enum DlgType
    {
        YesNo,
        Confirm,
    }

    private Label? _title, _content;
    private Button? _yes, _no, _confirm, _close;
    private bool _canClose = true;

    public event EventHandler? _YesEvent;
    public event EventHandler? _NoEvent;
    public event EventHandler? _ConfirmEvent;

    public static NormalDlgController? Instance => ScreenRegistry.Get<NormalDlgController>();

    protected override bool IsDialog => true;

    // The scene's dialog is the services' modal dialog while it lives (a later scene's takes over).
    protected internal override void Awake()
    {
        base.Awake();
        GameContext.Current.Set<IModalDialog>(this);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        if (GameContext.IsStarted && ReferenceEquals(GameContext.Current.Find<IModalDialog>(), this)) GameContext.Current.Set<IModalDialog>(null);
    }

    public void Confirm(string text, Action confirmed, bool canClose)
    {
        Show(text, DlgType.Confirm, canClose);
        _ConfirmEvent += (_, _) => confirmed();
    }

    public void Ask(string text, Action yes)
    {
        Show(text, DlgType.YesNo);
        _YesEvent += (_, _) => yes();
    }

    public string Content => _content?.Text ?? "";

    public string Title => _title is { IsActive: true } t ? t.Text : "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 620, 340);
        _title = ScreenKit.Text(frame, "title", "", 30, 0, 135);
        _content = ScreenKit.ScrollParagraph(frame, "content", -275, 100, 540, 186, 26);
        _yes = ScreenKit.Button(frame, "yes", L("ui_yes"), -120, -120, () => Answer(_YesEvent));
        _no = ScreenKit.Button(frame, "no", L("ui_no"), 120, -120, () => Answer(_NoEvent));
        _confirm = ScreenKit.Button(frame, "confirm", L("ui_confirm"), 0, -120, () => Answer(_ConfirmEvent + _YesEvent));
        _close = ScreenKit.CloseButton(frame, Hide);
    }

    /// <summary>
    /// Shows the dialog titled <paramref name="name"/> with the text <paramref name="desc"/> (each a
    /// localisation key or a finished text): with <paramref name="confirm"/> only a Confirm button,
    /// otherwise Yes and No.
    /// </summary>
    public void Show(bool confirm, string name, string desc, bool canclose)
        => Show(name, desc, confirm ? DlgType.Confirm : DlgType.YesNo, canclose);

    /// <summary>Shows the text (a localisation key or a finished text) with the buttons of the type, untitled.</summary>
    public void Show(string content, DlgType type, bool canClose = true) => Show("", content, type, canClose);

    private void Show(string title, string content, DlgType type, bool canClose)
    {
        _title!.Text = L(title);
        _title.SetActive(title.Length > 0);
        ScreenKit.SetScrollText(_content!, L(content));
        _canClose = canClose;
        _yes!.SetActive(type == DlgType.YesNo);
        _no!.SetActive(type == DlgType.YesNo);
        _confirm!.SetActive(type == DlgType.Confirm);
        _close!.SetActive(canClose);
        Open();
    }

    private void Answer(EventHandler? handlers)
    {
        Hide();
        handlers?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnMaskClicked()
    {
        if (_canClose) Hide();
    }

    /// <summary>Escape closes the dialog as a touch outside it does: only when it may be closed, and without an answer.</summary>
    public override void OnEscape() => OnMaskClicked();

    protected override void ClearEvents()
    {
        _YesEvent = null;
        _NoEvent = null;
        _ConfirmEvent = null;
    }
}
