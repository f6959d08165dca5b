using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// One world-map buff: its icon, name and description. Choosing it makes it active (the map's
/// altars offer buffs this way); an ally buff can also be dismissed.
/// </summary>
public sealed class SingleGlobalBuffController : ScreenController
{
    private GlobalBuff? _buff;
    private Action? _chosen;
    private UiTexture? _icon;
    private Label? _letters;
    private Label? _name, _desc;
    private Button? _select, _remove;

    /// <summary>Raised after the buff was chosen (no hero, no object: a buff is no named object).</summary>
    public event EventHandler<EventArgs_Data>? _SelectEvent;

    protected override bool IsDialog => true;

    public string DescText => _desc?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 560, 380);
        ScreenKit.CloseButton(frame, Hide);
        _icon = ScreenKit.Icon(frame, "icon", 96, -190, 100);
        _letters = BuffBadge.AddLetters(_icon, 88);
        _name = ScreenKit.Text(frame, "name", "", 30, -120, 110, TextAlign.Left);
        _desc = ScreenKit.Paragraph(frame, "desc", -230, 30, 460, 24);
        _select = ScreenKit.Button(frame, "select", L("ui_select"), -100, -130, OnSelectClicked);
        _remove = ScreenKit.Button(frame, "remove", L("ui_remove"), 100, -130, OnRemoveClicked);
    }

    public void Show(GlobalBuff buff) => Show(buff, true);

    /// <summary>The buff's detail; with <paramref name="sel"/> false there is nothing to choose, only to read (and to dismiss a removable buff).</summary>
    public void Show(GlobalBuff buff, bool sel)
    {
        _chosen = null;
        _buff = buff;
        _select!.SetActive(sel);
        ScreenKit.SetIcon(_icon!, buff._iconPath, buff._iconName);
        BuffBadge.ShowLetters(_letters!, buff._buffType);
        _name!.Text = buff.GetName() ?? "";
        _desc!.Text = buff.GetDesc();
        _remove!.SetActive(buff._canRemove);
        Open();
    }

    /// <summary>A buff a tile offers: choosing it is the tile's call (<paramref name="chosen"/>), which makes it active.</summary>
    public void Show(GlobalBuff buff, Action chosen)
    {
        Show(buff, true);
        _chosen = chosen;
    }

    public void OnSelectClicked()
    {
        if (_buff == null || !_select!.IsActive) return;
        if (_chosen is { } chosen)
        {
            Hide();
            chosen();
            return;
        }
        JHGlobalBuff.Instance.AddBuff(_buff);
        var handlers = _SelectEvent;
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(null, null));
    }

    public void OnRemoveClicked()
    {
        if (_buff == null) return;
        JHGlobalBuff.Instance.RemoveBuff(_buff._buffType);
        Hide();
    }

    protected override void ClearEvents()
    {
        _SelectEvent = null;
        _chosen = null;
    }
}
