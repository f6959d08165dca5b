namespace Game.Platform;

/// <summary>Keys the game reacts to.</summary>
public enum GameKey
{
    Enter,
    Escape,
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Space,
}

/// <summary>
/// This frame's touch and keys, in design-canvas coordinates. The desktop host fills it from the
/// mouse (the left button is the finger) and keyboard before each frame; tests and the smoke run
/// inject the same events.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<GameKey> _pressed = new();

    public float X { get; private set; }
    public float Y { get; private set; }
    public bool IsDown { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    /// <summary>The pointer is a mouse that rests somewhere while no button is down, so widgets under it show hover.</summary>
    public bool PointerHovers { get; set; }

    /// <summary>Scroll wheel movement this frame (positive is up).</summary>
    public float Wheel { get; private set; }

    public bool KeyPressed(GameKey key) => _pressed.Contains(key);

    /// <summary>Characters typed this frame, in order.</summary>
    public string TypedText => _typed.ToString();

    /// <summary>Backspace presses this frame (held keys repeat).</summary>
    public int BackspaceCount { get; private set; }

    private readonly System.Text.StringBuilder _typed = new();

    private readonly List<string> _namedPresses = new();

    /// <summary>Widgets to press this frame by name (<see cref="NamedPress"/>), in order.</summary>
    public IReadOnlyList<string> NamedPresses => _namedPresses;

    /// <summary>Presses the shown widget of that name (or path of names) this frame, wherever it is drawn.</summary>
    public void PressNamed(string path) => _namedPresses.Add(path);

    /// <summary>Starts a new frame: the position and button stay, the edges and keys clear.</summary>
    public void BeginFrame()
    {
        PressedThisFrame = false;
        ReleasedThisFrame = false;
        Wheel = 0;
        _pressed.Clear();
        _typed.Clear();
        _namedPresses.Clear();
        BackspaceCount = 0;
    }

    public void MoveTo(float x, float y) { X = x; Y = y; }

    public void SetDown(bool down)
    {
        if (down && !IsDown) PressedThisFrame = true;
        if (!down && IsDown) ReleasedThisFrame = true;
        IsDown = down;
    }

    public void Scroll(float amount) => Wheel += amount;

    public void PressKey(GameKey key)
    {
        _pressed.Add(key);
        if (key == GameKey.Backspace) BackspaceCount++;
    }

    public void Type(string text) => _typed.Append(text);
}
