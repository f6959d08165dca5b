/*
 * Checks that the state of one running game stays inside its own GameContext. One test dirties the
 * static entry points, makes a second headless game and compares the two sets of objects by
 * reference. Others call GameContext.Single, Set and Find directly, with two small nested classes
 * whose constructors ask for their own type while they are being made. The last runs a game on
 * each of two threads, since the static members must lead to the state of the game made on the
 * calling thread.
 */
using Game.Characters;
using Game.NamedItems;
using Game.Platform.Headless;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.State;

public class GameContextTests : GameTest
{
    [Fact]
    public void A_second_game_starts_clean_after_the_first_was_dirtied()
    {
        // Dirty every kind of single instance the first game holds.
        DataManager.SetSlotIndex(2);
        DataManager._age = 17;
        var data = DataManager.Instance;
        data.AddGold(500);
        JHGlobalBuff.Instance.AddBuff(BuffType.AddAct);
        WugongManager.Instance.UpdateWugongInfo("JiBenDaoFa");
        var artifacts = new MemoryArtifactManager();
        ArtifactManager.Instance = artifacts;
        RosterReset.Handler = () => throw new InvalidOperationException("left behind");
        // The references are taken before the new game exists, because afterwards the same static
        // members lead to the second game's objects.
        var first = new[] { (object)data, JHGlobalBuff.Instance, WugongManager.Instance, TipsManager.Instance, ItemHost.Current, TimeService.Current, CharTable.Instance };

        HeadlessServices.Create(seed: 2);

        Assert.Equal((0, 0, "Kvr_0_"), (DataManager._slotIndex, DataManager._age, DataManager._slotIndexPre));
        Assert.Empty(ScreenRegistry.All);
        Assert.NotSame(artifacts, ArtifactManager.Instance);
        Assert.Null(RosterReset.Handler);
        Assert.Empty(JHGlobalBuff.Instance._buffs);
        // Asking for a single matching record also proves that the new game has the technique
        // registered, only not yet marked as got.
        Assert.False(WugongManager.Instance._wugongs.Single(r => r._className == "JiBenDaoFa")._got);
        var second = new[] { (object)DataManager.Instance, JHGlobalBuff.Instance, WugongManager.Instance, TipsManager.Instance, ItemHost.Current, TimeService.Current, CharTable.Instance };
        // Zip pairs by position, so both arrays must list the objects in the same order; a
        // mismatch would compare unlike types and pass without proof.
        Assert.All(first.Zip(second), pair => Assert.NotSame(pair.First, pair.Second));
    }

    [Fact]
    public void Single_makes_one_object_per_game_and_Set_null_forgets_it()
    {
        var context = GameContext.Current;
        var made = 0;
        var a = context.Single(() => { made++; return new List<int>(); });
        Assert.Same(a, context.Single(() => { made++; return new List<int>(); }));
        Assert.Equal(1, made);
        context.Set<List<int>>(null);
        Assert.Null(context.Find<List<int>>());
    }

    private sealed class NeedsItself
    {
        public readonly NeedsItself Self;
        /// <summary>
        /// Make runs inside the factory that Single is still waiting for, so the second request
        /// meets a creation in progress and must throw instead of recursing.
        /// </summary>
        public NeedsItself() => Self = Make();

        public static NeedsItself Make() => GameContext.Current.Single(() => new NeedsItself());
    }

    private sealed class RegistersFirst
    {
        public readonly RegistersFirst Self;
        public RegistersFirst()
        {
            // Registering before the nested request lets Single find this very object, which is
            // why Self ends up equal to the result.
            GameContext.Current.Set(this);
            Self = Make();
        }

        public static RegistersFirst Make() => GameContext.Current.Single(() => new RegistersFirst());
    }

    [Fact]
    public void A_creation_that_needs_itself_fails_clearly_unless_it_registers_first_and_never_leaves_two_objects()
    {
        var context = GameContext.Current;
        var error = Assert.Throws<InvalidOperationException>(NeedsItself.Make);
        Assert.Contains("NeedsItself", error.Message);
        Assert.Null(context.Find<NeedsItself>());

        var registered = RegistersFirst.Make();
        Assert.Same(registered, registered.Self);
        Assert.Same(registered, RegistersFirst.Make());

        // A creation that registers some other object of the type would leave two: refused, the first kept.
        var other = new List<string>();
        // The factory registers one list and returns another, so Single has two candidates for one
        // type and must throw.
        Assert.Throws<InvalidOperationException>(() => context.Single(() => { context.Set(other); return new List<string>(); }));
        Assert.Same(other, context.Single(() => new List<string>()));

        // A failed creation leaves nothing half made behind: asking again, by either form, fails the same clear way.
        Assert.Equal(error.Message, Assert.Throws<InvalidOperationException>(NeedsItself.Make).Message);
        Assert.Equal(error.Message, Assert.Throws<InvalidOperationException>(() => context.Single<NeedsItself>()).Message);
    }

    [Fact]
    public void Two_games_on_two_threads_keep_their_own_state()
    {
        var slots = new int[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            HeadlessServices.Create(seed: i);
            DataManager.SetSlotIndex(i + 1);
            // The pause gives the other thread time to set its own slot number; with shared state,
            // one thread would then read the other's value.
            Thread.Sleep(20);
            slots[i] = DataManager._slotIndex;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Equal(new[] { 1, 2 }, slots);
    }
}
