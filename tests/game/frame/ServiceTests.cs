/*
 * Exercises the services that work behind the scenes: timers, object pools, the memory monitor and
 * the log file. Callbacks leave their names in calls, mostly through Note, so a test can check
 * which ones ran, how often and in what order. Time passes just when a test steps the game, which
 * makes the counts exact. An error that a test provokes on purpose is announced with ExpectError
 * before it happens.
 */
namespace Quorrel.Tests.Frame;

public sealed class ServiceTests : IDisposable
{
    const long Megabyte = 1 << 20;

    readonly TestGame game = TestGame.InScene();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    TimerCallBack Note(string call) => _ => calls.Add(call);

    [Fact]
    public void A_throwing_timer_is_logged_once_and_starves_nobody()
    {
        game.ExpectError("broken");
        Timer.DelayCallBack(0f, _ => throw new InvalidOperationException("broken"));
        // A timer started from within a callback, with no delay, still runs in the same step, and
        // the throwing timer ahead of it doesn't prevent that.
        Timer.DelayCallBack(0f, _ => Timer.DelayCallBack(0f, Note("same frame")));
        game.Step();
        Assert.Equal(["same frame"], calls);
        // Further steps show that the throwing timer is dropped and not tried again.
        game.Step(3);
        Assert.Single(game.Log, entry => entry.IsFailure);
    }

    [Fact]
    public void Timers_count_drop_their_overshoot_and_follow_their_own_time()
    {
        Timer.CallBackOfIntervalTimer(0.05f, false, 3, "thrice", Note("counted"));
        Timer.CallBackOfIntervalTimer(0.05f, Note("endless"));
        // Thirty steps of 1/30 s: an interval of 0.05 s is passed at every second step, at 0.067
        // s. The extra 0.017 s is not carried over, so the endless timer fires 15 times in the
        // second and not 20.
        for (int i = 0; i < 30; i++)
            game.StepBy(1 / 30f);
        Assert.Equal((3, 15), (calls.Count(call => call == "counted"), calls.Count(call => call == "endless")));
        Assert.False(Timer.GetIsExistTimer("thrice"));

        calls.Clear();
        // With the clock stopped the endless timer from above falls silent, while the one created
        // with true goes by real time.
        Clock.Scale = 0f;
        Timer.DelayCallBack(0.1f, true, Note("real"));
        game.Run(0.2f);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Destroyed_timers_and_those_of_a_destroyed_owner_stay_silent()
    {
        game.ExpectError("Timer DestroyTimer error: dont exist timer TimerEvent");
        var owner = Node.Create("board");
        Timer.DelayCallBack(0.1f, Note("owned")).OwnedBy(owner);
        var first = Timer.CallBackOfIntervalTimer(0.1f, false, "x", Note("last call"));
        Timer.CallBackOfIntervalTimer(0.1f, false, "x", Note("last call"));
        owner.Destroy();
        // Both timers share the name "x", so one call destroys both, and true grants each a last
        // callback.
        Timer.DestroyTimer("x", true);
        // This timer went with the call above, so all that is left to do is log the announced
        // error.
        Timer.DestroyTimer(first, true);
        game.Run(0.5f);
        Assert.Equal(["last call", "last call"], calls);
    }

    [Fact]
    public void Pools_hand_back_the_oldest_live_object_and_refuse_a_second_return()
    {
        Catalog.AddTemplate("test/Spark", () => new Node().With<PoolObject>());
        var sparks = Enumerable.Range(0, 3).Select(_ => ObjectPoolManager.GetPoolObject("test/Spark")).ToArray();
        // The pool must find its way back by something other than the node's name, which users may
        // change.
        sparks[1].Node.Name = "renamed while in use";
        Array.ForEach(sparks, ObjectPoolManager.DestroyPoolObject);
        Assert.Throws<InvalidOperationException>(() => ObjectPoolManager.DestroyPoolObject(sparks[2]));
        // The longest parked object is destroyed while in the pool, so the pool has to pass over
        // it and hand out the next oldest.
        sparks[0].Node.DestroyNow();

        Assert.Same(sparks[1], ObjectPoolManager.GetPoolObject("test/Spark"));
        Assert.True(sparks[1].Node.ActiveInTree);
    }

    [Fact]
    public void A_trimmed_pool_keeps_its_bound_of_the_longest_parked()
    {
        Catalog.AddTemplate("test/Ember", () => new Node().With<Ember>());
        Ember Fetch() => (Ember)ObjectPoolManager.GetPoolObject("test/Ember");
        Ember[] embers = [Fetch(), Fetch(), Fetch(), Fetch()];
        Array.ForEach(embers, ObjectPoolManager.DestroyPoolObject);
        embers[0].Node.DestroyNow();
        game.Step();
        // Returning more than MostParked allows destroys nothing yet; the bound takes effect in
        // TrimPools.
        Assert.All(embers[1..], ember => Assert.True(ember.IsAlive()));

        ObjectPoolManager.TrimPools();
        game.Step();
        // The first was destroyed by the test. Of the three left, the two longest parked stay and
        // the latest goes, even though the dead one was parked before them.
        Assert.Equal([false, true, true, false], embers.Select(ember => ember.IsAlive()));
        Assert.Equal(embers[1..3], [Fetch(), Fetch()]);
    }

    sealed class Ember : PoolObject
    {
        public override int MostParked => 2;
    }

    [Fact]
    public void A_delayed_return_leaves_an_object_alone_that_has_a_new_user()
    {
        Catalog.AddTemplate("test/Spark", () => new Node().With<PoolObject>());
        var spark = ObjectPoolManager.GetPoolObject("test/Spark");
        ObjectPoolManager.DestroyPoolObject(spark, 0.2f);
        // The object is returned at once while its delayed return is still pending, and then
        // fetched anew. When the 0.2 s are up, that old return must not take it from its new user.
        ObjectPoolManager.DestroyPoolObject(spark);
        ObjectPoolManager.CreatePoolObjectAsync("test/Spark", fetched => calls.Add($"{ReferenceEquals(fetched, spark)}"));
        game.Run(0.5f);

        Assert.Equal(["True"], calls);
        Assert.False(spark.IsParked);
    }

    [Fact]
    public void The_memory_monitor_acts_once_for_each_crossing()
    {
        game.ExpectError("堆内存超标告警 ！当前堆内存使用量： 85M");
        GlobalEvent.AddEvent(MemoryEvent.FreeMemory, _ => calls.Add("freed"));
        // Readings in megabytes, each held for two steps. The heap rises over its limit at 85 and
        // stays over it at 90, which must not log a second error.
        foreach (var (total, heap) in new[] { (220, 60), (230, 85), (200, 90), (220, 60) })
        {
            Host.Memory = new MemoryUse(total * Megabyte, 0, 0, heap * Megabyte);
            game.Step(2);
        }
        Assert.Equal(2, calls.Count);
        Assert.Single(game.Log, entry => entry.IsFailure);
    }

    [Fact]
    public void The_log_file_frames_errors_and_copes_with_any_device_name()
    {
        // The device name becomes part of the file name: its slash turns into an underscore, so it
        // cannot lead out of the folder, and its braces come through unchanged.
        var folder = Directory.CreateTempSubdirectory();
        (Host.DataFolder, Host.DeviceName) = (folder.FullName, "../{pc}");
        game.Wall.UtcNow = new DateTime(2024, 1, 5, 9, 7, 3);
        var writer = new LogOutPutThread();
        writer.Init();
        writer.Log(new LogInfo("hello", "unused", Severity.Info));
        writer.Log(new LogInfo("oops", "at Here", Severity.Error));
        // Closing comes before the file is read, so that the entries are written by then.
        writer.Close();

        string rule = new('-', 117);
        // An info entry is a single line without its stack, whereas an error is framed by rules
        // and followed by its stack. Date parts in the file name are not padded: 2024, 1 and 5
        // make 202415.
        Assert.Equal(["01/05/2024 09:07:03\thello", rule, "01/05/2024 09:07:03\toops", "", "at Here", rule],
            File.ReadAllLines(Path.Combine(folder.FullName, "Log", "Quorrel_Android_.._{pc}_202415#9_7_3.txt")));
        folder.Delete(recursive: true);
    }
}
