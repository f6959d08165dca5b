using Game.Platform;
using Game.Services.Online;

namespace Game.Screens;

/// <summary>
/// A small form of the account screens: a title, typed fields, buttons and a message line that
/// tells the result of the last request. The fields take the keyboard while the form is shown.
/// </summary>
public abstract class AccountForm : ScreenController
{
    private readonly List<TextField> _fields = new();
    private Label? _message;

    protected override bool IsDialog => true;

    protected Sprite BuildFrame(Panel root, string titleKey)
    {
        var frame = ScreenKit.Frame(root, "frame", 620, 460);
        ScreenKit.Text(frame, "title", L(titleKey), 32, 0, 190);
        ScreenKit.CloseButton(frame, Hide);
        _message = ScreenKit.Text(frame, "message", "", 22, 0, -185, color: ScreenKit.Muted);
        return frame;
    }

    protected TextField AddField(Widget frame, string name, string placeholderKey, float y, int maxLength, bool password = false)
    {
        var field = frame.Add(new TextField(name, L(placeholderKey)) { MaxLength = maxLength, IsPassword = password });
        field.LocalPosition = new System.Numerics.Vector2(0, y);
        _fields.Add(field);
        return field;
    }

    /// <summary>Shows the result of a request (a localisation key) on the form's message line.</summary>
    public void Tell(string key)
    {
        if (_message != null) _message.Text = L(key);
    }

    /// <summary>The text of the message line, for tests.</summary>
    public string Message => _message?.Text ?? "";

    protected void Open(bool clear)
    {
        if (clear) foreach (var f in _fields) f.Text = "";
        Tell("");
        if (_fields.Count > 0) _fields[0].Focus();
        Open();
    }

    protected internal override void Update()
    {
        if (!IsShowing) return;
        foreach (var f in _fields) f.TakeInput();
    }
}

/// <summary>Login by phone number and a code the server sends; leads to the mail login too.</summary>
public sealed class LoginPanel : AccountForm
{
    public TextField? Phone { get; private set; }
    public TextField? Code { get; private set; }

    protected override void BuildUi(Panel root)
    {
        var frame = BuildFrame(root, "login_title");
        Phone = AddField(frame, "phone", "login_phone", 100, 16);
        Code = AddField(frame, "code", "login_code", 30, 8);
        ScreenKit.Button(frame, "sendcode", L("login_send_code"), -150, -50, () => Account.RequestCode(Phone!.Text.Trim(), Tell), 220);
        ScreenKit.Button(frame, "login", L("login_enter"), 150, -50, OnLogin, 220);
        ScreenKit.Button(frame, "mail", L("login_by_mail"), 0, -120, () => { Hide(); ScreenRegistry.Get<MailLoginPanel>()?.Show(); }, 260);
    }

    public void Show() => Open(clear: false);

    private void OnLogin() => Account.LoginByPhone(Phone!.Text.Trim(), Code!.Text.Trim(), result =>
    {
        Tell(result);
        if (result == "tip_login_ok") Hide();
    });
}

/// <summary>Login by mail address and password; the password is sent once and never kept.</summary>
public sealed class MailLoginPanel : AccountForm
{
    public TextField? Mail { get; private set; }
    public TextField? Password { get; private set; }

    protected override void BuildUi(Panel root)
    {
        var frame = BuildFrame(root, "login_title");
        Mail = AddField(frame, "mail", "login_mail", 100, 254);
        Password = AddField(frame, "password", "login_password", 30, 128, password: true);
        ScreenKit.Button(frame, "login", L("login_enter"), 0, -60, OnLogin, 220);
    }

    public void Show() => Open(clear: false);

    private void OnLogin() => Account.LoginByMail(Mail!.Text.Trim(), Password!.Text, result =>
    {
        Password!.Text = "";
        Tell(result);
        if (result == "tip_login_ok") Hide();
    });
}
