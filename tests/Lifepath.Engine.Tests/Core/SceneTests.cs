/*
 * Checks how a host loads, reloads and disposes of scenes, by reading back journal entries stamped
 * with the frame they were written in. The tests register builders by name, ask for a load through
 * SceneManager or the host, then step frames, because a load takes effect when a frame begins.
 * Recorder components on the built objects write the lifecycle entries, and NewActor adds an
 * Invoker and a Runner where delayed calls and coroutines matter. Several calls reach the host
 * through the static TestHost.Current, so a TestHost has to exist before them.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Tests.Scheduling;

namespace Lifepath.Engine.Tests.Core;

public sealed class SceneTests
{
    [Fact]
    public void Scenes_load_by_name_and_build_index_at_the_start_of_the_next_frame()
    {
        using var world = new TestHost();
        // Registration order sets the build index, so Menu becomes 0 and Mom becomes 1.
        world.Host.Scenes.Register("Menu", scene => new GameObject("Play Button", scene).AddComponent<Recorder>());
        world.Host.Scenes.Register("Mom", scene => new GameObject("Mom", scene).AddComponent<Recorder>());
        world.Step(30);

        SceneManager.LoadScene("Mom");
        // The load is queued, so before the next step the old scene is still active and Mom's
        // object has not been built.
        Assert.Equal("", SceneManager.GetActiveScene().Name);
        Assert.Null(TestHost.Current.Host.FindObject("Mom"));
        world.Step(1);

        Assert.Equal("Mom", SceneManager.GetActiveScene().Name);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.NotNull(TestHost.Current.Host.FindObject("Mom"));
        Assert.Equal(0f, Time.TimeSinceSceneLoad);
        // Thirty frames have run, so the load lands in frame 31. EventsOf leaves out the Update
        // and LateUpdate entries that Recorder also writes, which is why three remain.
        Assert.Equal(["Mom.Awake@31", "Mom.OnEnable@31", "Mom.Start@31"], world.Journal().EventsOf("Mom"));

        SceneManager.LoadScene(0);
        world.Step(1);

        Assert.Equal("Menu", SceneManager.GetActiveScene().Name);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
        Assert.Null(TestHost.Current.Host.FindObject("Mom"));
        // Skip(3) passes over the Awake, OnEnable and Start entries of frame 31, leaving what the
        // unload in frame 32 wrote.
        Assert.Equal(["Mom.OnDisable@32", "Mom.OnDestroy@32"], world.Journal().EventsOf("Mom").Skip(3));
        Assert.Equal(
            ["Loading scene \"Mom\"", "Loading scene \"Menu\""],
            world.Log.Lines.Where(l => l.Message.StartsWith("Loading scene", StringComparison.Ordinal)).Select(l => l.Message));
        world.AssertNoErrors();
    }

    /// <summary>
    /// Two scenes give the valid indexes 0 and 1, so 2 is just past the end and -1 just before the
    /// start; "mom" shows that names match by case.
    /// </summary>
    [Theory]
    [InlineData("Dad", null)]
    [InlineData("mom", null)]
    [InlineData(null, 2)]
    [InlineData(null, -1)]
    public void Loading_a_scene_that_is_not_in_the_build_logs_an_error_and_keeps_the_scene(string? name, int? index)
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("Menu", _ => { });
        world.Host.Scenes.Register("Mom", scene => new GameObject("Mom", scene).AddComponent<Recorder>());
        SceneManager.LoadScene("Mom");
        world.Step(1);
        var scene = SceneManager.GetActiveScene();

        if (name is not null)
        {
            SceneManager.LoadScene(name);
        }
        else
        {
            SceneManager.LoadScene(index!.Value);
        }

        world.Step(2);

        var error = Assert.Single(world.Errors);
        Assert.Contains(name is null ? $"{index}" : $"\"{name}\"", error, StringComparison.Ordinal);
        Assert.Contains("staying in \"Mom\"", error, StringComparison.Ordinal);
        Assert.Same(scene, SceneManager.GetActiveScene());
        Assert.True(scene.IsLoaded);
        Assert.NotNull(TestHost.Current.Host.FindObject("Mom"));
        // Mom updates in frame 1 and in the two frames after the refused load, 1 + 2 = 3, so the
        // refusal did not interrupt it.
        Assert.Equal(3, world.Journal().Count("Mom", "Update"));
    }

    [Fact]
    public void Every_load_raises_the_active_scene_change_with_the_old_and_new_scene_even_past_a_failing_listener()
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("A", _ => { });
        world.Host.Scenes.Register("B", _ => { });
        var changes = new List<(Scene Old, Scene New)>();
        // The throwing listener is added first, so the second one records changes only when one
        // listener's failure does not stop the next.
        SceneManager.ActiveSceneChanged += (_, _) => throw new InvalidOperationException("listener broke");
        SceneManager.ActiveSceneChanged += (old, @new) => changes.Add((old, @new));

        SceneManager.LoadScene("A");
        world.Step(1);
        var a = SceneManager.GetActiveScene();
        SceneManager.LoadScene("B");
        world.Step(1);

        Assert.Equal(2, changes.Count);
        Assert.Equal("", changes[0].Old.Name);
        Assert.Same(a, changes[0].New);
        Assert.Same(a, changes[1].Old);
        Assert.Equal("B", changes[1].New.Name);
        Assert.False(a.IsLoaded);
        Assert.Equal(2, world.Errors.Count(e => e.Contains("listener broke", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_reload_drops_the_scene_objects_with_their_delayed_calls_and_routines_while_kept_objects_go_on()
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("Level", _ =>
        {
            // The builder runs again on reload while the first Keeper is still alive; without this
            // check a second Keeper would be made.
            if (TestHost.Current.Host.FindObject("Keeper") is null)
            {
                var keeper = NewActor("Keeper");
                GameObject.DontDestroyOnLoad(keeper);
            }

            NewActor("Local");
        });
        SceneManager.LoadScene("Level");
        world.Step(1);
        var keeperObject = TestHost.Current.Host.FindObject("Keeper")!;
        var oldLocal = TestHost.Current.Host.FindObject("Local")!;
        foreach (var actor in new[] { keeperObject, oldLocal })
        {
            // Set up after frame 1, with frames of a sixtieth of a second, the first call is due
            // 30 frames later in frame 31 and the next in frame 61.
            actor.GetComponent<Invoker>()!.InvokeRepeating(nameof(Invoker.Ping), 0.5f, 0.5f);
            actor.GetComponent<Runner>()!.StartCoroutine(EveryFrame(world.Journal(), actor.Name));
        }

        world.Step(10);
        SceneManager.LoadScene("Level");
        world.Step(60);

        Assert.True(oldLocal.IsDestroyed);
        // Frames 2 to 11 pass before the reload, so it falls in frame 12, where the old Local is
        // torn down before its replacement wakes.
        Assert.Equal(
            ["Local.Awake@1", "Local.OnEnable@1", "Local.Start@1", "Local.OnDisable@12", "Local.OnDestroy@12", "Local.Awake@12", "Local.OnEnable@12", "Local.Start@12"],
            world.Journal().EventsOf("Local"));
        // The reload in frame 12 comes before the first ping due in frame 31, and the new Local
        // was never given a repeating call.
        Assert.Empty(world.Journal().Of("Local", "Ping"));
        Assert.Equal("Local.Tick@11", world.Journal().Of("Local", "Tick")[^1]);
        var newLocal = TestHost.Current.Host.FindObject("Local");
        Assert.NotNull(newLocal);
        Assert.NotSame(oldLocal, newLocal);

        Assert.Same(keeperObject, TestHost.Current.Host.FindObject("Keeper"));
        Assert.Same(world.Host.Scenes.DontDestroyOnLoadScene, keeperObject.Scene);
        Assert.Equal(["Keeper.Awake@1", "Keeper.OnEnable@1", "Keeper.Start@1"], world.Journal().EventsOf("Keeper"));
        Assert.Equal(["Keeper.Ping@31", "Keeper.Ping@61"], world.Journal().Of("Keeper", "Ping"));
        Assert.Equal("Keeper.Tick@71", world.Journal().Of("Keeper", "Tick")[^1]);
        Assert.Equal(1, world.Host.Scheduler.RunningRoutines);
    }

    [Fact]
    public void Disposing_the_host_destroys_every_object_kept_or_not()
    {
        var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), Seed = 1 });
        Journal journal;
        try
        {
            // Fetched while the host is alive, since the entries are read after it has been
            // disposed.
            journal = host.Registry.Get<Journal>();
            host.Scenes.Register("Level", scene =>
            {
                var parent = new GameObject("Parent", scene);
                parent.AddComponent<Recorder>();
                var child = new GameObject("Child", scene);
                child.Transform.SetParent(parent.Transform, false);
                child.AddComponent<Recorder>();
                var kept = new GameObject("Kept", scene);
                kept.AddComponent<Recorder>();
                GameObject.DontDestroyOnLoad(kept);
            });
            host.Scenes.Load("Level");
            host.Step(TestHost.DefaultFrameSeconds);
        }
        finally
        {
            host.Dispose();
        }

        foreach (var name in new[] { "Parent", "Child", "Kept" })
        {
            // Each object wrote its three starting entries in frame 1, and disposal runs no new
            // frame, so the closing pair carries the same stamp.
            Assert.Equal([$"{name}.OnDisable@1", $"{name}.OnDestroy@1"], journal.EventsOf(name).Skip(3));
        }

        // Disposing twice is harmless, and the objects stay destroyed.
        host.Dispose();
        Assert.Empty(host.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void A_scene_builder_that_throws_is_logged_and_what_it_built_still_runs()
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("Broken", _ =>
        {
            new GameObject("Made", TestHost.Current.Host).AddComponent<Recorder>();
            throw new InvalidOperationException("builder broke");
        });

        SceneManager.LoadScene("Broken");
        world.Step(2);

        Assert.Equal("Broken", SceneManager.GetActiveScene().Name);
        Assert.Contains("builder broke", Assert.Single(world.Errors), StringComparison.Ordinal);
        // The scene becomes active despite the exception, and the object made before the throw
        // updates in frames 1 and 2.
        Assert.Equal(2, world.Journal().Count("Made", "Update"));
    }

    private static GameObject NewActor(string name)
    {
        var go = new GameObject(name, TestHost.Current.Host);
        go.AddComponent<Recorder>();
        go.AddComponent<Invoker>();
        go.AddComponent<Runner>();
        return go;
    }

    private static System.Collections.IEnumerator EveryFrame(Journal journal, string name)
    {
        // Yielding before the first write means that starting the routine adds no entry. The loop
        // has no end of its own, so the routine goes on until its owner is destroyed.
        while (true)
        {
            yield return null;
            journal.Add($"{name}.Tick@{Time.FrameCount}");
        }
    }
}
