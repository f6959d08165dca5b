namespace Game.Battle;

/// <summary>
/// What a fighter slot asks of its picture on the battle panel: bars, labels, the portrait, the slide
/// of its moving part and the floating texts. The battle screen implements it; a headless battle uses
/// <see cref="RecordingCharControlView"/> (which notes every request) or <see cref="SilentCharControlView"/>.
/// Moves only start here: the slot's own timed routine waits for them.
/// </summary>
public interface ICharControlView
{
    /// <summary>A fighter was bound to the slot; its portrait is the texture at that path.</summary>
    void SetPortrait(string texturePath);

    /// <summary>Health, inner force and action bars as fractions 0..1.</summary>
    void SetBars(float hp, float mp, float ap);

    void ShowBars(bool shown);

    /// <summary>The portrait fades to that opacity in that many seconds.</summary>
    void FadePortrait(float opacity, float seconds);

    /// <summary>The portrait scales to that factor in that many seconds (0.8 when hit).</summary>
    void ScalePortrait(float scale, float seconds);

    void ShowSortLabel(int index);

    /// <summary>The developer read-out; null hides it.</summary>
    void ShowTestLabel(string? text);

    /// <summary>The moving part goes to a place in that many seconds.</summary>
    void Move(SlotPlace place, float seconds);

    /// <summary>The moving part goes in front of that target (a view that knows no places goes to <see cref="SlotPlace.Target"/>).</summary>
    void MoveToward(CharControl target, float seconds) => Move(SlotPlace.Target, seconds);

    /// <summary>A floating text was queued (to be shown by the pump).</summary>
    void MessageQueued(BattleStatusMessage message);

    /// <summary>The pump shows this floating text now.</summary>
    void ShowMessage(BattleStatusMessage message);

    /// <summary>Every floating text shown on the slot goes.</summary>
    void ClearMessages();

    /// <summary>The last four buff and debuff icons (sprite names) to show.</summary>
    void ShowBuffIcons(IReadOnlyList<string> buffs, IReadOnlyList<string> debuffs);

    /// <summary>An effect object at that resource path is put on the fighter; the result is handed back to <see cref="DetachBuffEffect"/>.</summary>
    object? AttachBuffEffect(string path);

    void DetachBuffEffect(object effect);
}

/// <summary>Where a slot's moving part goes.</summary>
public enum SlotPlace
{
    /// <summary>Its own place in the line.</summary>
    Home,
    /// <summary>Off the panel (500 below for the player's side, 500 above for the other), before the slide-in and after the slide-out.</summary>
    Outside,
    /// <summary>A little forward of its place (no-move attacks).</summary>
    StepForward,
    /// <summary>In front of the target.</summary>
    Target,
    /// <summary>The anchor in front of the enemy line.</summary>
    EnemyFront,
    /// <summary>The anchor at the centre of the enemy line.</summary>
    EnemyCenter,
    /// <summary>The anchor at the centre of the hero line.</summary>
    HeroCenter,
}

/// <summary>A view that draws nothing: for benchmarks and simulations.</summary>
public class SilentCharControlView : ICharControlView
{
    public static readonly SilentCharControlView Shared = new();

    public virtual void SetPortrait(string texturePath) { }
    public virtual void SetBars(float hp, float mp, float ap) { }
    public virtual void ShowBars(bool shown) { }
    public virtual void FadePortrait(float opacity, float seconds) { }
    public virtual void ScalePortrait(float scale, float seconds) { }
    public virtual void ShowSortLabel(int index) { }
    public virtual void ShowTestLabel(string? text) { }
    public virtual void Move(SlotPlace place, float seconds) { }
    public virtual void MessageQueued(BattleStatusMessage message) { }
    public virtual void ShowMessage(BattleStatusMessage message) { }
    public virtual void ClearMessages() { }
    public virtual void ShowBuffIcons(IReadOnlyList<string> buffs, IReadOnlyList<string> debuffs) { }
    public virtual object? AttachBuffEffect(string path) => path;
    public virtual void DetachBuffEffect(object effect) { }
}

/// <summary>The headless view: keeps what was asked of it, for tests to read.</summary>
public sealed class RecordingCharControlView : SilentCharControlView
{
    /// <summary>Every floating text queued, in order.</summary>
    public readonly List<BattleStatusMessage> Queued = new();

    /// <summary>Every floating text the pump showed, in order.</summary>
    public readonly List<BattleStatusMessage> Shown = new();

    /// <summary>Every move of the moving part, in order.</summary>
    public readonly List<(SlotPlace Place, float Seconds)> Moves = new();

    public string? Portrait { get; private set; }
    public float PortraitOpacity { get; private set; } = 1f;
    public bool BarsShown { get; private set; } = true;
    public int SortLabel { get; private set; }
    public string? TestLabel { get; private set; }
    public (float Hp, float Mp, float Ap) Bars { get; private set; }
    public IReadOnlyList<string> BuffIcons { get; private set; } = [];
    public IReadOnlyList<string> DebuffIcons { get; private set; } = [];
    public readonly List<string> Effects = new();

    public override void SetPortrait(string texturePath) => Portrait = texturePath;
    public override void SetBars(float hp, float mp, float ap) => Bars = (hp, mp, ap);
    public override void ShowBars(bool shown) => BarsShown = shown;
    public override void FadePortrait(float opacity, float seconds) => PortraitOpacity = opacity;
    public override void ShowSortLabel(int index) => SortLabel = index;
    public override void ShowTestLabel(string? text) => TestLabel = text;
    public override void Move(SlotPlace place, float seconds) => Moves.Add((place, seconds));
    public override void MessageQueued(BattleStatusMessage message) => Queued.Add(message);
    public override void ShowMessage(BattleStatusMessage message) => Shown.Add(message);

    public override void ShowBuffIcons(IReadOnlyList<string> buffs, IReadOnlyList<string> debuffs)
    {
        BuffIcons = [.. buffs];
        DebuffIcons = [.. debuffs];
    }

    public override object? AttachBuffEffect(string path)
    {
        Effects.Add(path);
        return path;
    }

    public override void DetachBuffEffect(object effect) => Effects.Remove((string)effect);

    /// <summary>The texts of the queued messages, for compact assertions.</summary>
    public IEnumerable<string> QueuedTexts => Queued.Select(m => m._statusType + " " + m._message);
}
