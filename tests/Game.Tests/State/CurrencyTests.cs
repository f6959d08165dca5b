/*
 * Checks how DataManager adds, spends, refuses, caps, stores and announces the balances of save
 * slot 1. A table of delegates describes the currencies that can refuse a spend, so a theory
 * receives only a name, looks up its row through Watch and runs the same steps for each. The
 * constructor picks the slot and registers the sound and tip objects first, because the assertions
 * read the played sounds and Utils._tips. Fame follows other rules and has tests of its own, and
 * the last tests restart the game to check what was stored.
 */
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class CurrencyTests : GameTest
{
    /// <summary>One currency of the slot: how to add and read it, its key, tip, cap, sound and event.</summary>
    public sealed record Currency(
        Func<DataManager, float, bool> Add,
        Func<DataManager, float> Get,
        string Key,
        string? Tip,
        bool Capped,
        bool Sound,
        Action<DataManager, EventHandler>? Subscribe);

    /// <summary>
    /// A null Tip means a refusal shows no tip, and a null Subscribe means there is no event to
    /// count. The six capped rows share one event, and the two fragment rows share one tip. Row
    /// names must stay unique, since a repeated index here would silently replace the earlier row.
    /// </summary>
    private static readonly Dictionary<string, Currency> Currencies = new()
    {
        ["gold"] = new((d, a) => d.AddGold(a), d => d.GetGold(), "_gold", null, false, true, (d, h) => d.GoldChangedEvent += h),
        ["diamond"] = new((d, a) => d.AddDiamond(a), d => d.GetDiamond(), "_diamand", "tip_notenough_yuanbao", false, true, (d, h) => d.DiamondChangedEvent += h),
        ["sl"] = new((d, a) => d.AddGongXianSL(a), d => d.GetGongXianSL(), "_slGongxian", "tip_notenough_gx_sl", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["ct"] = new((d, a) => d.AddGongXianCT(a), d => d.GetGongXianCT(), "_ctGongxian", "tip_notenough_gx_ct", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["lk"] = new((d, a) => d.AddGongXianLK(a), d => d.GetGongXianLK(), "_lkGongxian", "tip_notenough_gx_lk", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["sy"] = new((d, a) => d.AddGongXianSY(a), d => d.GetGongXianSY(), "_syGongxian", "tip_notenough_gx_sy", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["tjg"] = new((d, a) => d.AddGongXianTJG(a), d => d.GetGongXianTJG(), "_tjgGongxian", "tip_notenough_gx_tjg", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["bj"] = new((d, a) => d.AddGongXianBJ(a), d => d.GetGongXianBJ(), "_bjGongxian", "tip_notenough_gx_bj", true, true, (d, h) => d.GongxianChangedEvent += h),
        ["velkor fragments"] = new((d, a) => d.AddOrvaneSuipian(a), d => d.GetOrvaneSuipian(), "_orvanesuipian", "tip_notenough_suipian", false, false, null),
        ["artifact fragments"] = new((d, a) => d.AddArtifactSuipian(a), d => d.GetArtifactSuipian(), "_artifactsuipian", "tip_notenough_suipian", false, false, null),
    };

    /// <summary>
    /// Only the names travel as theory data; each test gets the delegates back from the table.
    /// </summary>
    public static TheoryData<string> Refusable => new(Currencies.Keys);

    public static TheoryData<string> Contributions => new(Currencies.Where(c => c.Value.Capped).Select(c => c.Key));

    private readonly DataManager _data;
    /// <summary>
    /// Raised by the handler that Watch attaches. xUnit builds a new instance for each case, so it
    /// starts at zero.
    /// </summary>
    private int _events;

    public CurrencyTests()
    {
        // The slot comes before the instance is taken, the same order the restart tests use,
        // because the stored keys carry the slot number.
        DataManager.SetSlotIndex(1);
        Host.Runtime.Add(new SoundManager());
        Host.Runtime.Add(new Utils());
        _data = DataManager.Instance;
    }

    /// <summary>
    /// Call this before the first change, or the events of earlier changes go uncounted. The
    /// handler also checks that the sender is the DataManager under test.
    /// </summary>
    private Currency Watch(string name)
    {
        var c = Currencies[name];
        c.Subscribe?.Invoke(_data, (sender, _) => { Assert.Same(_data, sender); _events++; });
        return c;
    }

    /// <summary>
    /// Keeps the order of play and drops other sounds, so a test can compare the exact sequence.
    /// </summary>
    private List<string> CurrencySounds()
        => Host.Audio.PlayedSounds.Where(s => s is "sounds/ui/getgold" or "sounds/ui/usegold").ToList();

    /// <summary>
    /// The fallback of -1 tells a missing key from a stored zero. The key brings its own
    /// underscore, so "_gold" is looked up as "Kvr_1__gold".
    /// </summary>
    private float Stored(string key) => Store.GetFloat("Kvr_1_" + key, -1f);

    [Theory]
    [MemberData(nameof(Refusable))]
    public void A_spend_below_zero_is_refused_with_its_tip_and_changes_nothing(string name)
    {
        var c = Watch(name);
        Assert.True(c.Add(_data, 10f));
        // Counted after the opening deposit, which has its own event and sound, so that only the
        // refused spend is measured: 10 - 11 would leave -1.
        int eventsBefore = _events;
        int soundsBefore = CurrencySounds().Count;

        Assert.False(c.Add(_data, -11f));

        Assert.Equal(10f, c.Get(_data));
        Assert.Equal(10f, Stored(c.Key));
        Assert.Equal(eventsBefore, _events);
        Assert.Equal(soundsBefore, CurrencySounds().Count);
        Assert.Equal(c.Tip == null ? Array.Empty<string>() : new[] { c.Tip }, Utils.Instance!._tips);
    }

    /// <summary>
    /// The boundary of the refusal rule: 10 - 10 = 0 is still accepted, and the zero is written to
    /// the store. Currencies with an event raise it twice, once for the gain and once for the
    /// spend.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusable))]
    public void Spending_exactly_the_balance_leaves_zero_with_sound_and_event(string name)
    {
        var c = Watch(name);
        Assert.True(c.Add(_data, 10f));
        Assert.True(c.Add(_data, -10f));

        Assert.Equal(0f, c.Get(_data));
        Assert.Equal(0f, Stored(c.Key));
        Assert.Equal(c.Subscribe == null ? 0 : 2, _events);
        Assert.Equal(c.Sound ? new[] { "sounds/ui/getgold", "sounds/ui/usegold" } : Array.Empty<string>(), CurrencySounds());
        Assert.Empty(Utils.Instance!._tips);
    }

    /// <summary>
    /// NaN compares false with everything, so a below-zero check alone would let it through and
    /// spoil the balance.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusable))]
    public void An_amount_that_is_no_number_is_refused_and_changes_nothing(string name)
    {
        var c = Watch(name);
        Assert.True(c.Add(_data, 10f));
        int eventsBefore = _events;
        int soundsBefore = CurrencySounds().Count;

        foreach (var amount in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            Assert.False(c.Add(_data, amount));

        Assert.Equal((10f, 10f), (c.Get(_data), Stored(c.Key)));
        Assert.Equal(eventsBefore, _events);
        Assert.Equal(soundsBefore, CurrencySounds().Count);
    }

    [Theory]
    [MemberData(nameof(Contributions))]
    public void Contributions_are_capped_at_9999(string name)
    {
        var c = Watch(name);
        Assert.True(c.Add(_data, 9990f));
        // 9990 + 20 = 10010 is cut to 9999, yet the call still reports success.
        Assert.True(c.Add(_data, 20f));
        Assert.Equal(9999f, c.Get(_data));
        Assert.Equal(9999f, Stored(c.Key));

        // The spend is measured against the capped balance: 9999 - 10000 = -1, so it is refused.
        // Had the surplus been kept, 10010 would have covered it.
        Assert.False(c.Add(_data, -10000f));
        Assert.Equal(9999f, c.Get(_data));
        Assert.Equal(new[] { c.Tip }, Utils.Instance!._tips);
    }

    [Fact]
    public void Gold_and_diamonds_have_no_upper_bound()
    {
        Assert.True(_data.AddGold(123456f));
        Assert.True(_data.AddDiamond(20000f));
        Assert.Equal((123456f, 20000f), (_data.GetGold(), _data.GetDiamond()));
        Assert.Equal((123456f, 20000f), (Stored("_gold"), Stored("_diamand")));
    }

    /// <summary>
    /// Zero falls on the spending side when the sound is chosen, and the key is written although
    /// the balance stays 0.
    /// </summary>
    [Fact]
    public void Adding_zero_gold_is_accepted_plays_the_spend_sound_and_raises_the_event()
    {
        Watch("gold");
        Assert.True(_data.AddGold(0f));
        Assert.Equal(1, _events);
        Assert.Equal(new[] { "sounds/ui/usegold" }, CurrencySounds());
        Assert.True(Store.HasKey("Kvr_1__gold"));
    }

    /// <summary>
    /// The three rows cover the floor (30 - 50 gives 0), the cap (9950 + 100 gives 9999) and a
    /// plain gain.
    /// </summary>
    [Theory]
    [InlineData(30f, -50f, 0f)]
    [InlineData(9950f, 100f, 9999f)]
    [InlineData(100f, 5f, 105f)]
    public void Fame_never_refuses_and_stays_within_zero_and_the_cap(float start, float add, float expected)
    {
        // Set on the field directly, so the call under test is the only change that can raise the
        // event.
        _data._shengwang = start;
        int heard = 0;
        _data.ShengwangChangedEvent += (_, _) => heard++;

        Assert.True(_data.AddShengWang(add));

        Assert.Equal(expected, _data.GetShengWang());
        Assert.Equal(expected, Stored("_shengwang"));
        Assert.Equal(1, heard);
        Assert.Empty(CurrencySounds());
        Assert.Empty(Utils.Instance!._tips);
    }

    [Fact]
    public void A_fame_gain_that_is_no_number_changes_nothing()
    {
        _data.AddShengWang(40f);
        int heard = 0;
        _data.ShengwangChangedEvent += (_, _) => heard++;

        Assert.False(_data.AddShengWang(float.NaN));
        Assert.False(_data.AddShengWang(float.PositiveInfinity));

        Assert.Equal((40f, 40f, 0), (_data.GetShengWang(), Stored("_shengwang"), heard));
    }

    /// <summary>
    /// The rows put fame below, equal to and above the story level, and then both at zero.
    /// </summary>
    [Theory]
    [InlineData(120f, 150, 150f)]
    [InlineData(150f, 150, 150f)]
    [InlineData(151f, 150, 151f)]
    [InlineData(0f, 0, 0f)]
    public void The_players_level_is_the_larger_of_fame_and_story_level(float fame, int story, float expected)
    {
        _data._shengwang = fame;
        DataManager.SetMaxStoryLevel(story);
        Assert.Equal(expected, _data.GetMaxLevel());
    }

    [Fact]
    public void With_sound_switched_off_a_change_is_silent()
    {
        DataManager.SetSoundOn(false);
        Assert.True(_data.AddGold(5f));
        // The diamond balance is still 0, so this is refused. The tip must appear all the same,
        // because the switch silences only the audio.
        Assert.False(_data.AddDiamond(-5f));
        Assert.Empty(Host.Audio.PlayedSounds);
        Assert.Equal(new[] { "tip_notenough_yuanbao" }, Utils.Instance!._tips);
    }

    [Fact]
    public void Currencies_are_written_at_once_and_read_back_by_the_next_program()
    {
        _data.AddGold(77f);
        _data.AddGongXianTJG(12.5f);
        // No explicit save comes before this. Afterwards the slot is chosen again and the instance
        // fetched anew, since _data belongs to the earlier run.
        Restart();
        DataManager.SetSlotIndex(1);
        Assert.Equal((77f, 12.5f), (DataManager.Instance.GetGold(), DataManager.Instance.GetGongXianTJG()));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_stored_balance_that_is_no_number_loads_as_zero_and_spending_is_refused(float stored)
    {
        // Written straight to the store, because the Add methods refuse such amounts.
        foreach (var key in new[] { "_gold", "_diamand", "_shengwang", "_bjGongxian", "_orvanesuipian" })
            Store.SetFloat("Kvr_1_" + key, stored);
        Restart();
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;

        Assert.Equal((0f, 0f, 0f, 0f, 0f), (data.GetGold(), data.GetDiamond(), data.GetShengWang(), data.GetGongXianBJ(), data.GetOrvaneSuipian()));
        // An infinite balance would cover any spend; loaded as 0, it cannot cover even 1.
        Assert.False(data.AddGold(-1f));
        Assert.False(data.AddGongXianBJ(-1f));
    }
}
