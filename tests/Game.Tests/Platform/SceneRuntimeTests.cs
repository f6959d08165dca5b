/*
 * Drives the scene runtime a counted number of frames at a time and checks when coroutines resume,
 * which lifecycle calls an object gets, and what happens as a frame ends. The tests queue work on
 * Host.Runtime, advance it with Host.RunFrames and compare recorded calls or frame numbers with
 * exact lists. Because the expectations are exact, adding or removing a RunFrames call changes the
 * result of a test.
 */
using System.Collections;
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Platform;

public class SceneRuntimeTests : GameTest
{
    /// <summary>
    /// Records its lifecycle calls in order, so one list comparison proves order, count and absence
    /// together.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("awake");
        protected internal override void Start() => Calls.Add("start");
        protected internal override void Update() => Calls.Add("update");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    /// <summary>
    /// An iterator body runs only when it is stepped, so the frame count is read at the moment of
    /// resumption, not when the coroutine is created.
    /// </summary>
    private static IEnumerator WaitThenMark(float seconds, List<int> marks, SceneRuntime runtime, bool realtime = false)
    {
        yield return realtime ? Wait.Realtime(seconds) : Wait.Seconds(seconds);
        marks.Add(runtime.Time.FrameCount);
    }

    [Theory]
    [InlineData(1f, 1.0f, false, 30)]   // 1 s at 30 fps: 30 frames later
    [InlineData(2f, 1.0f, false, 15)]   // double speed halves a game-time wait
    [InlineData(0.5f, 1.0f, false, 60)] // half speed doubles it
    [InlineData(2f, 1.0f, true, 30)]    // a real-time wait ignores the speed
    [InlineData(1f, 0f, false, 1)]      // a zero wait still resumes on the next frame
    public void Timed_waits_resume_on_the_right_frame(float speed, float seconds, bool realtime, int framesLater)
    {
        var runtime = Host.Runtime;
        runtime.GameSpeed = speed;
        var marks = new List<int>();
        // Warm-up frames move the counter off its initial value, so the expected frame must be
        // relative to the start.
        Host.RunFrames(3, 1.0 / 30);
        int started = runtime.Time.FrameCount;
        runtime.StartCoroutine(null, WaitThenMark(seconds, marks, runtime, realtime));

        // Stopping one frame short catches a wait that ends early; the single frame after it
        // catches one that ends late. With framesLater 1 this runs zero frames.
        Host.RunFrames(framesLater - 1, 1.0 / 30);
        Assert.Empty(marks);
        Host.RunFrames(1, 1.0 / 30);
        Assert.Equal(new[] { started + framesLater }, marks);
    }

    [Fact]
    public void Yield_null_and_nested_steps_each_take_a_frame()
    {
        var runtime = Host.Runtime;
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner " + runtime.Time.FrameCount);
            yield return null;
            log.Add("inner end " + runtime.Time.FrameCount);
        }
        IEnumerator Outer()
        {
            log.Add("outer " + runtime.Time.FrameCount);
            yield return Inner();
            log.Add("outer end " + runtime.Time.FrameCount);
        }
        runtime.StartCoroutine(null, Outer());
        Host.RunFrames(3);
        // Only the yield null advances the count: the inner steps begin in the frame that yields
        // them, and the outer ones go on in the frame where the inner ones end.
        Assert.Equal(new[] { "outer 0", "inner 0", "inner end 1", "outer end 1" }, log);
    }

    [Fact]
    public void Objects_awake_when_added_start_before_their_first_update_and_end_with_their_scene()
    {
        var runtime = Host.Runtime;
        Probe? probe = null;
        // The probe is created by the scene's callback, so it stays null until the scene has been
        // loaded.
        runtime.RegisterScene("Start", r => probe = r.Add(new Probe()));
        runtime.RegisterScene("Main", _ => { });
        runtime.LoadScene("Start");
        Host.RunFrames(2);

        var load = runtime.LoadSceneAsync("Main");
        Assert.False(load.IsDone);
        Assert.Equal("Start", runtime.CurrentScene);
        Host.RunFrames(1);

        Assert.True(load.IsDone);
        Assert.Equal("Main", runtime.CurrentScene);
        // Three frames ran in all, yet there are exactly two updates, and destroy comes last.
        Assert.Equal(new[] { "awake", "start", "update", "update", "destroy" }, probe!.Calls);
    }

    [Fact]
    public void Inactive_objects_are_neither_updated_nor_found()
    {
        var runtime = Host.Runtime;
        // Being inactive before it is added does not spare the object its Awake; only Start and
        // Update are withheld.
        var hidden = runtime.Add(new Probe { IsActive = false });
        var shown = runtime.Add(new Probe());
        Host.RunFrames(1);

        Assert.Same(shown, runtime.FindObjectOfType<Probe>());
        Assert.Equal(new[] { "awake" }, hidden.Calls);
        Assert.Null(runtime.FindObjectOfType<IDisposable>());
    }

    [Fact]
    public void Frames_end_with_a_store_commit_and_end_of_frame_actions_run_once()
    {
        int ran = 0;
        Host.Runtime.RunAtEndOfFrame(() => ran++);
        // The commit counter is compared with a baseline, so commits made before this point do not
        // matter.
        int before = Store.FrameCommits;
        Host.RunFrames(3);
        Assert.Equal(1, ran);
        Assert.Equal(before + 3, Store.FrameCommits);
    }

    [Fact]
    public void The_target_frame_rate_is_thirty_or_sixty()
    {
        var runtime = Host.Runtime;
        runtime.TargetFrameRate = 30;
        Assert.Equal(30, runtime.TargetFrameRate);
        // An unsupported rate is not kept: 45 reads back as 60.
        runtime.TargetFrameRate = 45;
        Assert.Equal(60, runtime.TargetFrameRate);
    }
}
