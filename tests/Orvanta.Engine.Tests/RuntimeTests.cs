/*
 * Runs a whole Runtime on a clock that moves only when told to, so frames and timers fall at exact
 * moments. Run advances the clock and calls RunFrame; the Probe behaviour, the log handler and the
 * tests append to one shared events list, whose order is what most assertions compare. The data
 * folder is temporary, and the runtime is disposed before that folder is.
 */
namespace Orvanta.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new(new DateTime(2027, 1, 4));
    private readonly List<string> events = [];
    private readonly Runtime runtime;
    private readonly Probe probe;

    public RuntimeTests()
    {
        runtime = Start();
        probe = runtime.Add(new Probe(events));
        Log.Written += OnLog;
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        runtime.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_behaviour_wakes_then_starts_once_then_updates_each_frame()
    {
        probe.Updated = () => events.Add("update");
        Run(0.25);
        Assert.Equal(["awake", "start", "update", "update"], events);
    }

    /// <summary>
    /// At scale 2, one real second is two scaled ones: tick at 1, once at 1.5, tick at 2. The call
    /// due at 2.5 is then cancelled, and half a real second more brings the tick at 3.
    /// </summary>
    [Fact]
    public void Timed_calls_follow_scaled_time_and_can_be_cancelled_by_name()
    {
        Run(0.125);
        events.Clear();
        runtime.Time.Scale = 2;
        probe.InvokeRepeating("tick", 1, 1, () => events.Add("tick"));
        probe.Invoke("once", 1.5f, () => events.Add("once"));
        probe.Invoke("never", 2.5f, () => events.Add("never"));
        Run(1);
        probe.CancelInvoke("never");
        Run(0.5);
        Assert.Equal(["tick", "once", "tick", "tick"], events);
    }

    [Fact]
    public void After_a_sleep_real_time_has_passed_but_the_step_is_capped()
    {
        clock.Advance(TimeSpan.FromHours(8));
        runtime.RunFrame();
        Assert.Equal((8 * 3600.0, FrameTime.MaxStep), (runtime.Time.Unscaled, runtime.Time.Delta));
    }

    /// <summary>
    /// The task is completed on another thread, which has ended before the list is checked. Still
    /// being empty shows that neither continuation ran there; both wait for the next frame, the
    /// awaited one first.
    /// </summary>
    [Fact]
    public void Routines_and_awaited_tasks_resume_inside_a_frame()
    {
        var answer = new TaskCompletionSource();
        probe.StartRoutine(Routine());
        runtime.Dispatch(async () =>
        {
            await answer.Task;
            events.Add("awaited");
        });
        Run(0.25);
        events.Clear();

        var elsewhere = new Thread(answer.SetResult);
        elsewhere.Start();
        elsewhere.Join();
        Assert.Empty(events);
        Run(0.125);
        Assert.Equal(["awaited", "resumed"], events);

        IEnumerable<Task?> Routine()
        {
            yield return answer.Task;
            events.Add("resumed");
        }
    }

    /// <summary>
    /// An ordinary exception adds "error" through the log, and FrameEnded still fires. A fatal one
    /// leaves RunFrame itself, and the count staying at 4 shows that it was neither logged nor
    /// followed by FrameEnded.
    /// </summary>
    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on_but_a_fatal_one_ends_it_uncommitted()
    {
        runtime.FrameEnded += () => events.Add("ended");
        probe.Updated = () => throw new InvalidOperationException();
        Run(0.125);
        Assert.Equal(["awake", "start", "error", "ended"], events);

        probe.Updated = () => throw new FatalException("disk full");
        Assert.Throws<FatalException>(() => Run(0.125));
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void A_data_folder_serves_one_run_at_a_time()
    {
        Assert.Contains("另一个运行中的游戏", Assert.Throws<FatalException>(Start).Message);
        // The test's own Dispose disposes this runtime again, so a second call must do no harm.
        runtime.Dispose();
        Start().Dispose();
    }

    /// <summary>
    /// A second Preferences reads the file back, so the values really passed through the disk.
    /// int.MaxValue would not survive a detour through float, and asking for the text "code" as an
    /// integer gives the fallback 7.
    /// </summary>
    [Fact]
    public void Preferences_reach_the_disk_at_the_end_of_the_frame()
    {
        runtime.Prefs.SetInt("big", int.MaxValue);
        runtime.Prefs.SetFloat("scroll", 0.1f);
        runtime.Prefs.SetString("code", "炉火\"1");
        Run(0.125);
        var stored = new Preferences(folder["data/preferences.json"]);
        Assert.Equal(
            (int.MaxValue, 0.1f, "炉火\"1", 7),
            (stored.GetInt("big"), stored.GetFloat("scroll"), stored.GetString("code"), stored.GetInt("code", 7))
        );
    }

    /// <summary>
    /// One text is cut short, the other is valid JSON with a list as a value. Even the good entry
    /// "a" is then not taken over.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1,")]
    [InlineData("{\"a\":1,\"b\":[]}")]
    public void Unreadable_preferences_are_set_aside(string text)
    {
        string file = folder.Write("broken.json", text);
        Assert.False(new Preferences(file).HasKey("a"));
        Assert.Equal(text, File.ReadAllText(file + ".unreadable"));
    }

    /// <summary>
    /// With 200 draws from three values, a missing one would mean a wrong range. An empty range
    /// gives its minimum.
    /// </summary>
    [Fact]
    public void An_integer_range_leaves_out_its_maximum_and_a_seed_repeats()
    {
        Assert.Equal([-1, 0, 1], Draws(5).Distinct().Order());
        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));
        Assert.Equal(3, new SeededRandom(1).Range(3, 3));

        static int[] Draws(int seed)
        {
            var random = new SeededRandom(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2))];
        }
    }

    private Runtime Start() =>
        new(new Settings().With(EngineOptions.DataDir, folder["data"]), clock, new SeededRandom(1));

    /// <summary>
    /// Steps of an eighth are exact in binary, so the remainder reaches zero precisely: 0.25 gives
    /// two frames, with no stray third from rounding.
    /// </summary>
    private void Run(double seconds)
    {
        for (; seconds > 0; seconds -= 0.125)
        {
            clock.Advance(TimeSpan.FromSeconds(0.125));
            runtime.RunFrame();
        }
    }

    private void OnLog(LogLevel level, string message) => events.Add("error");

    private sealed class Probe(List<string> events) : Behaviour
    {
        public Action? Updated { get; set; }

        protected override void Awake() => events.Add("awake");

        protected override void Start() => events.Add("start");

        protected override void Update() => Updated?.Invoke();
    }
}
