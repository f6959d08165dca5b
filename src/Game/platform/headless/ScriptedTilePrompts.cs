using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.Store;

namespace Game.Platform.Headless;

/// <summary>What a tile asked of the player.</summary>
public enum TilePromptKind
{
    Lines,
    Choices,
    Question,
    Notice,
    Offer,
    Buff,
    PickEquipment,
    Forge,
    FactionShop,
    Fight,
}

/// <summary>One prompt as it was asked: its kind, its texts (a title and a text, or the lines), its price and currency.</summary>
public sealed record TilePrompt(TilePromptKind Kind, string Title, string Text, IReadOnlyList<string> Lines, float Price = 0, TileCurrency Currency = TileCurrency.Gold, object? Subject = null);

/// <summary>
/// The player of a headless game: every prompt a tile makes is recorded, and answered from a queue,
/// by a policy, or held until the test answers it. By default lines are read at once and every
/// other prompt waits (as a pop-up nobody taps); a fight is left to run by itself.
/// </summary>
public sealed class ScriptedTilePrompts : ITilePrompts
{
    private readonly List<(IReadOnlyList<ChatEvent> Lines, Action Done)> _lines = new();
    private (TileQuestion Question, Action Yes)? _question;
    private (TileOffer Offer, Action<bool> Done)? _offer;
    private (GlobalBuff Buff, Action Chosen)? _buff;
    private (EquipmentPick Kind, Action<Equipment> Picked)? _pick;

    /// <summary>Every prompt, in order.</summary>
    public List<TilePrompt> Prompts { get; } = new();

    /// <summary>The text of every line shown, in order.</summary>
    public List<string> Read { get; } = new();

    /// <summary>Every line shown, in order, as the dialogue box received it (speaker, name, portrait).</summary>
    public List<ChatEvent> Heard { get; } = new();

    /// <summary>Lines are read as soon as they are shown; false holds them until <see cref="ContinueLines"/>.</summary>
    public bool LinesAtOnce { get; set; } = true;

    /// <summary>The answers to the next questions, in order (true for Yes); when empty, <see cref="AnswerQuestions"/>.</summary>
    public Queue<bool> Answers { get; } = new();

    /// <summary>How a question is answered when no queued answer is left: Yes, No, or null to hold it.</summary>
    public bool? AnswerQuestions { get; set; }

    /// <summary>Whether the next offers are bought (true) or closed (false), in order; when empty, <see cref="BuyOffers"/>.</summary>
    public Queue<bool> Purchases { get; } = new();

    /// <summary>How an offer is answered when no queued choice is left: bought, closed, or null to hold it.</summary>
    public bool? BuyOffers { get; set; }

    /// <summary>A shown buff is taken at once (true), closed (false), or held (null).</summary>
    public bool? ChooseBuffs { get; set; }

    /// <summary>The fight is shown somewhere (a test's battle screen) instead of running by itself.</summary>
    public bool FightShown { get; set; }

    /// <summary>A player who reads every line, buys every offer, agrees to every question and takes every buff.</summary>
    public static ScriptedTilePrompts BuyingEverything() => new() { AnswerQuestions = true, BuyOffers = true, ChooseBuffs = true };

    /// <summary>A player who reads every line and turns down every question, offer and buff.</summary>
    public static ScriptedTilePrompts Declining() => new() { AnswerQuestions = false, BuyOffers = false, ChooseBuffs = false };

    // ---- what was asked ------------------------------------------------------------------------

    /// <summary>The prompts of that kind, in order.</summary>
    public IEnumerable<TilePrompt> Of(TilePromptKind kind) => Prompts.Where(p => p.Kind == kind);

    /// <summary>The latest prompt of that kind; null when none was made.</summary>
    public TilePrompt? Last(TilePromptKind kind) => Prompts.LastOrDefault(p => p.Kind == kind);

    /// <summary>The options on show; null when none are.</summary>
    public IReadOnlyList<Tile_Selection>? Choices { get; private set; }

    public bool LinesShowing => _lines.Count > 0;

    public int Asks => Prompts.Count;

    /// <summary>The lines on show (the first sequence not yet read); empty when none are.</summary>
    public IReadOnlyList<ChatEvent> OnShow => _lines.Count > 0 ? _lines[0].Lines : Array.Empty<ChatEvent>();
    public TileQuestion? Question => _question?.Question;
    public TileOffer? PendingOffer => _offer?.Offer;
    public GlobalBuff? PendingBuff => _buff?.Buff;
    public EquipmentPick? PendingPick => _pick?.Kind;

    // ---- the answers ---------------------------------------------------------------------------

    /// <summary>Reads every line on show, and any shown after them, until none is left; the number of sequences read.</summary>
    public int ContinueLines()
    {
        int read = 0;
        for (; read < 1000 && _lines.Count > 0; read++)
        {
            var (_, done) = _lines[0];
            _lines.RemoveAt(0);
            done();
        }
        return read;
    }

    /// <summary>Picks the option on show at that place.</summary>
    public void Pick(int index)
    {
        var choices = Choices ?? throw new InvalidOperationException("no options are on show");
        choices[index].OnSelected();
    }

    /// <summary>Answers the question on show.</summary>
    public void Answer(bool yes)
    {
        var (_, onYes) = _question ?? throw new InvalidOperationException("no question is on show");
        _question = null;
        if (yes) onYes();
    }

    /// <summary>Presses Buy on the offer on show: the refusal (the offer stays up for an item form), or null when bought.</summary>
    public string? Buy()
    {
        var (offer, done) = _offer ?? throw new InvalidOperationException("no offer is on show");
        string? refused = offer.Buy();
        // A refused plain offer closes; a refused item form stays open for another try.
        if (refused == null || offer.Form == OfferForm.Plain)
        {
            _offer = null;
            done(refused == null);
        }
        return refused;
    }

    /// <summary>Closes the offer on show without buying.</summary>
    public void Decline()
    {
        var (_, done) = _offer ?? throw new InvalidOperationException("no offer is on show");
        _offer = null;
        done(false);
    }

    /// <summary>Takes the buff on show.</summary>
    public void ChooseBuff()
    {
        var (_, chosen) = _buff ?? throw new InvalidOperationException("no buff is on show");
        _buff = null;
        chosen();
    }

    /// <summary>Picks that bag piece in the picker on show.</summary>
    public void PickPiece(Equipment piece)
    {
        var (_, picked) = _pick ?? throw new InvalidOperationException("no picker is on show");
        _pick = null;
        picked(piece);
    }

    // ---- the prompts ---------------------------------------------------------------------------

    public void ShowLines(IReadOnlyList<ChatEvent> lines, Action done)
    {
        var copy = lines.ToList();
        var texts = copy.Select(l => l._chat_content).ToList();
        Prompts.Add(new TilePrompt(TilePromptKind.Lines, "", "", texts));
        Read.AddRange(texts);
        Heard.AddRange(copy);
        if (LinesAtOnce) done();
        else _lines.Add((copy, done));
    }

    public void ShowChoices(IReadOnlyList<Tile_Selection> choices)
    {
        Choices = choices.ToList();
        Prompts.Add(new TilePrompt(TilePromptKind.Choices, "", "", choices.Select(c => c._desc).ToList()));
    }

    public void HideChoices() => Choices = null;

    public void Ask(TileQuestion question, Action yes)
    {
        Prompts.Add(new TilePrompt(TilePromptKind.Question, question.Title, question.Text, Array.Empty<string>(), Subject: question));
        _question = (question, yes);
        bool? answer = Answers.Count > 0 ? Answers.Dequeue() : AnswerQuestions;
        if (answer is bool a) Answer(a);
    }

    public void Notice(string title, string text)
        => Prompts.Add(new TilePrompt(TilePromptKind.Notice, title, text, Array.Empty<string>()));

    public void Offer(TileOffer offer, Action<bool> done)
    {
        Prompts.Add(new TilePrompt(TilePromptKind.Offer, offer.Title, offer.Text, Array.Empty<string>(), offer.Price, offer.Currency, offer));
        _offer = (offer, done);
        bool? buy = Purchases.Count > 0 ? Purchases.Dequeue() : BuyOffers;
        if (buy == true)
        {
            if (Buy() != null && _offer != null) Decline();
        }
        else if (buy == false) Decline();
    }

    public void OfferBuff(GlobalBuff buff, Action chosen)
    {
        Prompts.Add(new TilePrompt(TilePromptKind.Buff, buff.GetName() ?? "", buff.GetDesc(), Array.Empty<string>(), Subject: buff));
        _buff = (buff, chosen);
        if (ChooseBuffs == true) ChooseBuff();
        else if (ChooseBuffs == false) _buff = null;
    }

    public void PickEquipment(EquipmentPick kind, Action<Equipment> picked)
    {
        Prompts.Add(new TilePrompt(TilePromptKind.PickEquipment, kind.ToString(), "", Array.Empty<string>(), Subject: kind));
        _pick = (kind, picked);
    }

    public void OpenForge() => Prompts.Add(new TilePrompt(TilePromptKind.Forge, "", "", Array.Empty<string>()));

    public void OpenFactionShop(GX_type kind)
        => Prompts.Add(new TilePrompt(TilePromptKind.FactionShop, kind.ToString(), "", Array.Empty<string>(), Subject: kind));

    public bool StartFight(BaseTileController stage)
    {
        Prompts.Add(new TilePrompt(TilePromptKind.Fight, stage.GetType().Name, "", Array.Empty<string>(), Subject: stage));
        return FightShown;
    }
}
