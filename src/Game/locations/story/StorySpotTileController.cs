using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>What a story spot tests before it plays its scene's happy end.</summary>
public enum SpotKind
{
    /// <summary>The best value of an attribute among the unlocked heroes (the row names the attribute).</summary>
    Attribute,

    /// <summary>The best level of a technique among the unlocked heroes, in tens (the row names the technique).</summary>
    Technique,

    Fame,

    /// <summary>A given hero has joined.</summary>
    Hero,

    /// <summary>The server-corrected clock is in the row's double-hour.</summary>
    TimeOfDay,

    /// <summary>Legend recipe scrolls owned.</summary>
    Scrolls,
}

/// <summary>
/// The lines of a story spot's scene: its opening (every visit), its success (with the place of
/// the reward) and its failure. A line names its speaker by a character key, or one of the marks
/// below; its text is the localisation key "spot_" + the spot's name + "_" + its number, the lines
/// numbered in order from 1.
/// </summary>
public sealed class SpotScript
{
    /// <summary>The hero who holds the best value speaks.</summary>
    public const string Best = "@best";

    /// <summary>Narration that begins with the best hero's shown name.</summary>
    public const string BestName = "@bestname";

    /// <summary>Where the reward is granted and its line shown.</summary>
    public const string Reward = "@reward";

    /// <summary>The line of that character, said only when someone else holds the best value.</summary>
    public static string UnlessBest(string speaker) => "@unlessbest:" + speaker;

    private const string c_unless = "@unlessbest:";

    public SpotScript(string name, string[] opening, string[] success, string[] failure)
    {
        Name = name;
        int n = 0;
        (string, int)[] Number(string[] speakers) => speakers.Select(s => (s, s == Reward ? 0 : ++n)).ToArray();
        Opening = Number(opening);
        Success = Number(success);
        Failure = Number(failure);
    }

    public string Name { get; }
    public IReadOnlyList<(string Speaker, int Number)> Opening { get; }
    public IReadOnlyList<(string Speaker, int Number)> Success { get; }
    public IReadOnlyList<(string Speaker, int Number)> Failure { get; }

    public string Key(int number) => "spot_" + Name + "_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Every text key of the scene.</summary>
    public IEnumerable<string> Keys => Opening.Concat(Success).Concat(Failure).Where(l => l.Number > 0).Select(l => Key(l.Number));

    internal static bool IsUnlessBest(string speaker, out string who)
    {
        bool unless = speaker.StartsWith(c_unless, StringComparison.Ordinal);
        who = unless ? speaker[c_unless.Length..] : speaker;
        return unless;
    }
}

/// <summary>
/// A story spot: a tile that plays one short scene with a reward the first time the party meets a
/// condition there. Its trigger row (found by map and tile) holds the condition's label and
/// threshold, the hint and the saved state: 0 never tried, 1 tried and failed, 2 hint bought, 3
/// done. A visit queues the opening, tests the condition, and either plays the success with its
/// reward (state 3, kept before the lines are shown) or the failure (state 1, or the bought hint).
/// Each spot class is its table row: kind, reward and script.
/// </summary>
public abstract class StorySpotTileController : BaseTileController
{
    public const string c_default_best = "Hero_zhujue";

    protected const string Best = SpotScript.Best, BestName = SpotScript.BestName, Reward = SpotScript.Reward;

    public const float c_diamond_reward = 1024f;

    public abstract SpotScript Script { get; }

    public abstract SpotKind Kind { get; }

    /// <summary>The hero a Hero spot waits for.</summary>
    public virtual int HeroIndex => -1;

    /// <summary>The reward, built fresh; null for the one spot that pays diamonds.</summary>
    public abstract ItemBase? MakeReward();

    public override void RefreshTileType() { }

    /// <summary>Walking by, the scene plays only when its condition is met (its reward is given); a scene that would fail waits for a party that stops here.</summary>
    public override void OnPass()
    {
        if (_tileData == null || Registry.FindTriggerTile(_tileData._tileID) is not { } row || row._state == TriggerStates.Done) return;
        string best = c_default_best;
        if (Passes(row, ref best)) OnEnter();
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_tileData == null || Registry.FindTriggerTile(_tileData._tileID) is not { } row || row._state == TriggerStates.Done) return true;
        string best = c_default_best;
        Queue(Script.Opening, best);
        if (Passes(row, ref best))
        {
            foreach (var (speaker, number) in Script.Success)
            {
                if (speaker == Reward) Grant();
                else Queue(speaker, number, best);
            }
            Registry.SetTriggerTileState(row, TriggerStates.Done);
        }
        else
        {
            Queue(Script.Failure, best);
            if (row._state == TriggerStates.HintBought) Narrate(row._triggerDesc ?? "");
            else Registry.SetTriggerTileState(row, TriggerStates.Failed);
        }
        ShowEvent();
        return true;
    }

    /// <summary>Tests the spot's condition; the attribute and technique kinds also name the hero who holds the best value.</summary>
    public bool Passes(TriggerTile row, ref string best)
    {
        var data = Data;
        return Kind switch
        {
            SpotKind.Attribute => data.GetMaxAttr(row._attr, ref best) >= row._minValue,
            SpotKind.Technique => data.GetMaxWugong(row._attr, ref best) >= row._minValue,
            SpotKind.Fame => data.GetShengWang() >= row._minValue,
            SpotKind.Hero => !data.IsHeroLock(HeroIndex),
            SpotKind.TimeOfDay => data.IsThisTime(row._minValue),
            SpotKind.Scrolls => data._bagitems_equipScroll.Count >= row._minValue,
            _ => false,
        };
    }

    private void Grant()
    {
        if (MakeReward() is { } item) GetReward(item);
        else AddDiamond(c_diamond_reward);
    }

    private void Queue(IEnumerable<(string Speaker, int Number)> lines, string best)
    {
        foreach (var (speaker, number) in lines) Queue(speaker, number, best);
    }

    // A hero's line is said by one the party has: the best value may be held by a hero left at home,
    // and a scene may be written for a hero not in the party.
    private void Queue(string speaker, int number, string best)
    {
        string text = L(Script.Key(number));
        string present = PresentSpeaker(best);
        if (speaker == BestName) Narrate(L(present) + text);
        else if (speaker == Best) _events.Add(new ChatEvent(present, text));
        else if (SpotScript.IsUnlessBest(speaker, out string who))
        {
            if (best != who) _events.Add(new ChatEvent(PresentSpeaker(who), text));
        }
        else if (speaker.Length == 0) Narrate(text);
        else _events.Add(new ChatEvent(PresentSpeaker(speaker), text));
    }
}
