using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A free service a party may use once per visit of the map, or once per escort run while escorting
/// (the run's memory of used tiles, which outlives a rebuilt map).
/// </summary>
public abstract class OnceServiceTileController : SelectionTileController
{
    public int _curIndex;

    /// <summary>Refused while escorting when the run used the tile already (the altar also when this visit did).</summary>
    protected virtual bool Refused() => Registry.IsZouBiao() ? Registry.IsBiaoOnceRewardTile(TileId) : _hasEnter;

    /// <summary>The line queued when the tile has no Before lines of its own.</summary>
    protected abstract void Greet();

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (Refused()) return true;
        OfferOptions(Greet);
        return true;
    }

    /// <summary>The line of a tile whose service was used already, said when the player taps it again.</summary>
    protected virtual string UsedKey => "fuben_Rest_used";

    /// <summary>
    /// Tapped again where the party stands: the options once more, or, once the service was used,
    /// a line that says so (walking onto it again still shows nothing).
    /// </summary>
    public override void OnTapAgain()
    {
        if (!Refused())
        {
            OnEnter();
            return;
        }
        Narrate(L(UsedKey));
        ShowEvent();
    }

    /// <summary>The service was used: remembered for the run (escorting) or the visit.</summary>
    protected void MarkUsed()
    {
        if (Registry.IsZouBiao()) Registry.AddBiaoOnceRewardTile(TileId);
        else _hasEnter = true;
    }
}

/// <summary>The inn and the teahouse: all or half of every hero's health or inner force.</summary>
public abstract class RestTileController : OnceServiceTileController
{
    /// <summary>The share restored: 1 at the inn, 0.5 at the teahouse.</summary>
    public abstract float Ratio { get; }

    /// <summary>The two options' texts.</summary>
    protected abstract string OptionText(int index);

    /// <summary>The confirmation pop-up's title and text of an option.</summary>
    protected abstract (string Title, string Text) Confirmation(int index);

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        // Each option says what it restores, as its confirmation does.
        SetOptions(ItemText.Format(L("fuben_Rest_option"), OptionText(0), Confirmation(0).Text), ItemText.Format(L("fuben_Rest_option"), OptionText(1), Confirmation(1).Text));
        _hasEnter = false;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        var (title, text) = Confirmation(_curIndex);
        Prompts.Ask(new TileQuestion(title, text, QuestionForm.Select), OnSelect);
        return true;
    }

    /// <summary>Confirmed: the party rests; the tile joins the map's once-reward list and is used for the visit or run.</summary>
    public void OnSelect()
    {
        Prompts.HideChoices();
        Registry.SaveOnceRewardTile(TileId);
        if (_curIndex == 0) AddAllHp(Ratio);
        else AddAllMp(Ratio);
        JiangHuTileController.Instance.RefreshAll();
        MarkUsed();
        ShowEvent();
    }
}
