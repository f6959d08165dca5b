using Game.Platform;

namespace Game.Screens;

/// <summary>
/// The one modal dialog of the main scene: a text with Yes and No, or with Confirm alone. A
/// dialog that may be closed also closes on a touch outside it (as No would, without raising it).
/// The chosen answer is raised after the dialog has hidden, so a handler may open it again.
/// </summary>
public sealed class NormalDlgController : ScreenController
{
    public enum DlgType
    {
        YesNo,
        Confirm,
    }

    private Label? _content;
    private Button? _yes, _no, _confirm, _close;
    private bool _canClose = true;

    public event EventHandler? _YesEvent;
    public event EventHandler? _NoEvent;
    public event EventHandler? _ConfirmEvent;

    public static NormalDlgController? Instance => ScreenRegistry.Get<NormalDlgController>();

    protected override bool IsDialog => true;

    public string Content => _content?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 620, 340);
        _content = ScreenKit.Paragraph(frame, "content", -270, 120, 540, 26);
        _yes = ScreenKit.Button(frame, "yes", L("ui_yes"), -120, -120, () => Answer(_YesEvent));
        _no = ScreenKit.Button(frame, "no", L("ui_no"), 120, -120, () => Answer(_NoEvent));
        _confirm = ScreenKit.Button(frame, "confirm", L("ui_confirm"), 0, -120, () => Answer(_ConfirmEvent));
        _close = ScreenKit.CloseButton(frame, Hide);
    }

    /// <summary>Shows the text (a localisation key or a finished text) with the buttons of the type.</summary>
    public void Show(string content, DlgType type, bool canClose = true)
    {
        _content!.Text = L(content);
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

    protected override void ClearEvents()
    {
        _YesEvent = null;
        _NoEvent = null;
        _ConfirmEvent = null;
    }
}
