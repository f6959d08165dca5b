/*
 * Covers the tip queue in Utils, the player pool and music of SoundManager, the Notifications that
 * carry requests from the models to the scene, the random loading tips and the lookup of scene
 * managers by type. The tests add the objects they need to Host.Runtime, move time on with
 * RunFrames, where 60 frames make a second, and read the result from the recorded audio or from
 * the objects' own state. Results therefore depend on exact frame counts and on the order in which
 * objects are added and destroyed.
 */
using Game.Platform;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class TipsAndSoundsTests : GameTest
{
    /// <summary>
    /// The SoundManager is needed because showing a tip plays a sound, and TipSounds counts shown
    /// tips by it.
    /// </summary>
    private Utils AddUtils()
    {
        Host.Runtime.Add(new SoundManager());
        return Host.Runtime.Add(new Utils());
    }

    private int TipSounds() => Host.Audio.PlayedSounds.Count(s => s == "sounds/ui/tip");

    [Fact]
    public void A_tip_on_screen_or_queued_is_not_queued_again_until_its_second_is_over()
    {
        var utils = AddUtils();

        utils.ShowTip("tip_a");
        utils.ShowTip("tip_a");
        utils.ShowTip("tip_a");
        Assert.Equal(1, TipSounds());
        // The tip on screen stays at the head of the queue until its second ends, so a repeat
        // still finds it there.
        Assert.Equal(new[] { "tip_a" }, utils._tips);

        Host.RunFrames(30); // 0.5 s: still on screen
        utils.ShowTip("tip_a");
        Assert.Equal(1, TipSounds());

        Host.RunFrames(36); // 1.1 s: gone from the queue
        Assert.False(utils._hasTipShowing);
        utils.ShowTip("tip_a");
        Assert.Equal(2, TipSounds());
    }

    [Fact]
    public void Queued_tips_show_one_per_second_in_arrival_order()
    {
        var utils = AddUtils();
        utils.ShowTip("tip_a");
        utils.ShowTip("tip_b");
        Host.RunFrames(10);
        // tip_c arrives at frame 10 and makes no sound yet: the sound comes when a tip is shown,
        // not when it is queued.
        utils.ShowTip("tip_c");
        Assert.Equal(1, TipSounds());

        Host.RunFrames(49); // 59 frames: the first tip's second is not over yet
        Assert.Equal(new[] { "tip_a", "tip_b", "tip_c" }, utils._tips);
        // Frame 60 completes the first second: tip_a leaves the queue and tip_b is shown with its
        // own sound.
        Host.RunFrames(1);
        Assert.Equal(new[] { "tip_b", "tip_c" }, utils._tips);
        Assert.Equal(2, TipSounds());
        Host.RunFrames(60);
        Assert.Equal(new[] { "tip_c" }, utils._tips);
        Host.RunFrames(60);
        Assert.Empty(utils._tips);
        Assert.Equal(3, TipSounds());
        Assert.False(utils._hasTipShowing);
    }

    [Fact]
    public void Tips_wait_in_game_time()
    {
        var utils = AddUtils();
        Host.Runtime.GameSpeed = 2f;
        utils.ShowTip("tip_a");
        utils.ShowTip("tip_b");
        // At double speed 30 frames are 0.5 s of real time but 1 s of game time, so tip_a has
        // already made way.
        Host.RunFrames(30);
        Assert.Equal(new[] { "tip_b" }, utils._tips);
    }

    /// <summary>
    /// Player 0 is passed over unless it is the only one: a pool of 4 turns through 1, 2, 3 and
    /// back to 1.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 2, 3, 1, 2 })]
    [InlineData(2, new[] { 1, 1, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void Effects_take_the_pool_players_in_turn(int poolSize, int[] players)
    {
        var sound = Host.Runtime.Add(new SoundManager(poolSize));
        for (int i = 0; i < players.Length; i++)
        {
            sound.PlaySound("ui/s" + i);
            Assert.Equal("sounds/ui/s" + i, sound._audio_sources[players[i]].Clip);
        }
        Assert.Equal(players.Select((_, i) => "sounds/ui/s" + i), Host.Audio.PlayedSounds);
        if (poolSize > 1) Assert.Null(sound._audio_sources[0].Clip);
    }

    [Fact]
    public void A_pool_without_players_plays_nothing_and_does_not_fail()
    {
        var sound = Host.Runtime.Add(new SoundManager(0));
        sound.PlaySound("ui/tip");
        Assert.Empty(Host.Audio.PlayedSounds);
    }

    [Fact]
    public void A_delayed_effect_plays_after_its_delay_unless_a_later_one_took_its_player()
    {
        var sound = Host.Runtime.Add(new SoundManager(2));
        // In a pool of 2 the effects share player 1. The delay of 0.5 s is 30 frames, so 29 are
        // still silent and 31 are not.
        sound.PlaySound("ui/late", 0.5f);
        Host.RunFrames(29);
        Assert.Empty(Host.Audio.PlayedSounds);
        Host.RunFrames(2);
        Assert.Equal(new[] { "sounds/ui/late" }, Host.Audio.PlayedSounds);

        sound.PlaySound("ui/cut", 0.5f);
        // This takes player 1 while ui/cut still waits on it, so ui/cut is lost and not played
        // late.
        sound.PlaySound("ui/now");
        Host.RunFrames(40);
        Assert.Equal(new[] { "sounds/ui/late", "sounds/ui/now" }, Host.Audio.PlayedSounds);
    }

    [Fact]
    public void A_missing_clip_changes_nothing_and_keeps_the_pool_turn()
    {
        var sound = Host.Runtime.Add(new SoundManager(3));
        Host.Audio.MissingClips.Add("sounds/back/nowhere");
        Host.Audio.MissingClips.Add("sounds/ui/nowhere");
        sound.PlayBackGround("main");
        sound.PlayBackGround("nowhere");
        sound.PlaySound("ui/nowhere");

        Assert.Equal("sounds/back/main", Host.Audio.CurrentMusic);
        Assert.Empty(Host.Audio.PlayedSounds);
        // The turn is still at player 1, so the missing effect used up none.
        Assert.Equal(1, sound._use_index);
    }

    [Fact]
    public void Music_and_effects_follow_their_settings()
    {
        var sound = Host.Runtime.Add(new SoundManager());
        sound.PlayBackGround("main");
        Assert.Equal("sounds/back/main", Host.Audio.CurrentMusic);
        sound.StopBackGround();
        Assert.Null(Host.Audio.CurrentMusic);
        // Resuming takes no name, so the manager must remember main through the stop.
        sound.ResumeBackGround();
        Assert.Equal("sounds/back/main", Host.Audio.CurrentMusic);

        DataManager.SetMusicOn(false);
        sound.StopBackGround();
        sound.PlayBackGround("battle");
        Assert.Null(Host.Audio.CurrentMusic);

        DataManager.SetSoundOn(false);
        sound.PlaySound("ui/tip");
        Assert.Empty(Host.Audio.PlayedSounds);
    }

    private sealed class ReviewCounter : ITipSink
    {
        public int Reviews;
        public void ShowTip(string tip, float delay = 0f) { }
        public void RequestStoreReview() => Reviews++;
    }

    [Fact]
    public void The_models_music_effects_and_review_requests_reach_the_scene_through_notifications_and_nothing_without_one()
    {
        var notifications = Notifications.Instance;
        var world = new Game.Battle.StandInBattleWorld();
        notifications.PlayMusic("main");
        world.PlayBackGround("battle");
        world.PlaySound("ui/tip");
        notifications.RequestStoreReview();
        Assert.Null(Host.Audio.CurrentMusic);
        Assert.Empty(Host.Audio.PlayedSounds);

        var sound = Host.Runtime.Add(new SoundManager());
        var reviews = new ReviewCounter();
        // The review sink is attached by hand, while adding the SoundManager to the runtime is
        // enough for it to receive music and effects.
        notifications.Attach(reviews);
        world.PlayBackGround("battle");
        Assert.Equal("sounds/back/battle", Host.Audio.CurrentMusic);
        notifications.PlayMusic("");
        Assert.Equal("sounds/back/battle", Host.Audio.CurrentMusic);
        world.PlaySound("");
        world.PlaySound("ui/tip");
        // A single entry also shows that the effect requested before there was a SoundManager was
        // dropped, not kept for later.
        Assert.Equal(new[] { "sounds/ui/tip" }, Host.Audio.PlayedSounds);
        notifications.RequestStoreReview();
        Assert.Equal(1, reviews.Reviews);

        // The scene ends: its sound manager is let go and the music stays as it was left.
        Host.Runtime.Destroy(sound);
        notifications.PlayMusic("main");
        Assert.Equal("sounds/back/battle", Host.Audio.CurrentMusic);
    }

    [Fact]
    public void Loading_tips_draw_one_of_the_33_keys_and_every_key_has_a_text()
    {
        var localization = PlatformServices.Current.Localization;
        for (int n = 0; n < TipsManager.c_tip_count; n++)
            Assert.True(localization.Has("loading_tip_" + n), "loading_tip_" + n);
        Assert.False(localization.Has("loading_tip_33"));

        // The third draw, 99, lies beyond the last index, 32, and gives the last tip; wrapping by
        // 33 would have given tip 0.
        Host.Random.Enqueue(0, 32, 99);
        Assert.Equal(localization.Get("loading_tip_0"), TipsManager.Instance.GetRandomTip());
        Assert.Equal(localization.Get("loading_tip_32"), TipsManager.Instance.GetRandomTip());
        Assert.Equal(localization.Get("loading_tip_32"), TipsManager.Instance.GetRandomTip());
    }

    /// <summary>
    /// A type of its own, so no instance exists until the test adds one.
    /// </summary>
    private sealed class SomeManager : Singleton<SomeManager>
    {
    }

    [Fact]
    public void A_scene_manager_is_found_by_type_until_its_scene_ends()
    {
        Assert.Null(SomeManager.Instance);
        Assert.Contains(Host.Log.Lines, l => l.Contains("An instance of SomeManager is needed in the scene, but there is none.", StringComparison.Ordinal));

        var inactive = Host.Runtime.Add(new SomeManager { IsActive = false });
        var active = Host.Runtime.Add(new SomeManager());
        Assert.Same(active, SomeManager.Instance);
        // The manager already found is kept: activating another one that was added earlier does
        // not displace it.
        inactive.IsActive = true;
        Assert.Same(active, SomeManager.Instance);

        Host.Runtime.Destroy(active);
        Assert.Same(inactive, SomeManager.Instance);
    }
}
