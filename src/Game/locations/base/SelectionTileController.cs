using Game.Map;

namespace Game.Locations;

/// <summary>One option of a tile that offers choices: its shown text, its number for the tile kind and the tile.</summary>
public sealed class Tile_Selection
{
    public readonly string _desc;
    public readonly int _index;
    public readonly object? _dataParam;
    public readonly SelectionTileController _tile;

    public Tile_Selection(string desc, SelectionTileController tile, int index, object? dataParam = null)
    {
        _desc = desc;
        _tile = tile;
        _index = index;
        _dataParam = dataParam;
    }

    /// <summary>The player picked this option.</summary>
    public void OnSelected() => _tile.OnSelectionClicked(this);
}

/// <summary>
/// The base of the tiles that offer a list of choices: after the tile's lines the options show in
/// the map's option panel, and the pick comes back through <see cref="OnSelectionClicked"/>.
/// </summary>
public abstract class SelectionTileController : BaseTileController
{
    public readonly List<Tile_Selection> _selections = new();
    public int _selectIndex;

    /// <summary>A tile of options (a shop, an inn, a counter, an entrance) greets and offers only where the party stops.</summary>
    public override void OnPass() { }

    /// <summary>The base remembers the pick and empties the queued lines, so the answer starts on an empty queue.</summary>
    public virtual bool OnSelectionClicked(Tile_Selection selection)
    {
        _selectIndex = selection._index;
        _events.Clear();
        return true;
    }

    /// <summary>Shows the queued lines, then the option panel (a walk stops here); with no lines, the panel at once.</summary>
    protected void ShowSelectionAfterEvent() => AfterLines(() =>
    {
        JiangHuTileController.Instance.StopWalk();
        Prompts.ShowChoices(_selections);
    });

    /// <summary>The tile's Before lines (or, when it has none, the speaker's greeting), then the option panel.</summary>
    protected void OfferOptions(string speaker, string greetingKey, string? rulesKey = null) => OfferOptions(() => Speak(speaker, greetingKey), rulesKey);

    /// <summary>
    /// The tile's Before lines (or, when it has none, the greeting), then the rules of what the
    /// options start when there are any (how often, what ends it, what it gives and when), then
    /// the option panel.
    /// </summary>
    protected void OfferOptions(Action greet, string? rulesKey = null)
    {
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) greet();
        if (rulesKey != null) Narrate(L(rulesKey));
        ShowSelectionAfterEvent();
    }

    /// <summary>The pick is taken: the option panel closes and the map is redrawn.</summary>
    protected static void ClosePanel()
    {
        Prompts.HideChoices();
        JiangHuTileController.Instance.RefreshAll();
    }

    /// <summary>The answer to a pick is queued: the panel closes, the map is redrawn and the lines are shown.</summary>
    protected void CloseAndShow()
    {
        ClosePanel();
        ShowEvent();
    }

    /// <summary>Empties the options and adds them in order, numbered from 0.</summary>
    protected void SetOptions(params string[] texts)
    {
        _selections.Clear();
        for (int i = 0; i < texts.Length; i++) _selections.Add(new Tile_Selection(texts[i], this, i));
    }

    /// <summary>Asks the server clock for the time (and the resets it brings) before a timed tile decides.</summary>
    protected static void CheckServerTime() => SelectionTileControllerClock.Check();

    /// <summary>An activity entrance refuses an escort run with its own text, after the base rule.</summary>
    protected bool RefuseDuringEscort(bool basePasses, string key)
    {
        if (!basePasses) return false;
        if (!Registry.IsZouBiao()) return true;
        _cantEnterString = L(key);
        return false;
    }

    public int GetSelectionCount() => _selections.Count;

    public Tile_Selection? GetSelection(int index) => index >= 0 && index < _selections.Count ? _selections[index] : null;
}

/// <summary>The server clock check of the timed tiles.</summary>
public static class SelectionTileControllerClock
{
    /// <summary>Asks the server clock for the time (and the resets it brings) before a timed tile decides.</summary>
    public static void Check() => Services.Online.TimeManager.Instance.CheckServerTime(true);
}
