using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.State;
using Game.Store;

namespace Game.Locations;

/// <summary>
/// What a tile (and the map's rules) ask of the player: read some lines, pick an option, answer a
/// question, read a notice, buy goods, choose a buff, pick a bag piece, open the forge or a
/// faction's shop, fight. The screens answer it in the window; a scripted twin answers it in tests
/// and headless runs. Nothing here holds a rule: a purchase is the offer's own model call, which the
/// view makes once when the player presses Buy.
/// </summary>
public interface ITilePrompts
{
    /// <summary>Shows the lines one at a time; <paramref name="done"/> once the player is past the last.</summary>
    void ShowLines(IReadOnlyList<ChatEvent> lines, Action done);

    /// <summary>Lines are on screen: the map waits with its walk.</summary>
    bool LinesShowing { get; }

    /// <summary>How many times the player was asked anything (lines, options, a question, a notice, an offer, a pick, a fight); a walk stops on the tile that asked.</summary>
    int Asks { get; }

    /// <summary>Shows the tile's options; a pick comes back through <see cref="Tile_Selection.OnSelected"/>.</summary>
    void ShowChoices(IReadOnlyList<Tile_Selection> choices);

    /// <summary>The options are taken away (a pick was acted on).</summary>
    void HideChoices();

    /// <summary>Asks the question; <paramref name="yes"/> when the player agrees (closing or No does nothing).</summary>
    void Ask(TileQuestion question, Action yes);

    /// <summary>A notice the player confirms; nothing waits for it.</summary>
    void Notice(string title, string text);

    /// <summary>
    /// Shows the offer with its price and currency. Buy makes the offer's <see cref="TileOffer.Buy"/>
    /// call once; <paramref name="done"/> hears true when it went through and false when a refusal
    /// closed the plain offer pop-up (an item pop-up stays open after a refusal; closing an offer
    /// without buying may say nothing).
    /// </summary>
    void Offer(TileOffer offer, Action<bool> done);

    /// <summary>Shows a world-map buff to choose; <paramref name="chosen"/> when the player takes it.</summary>
    void OfferBuff(GlobalBuff buff, Action chosen);

    /// <summary>Lets the player pick a bag piece of that kind; <paramref name="picked"/> with the piece.</summary>
    void PickEquipment(EquipmentPick kind, Action<Equipment> picked);

    /// <summary>Opens the forging screen.</summary>
    void OpenForge();

    /// <summary>Opens the contribution shop of the faction.</summary>
    void OpenFactionShop(GX_type kind);

    /// <summary>Shows the tile's fight on the battle screen; false when there is none (the fight then runs by itself).</summary>
    bool StartFight(BaseTileController stage);
}

/// <summary>The bag pieces a tile lets the player pick from.</summary>
public enum EquipmentPick
{
    /// <summary>Pieces with a stone in a socket.</summary>
    WithStones,

    /// <summary>Legend pieces that can be dismantled.</summary>
    Dismantlable,
}

/// <summary>How a question is answered: Yes and No, or one button that chooses.</summary>
public enum QuestionForm
{
    YesNo,
    Select,
}

/// <summary>A question a tile asks: a title and a text (keys or finished texts).</summary>
public sealed record TileQuestion(string Title, string Text, QuestionForm Form = QuestionForm.YesNo, bool CanClose = true);

/// <summary>The currency of a tile's offer.</summary>
public enum TileCurrency
{
    Gold,
    Diamond,
}

/// <summary>How the view shows an offer: the plain offer pop-up, or the goods' own item pop-up in its shop form.</summary>
public enum OfferForm
{
    Plain,
    Item,
}

/// <summary>The player-facing slots the tile prompts of the current game go to.</summary>
public static class TilePrompts
{
    /// <summary>The prompts of the running game: the screens once the main scene is built, the scripted twin before and headless.</summary>
    public static ITilePrompts Current
    {
        get => GameContext.Current.Find<ITilePrompts>() ?? GameContext.Current.Single<ITilePrompts>(() => new Platform.Headless.ScriptedTilePrompts());
        set => GameContext.Current.Set(value);
    }
}
