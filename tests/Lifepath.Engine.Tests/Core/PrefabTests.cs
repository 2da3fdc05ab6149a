/*
 * Covers what Prefab.Instantiate promises: the built root takes the prefab's name, is placed and
 * parented, and wakes only when its whole tree exists. Resources finds a prefab by its path and
 * answers an unknown path with a warning and null. The later tests nest the work, instantiating
 * during a scene build and switching off another object while a prefab is being built, and read
 * the order of calls from the journal.
 */
using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class PrefabTests
{
    [Fact]
    public void An_instance_is_placed_under_its_parent_and_wakes_once_its_whole_tree_exists()
    {
        using var world = new TestHost();
        var parent = new GameObject("Track", TestHost.Current.Host);
        // The parent is moved and turned so that world and local placement differ; treating the
        // requested position as local would put the copy elsewhere and fail the distance check.
        parent.Transform.Position = new Vector3(0f, 0f, 100f);
        parent.Transform.Rotation = MathUtil.Euler(0f, 90f, 0f);
        var prefab = new Prefab("Cash", _ =>
        {
            var root = new GameObject("GameObject", TestHost.Current.Host);
            // Comes before its sibling and the child, so it finds both in Awake only if waking
            // waits for the end of the builder.
            root.AddComponent<SiblingProbe>();
            root.AddComponent<Recorder>();
            var child = new GameObject("Later", TestHost.Current.Host);
            child.Transform.SetParent(root.Transform, false);
            return root;
        });
        Resources.Register("Prefabs/Cash", prefab);

        var copy = Resources.Load("Prefabs/Cash")!.Instantiate(world.Host, new Vector3(1f, 2f, 3f), MathUtil.Euler(0f, 45f, 0f), parent.Transform);

        Assert.Equal("Cash", copy.Name);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        // Small tolerances here and for the angle, as the world pose has to pass through the
        // parent's transform in floating point.
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), copy.Transform.Position) < 1e-4f);
        Assert.True(MathUtil.Angle(MathUtil.Euler(0f, 45f, 0f), copy.Transform.Rotation) < 0.01f);
        var probe = copy.GetComponent<SiblingProbe>()!;
        Assert.NotNull(probe.SiblingAtAwake);
        Assert.Same(copy.Transform.Find("Later")!.GameObject, probe.LaterObjectAtAwake);
        Assert.Equal(["Cash.Awake@0", "Cash.OnEnable@0"], world.Journal().EventsOf("Cash"));
        Assert.NotSame(copy, prefab.Instantiate(TestHost.Current.Host));
    }

    [Fact]
    public void Loading_an_unknown_resource_warns_and_gives_null()
    {
        using var world = new TestHost();

        Assert.Null(Resources.Load("Prefabs/InternetPanell"));

        Assert.Contains("\"Prefabs/InternetPanell\"", Assert.Single(world.Log.Lines, l => l.Level == LogLevel.Warning).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_behaviour_that_instantiates_in_awake_during_a_scene_build_finishes_awake_before_its_on_enable()
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("Hud", _ =>
        {
            // Its Awake instantiates a panel while the scene's objects are being woken. If that
            // inner call also went on with the outer objects, the owner could get OnEnable before
            // its own Awake had returned.
            new GameObject("Owner", TestHost.Current.Host).AddComponent<PanelOwner>();
            new GameObject("Other", TestHost.Current.Host).AddComponent<Recorder>();
        });

        SceneManager.LoadScene("Hud");
        world.Step(1);

        var owner = TestHost.Current.Host.FindObject("Owner")!.GetComponent<PanelOwner>()!;
        Assert.True(owner.AwakeFinishedBeforeOnEnable);
        Assert.NotNull(owner.Panel);
        foreach (var name in new[] { "Owner", "Other", "Panel", "Panel Button" })
        {
            // Loading, waking and Start fall in the same frame, for the nested panel as well as
            // for the scene's own objects.
            Assert.Equal([$"{name}.Awake@1", $"{name}.OnEnable@1", $"{name}.Start@1"], world.Journal().EventsOf(name));
        }

        world.AssertNoErrors();
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void Switching_off_a_running_object_while_a_prefab_is_built_disables_it_at_once(string how)
    {
        using var world = new TestHost();
        var hud = new GameObject("Hud", TestHost.Current.Host);
        var recorder = hud.AddComponent<Recorder>();
        // Lets Hud start first, so that it is a running object when it is switched off.
        world.Step(1);
        // The builder touches Hud, which is not part of the tree being built, so holding back the
        // new objects' wake-up must not delay Hud's OnDisable.
        var popup = new Prefab("Popup", _ =>
        {
            if (how == "deactivate")
            {
                hud.SetActive(false);
            }
            else
            {
                recorder.Enabled = false;
            }

            return new GameObject("GameObject", TestHost.Current.Host);
        });

        popup.Instantiate(TestHost.Current.Host);
        world.Step(2);

        // OnDisable carries frame 1, not 2: it ran during Instantiate, before the next step.
        Assert.Equal(["Hud.Awake@0", "Hud.OnEnable@0", "Hud.Start@1", "Hud.OnDisable@1"], world.Journal().EventsOf("Hud"));
        Assert.Equal(1, world.Journal().Count("Hud", "Update"));
    }
}
