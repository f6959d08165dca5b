using Game.State;

namespace Game.Platform;

/// <summary>
/// A one-line field the player types into: a tap gives it the keyboard (taking it from any other
/// field), typed characters are appended up to <see cref="MaxLength"/>, Backspace removes the last
/// one. A password field shows dots. The owner calls <see cref="TakeInput"/> once a frame.
/// </summary>
public sealed class TextField : Button
{
    private string _text = "";
    private readonly Label _shown;

    public TextField(string name, string placeholder, float width = 360, float height = 52, int fontSize = 24) : base(name, null, width, height, fontSize)
    {
        Placeholder = placeholder;
        _shown = Add(new Label("text", "", fontSize) { Alignment = TextAlign.Left, Overflow = LabelOverflow.Fixed });
        _shown.SetSize(width - 24, height);
        NormalColor = new UiColor(40, 32, 26);
        Clicked += _ => Focus();
        Refresh();
    }

    public string Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    public bool IsPassword { get; set; }

    public string Text
    {
        get => _text;
        set { _text = Clip(value ?? ""); Refresh(); }
    }

    /// <summary>This field has the keyboard.</summary>
    public bool IsFocused => GameContext.Current.Find<KeyboardFocus>()?.Field == this;

    public void Focus()
    {
        GameContext.Current.Set(new KeyboardFocus(this));
        Refresh();
    }

    /// <summary>Applies this frame's typing when the field has the keyboard.</summary>
    public void TakeInput()
    {
        if (!IsFocused || !IsActiveInHierarchy) return;
        var input = PlatformServices.Current.Input;
        bool changed = false;
        for (int i = 0; i < input.BackspaceCount && _text.Length > 0; i++)
        {
            // A surrogate pair goes as one character.
            int cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) ? 2 : 1;
            _text = _text[..^cut];
            changed = true;
        }
        string typed = input.TypedText;
        if (typed.Length > 0)
        {
            _text = Clip(_text + typed);
            changed = true;
        }
        if (changed) Refresh();
    }

    private string Clip(string text)
    {
        var clean = new System.Text.StringBuilder();
        foreach (var c in text)
            if (!char.IsControl(c)) clean.Append(c);
        var s = clean.ToString();
        if (s.Length <= MaxLength) return s;
        int cut = MaxLength;
        if (char.IsHighSurrogate(s[cut - 1])) cut--;
        return s[..cut];
    }

    private void Refresh()
    {
        if (_shown == null) return;
        // Brackets typed by the player are shown as typed, never read as colour tags.
        string shown = IsPassword ? new string('•', _text.Length) : _text.Replace('[', '［');
        bool empty = _text.Length == 0;
        _shown.Text = (empty ? Placeholder : shown) + (IsFocused ? "|" : "");
        _shown.Color = empty ? new UiColor(150, 140, 125) : new UiColor(246, 233, 210);
    }

    private sealed record KeyboardFocus(TextField Field);
}
