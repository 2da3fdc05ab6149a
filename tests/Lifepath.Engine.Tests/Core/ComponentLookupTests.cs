/*
 * Checks which objects and components the lookups return when some are inactive, destroyed or kept
 * across scene loads. The tests build small trees in a TestHost, mostly through Child, and query
 * them either from an object or across the host. Where something is destroyed, a frame is stepped
 * before the next lookup, because destruction takes effect during a step.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class ComponentLookupTests
{
    // Tree: Root (Idle) > Arm (inactive, Recorder) > Hand (Recorder); Root > Leg (Recorder).
    [Theory]
    [InlineData("Root", false, "Leg", 2)]
    [InlineData("Root", true, "Arm", 4)]
    [InlineData("Arm", false, null, 0)]
    [InlineData("Arm", true, "Arm", 2)]
    [InlineData("Hand", false, null, 0)]
    [InlineData("Hand", true, "Hand", 1)]
    public void Lookups_in_children_skip_inactive_objects_unless_asked(string from, bool includeInactive, string? expectedFirst, int expectedCount)
    {
        using var world = new TestHost();
        var root = new GameObject("Root", TestHost.Current.Host);
        root.AddComponent<Idle>();
        var arm = Child("Arm", root);
        var hand = Child("Hand", arm);
        Child("Leg", root);
        arm.SetActive(false);
        var start = from switch { "Root" => root, "Arm" => arm, _ => hand };

        var first = start.GetComponentInChildren<Recorder>(includeInactive);
        var all = new List<Behaviour>();
        start.GetComponentsInChildren(all, includeInactive);

        Assert.Equal(expectedFirst, first?.Name);
        Assert.Equal(expectedCount, all.Count);
        Assert.All(all, b => Assert.True(includeInactive || b.GameObject.ActiveInHierarchy));
    }

    [Fact]
    public void Find_skips_inactive_and_destroyed_objects_and_searches_kept_ones()
    {
        using var world = new TestHost();
        var hidden = new GameObject("Target", TestHost.Current.Host);
        hidden.SetActive(false);
        var parent = new GameObject("Parent", TestHost.Current.Host);
        var nested = Child("Target", parent);
        nested.Tag = "Player";
        var kept = new GameObject("Kept", TestHost.Current.Host);
        GameObject.DontDestroyOnLoad(kept);

        // The inactive Target was created first, so getting the nested one shows that the search
        // passes over it and also looks below the roots.
        Assert.Same(nested, TestHost.Current.Host.FindObject("Target"));
        Assert.Same(nested, TestHost.Current.Host.FindWithTag("Player"));
        Assert.Same(kept, TestHost.Current.Host.FindObject("Kept"));

        GameObject.Destroy(parent);
        world.Step(1);

        // Destroying Parent took the nested Target with it, and the inactive one still does not
        // count.
        Assert.Null(TestHost.Current.Host.FindObject("Target"));
        Assert.Null(TestHost.Current.Host.FindWithTag("Player"));
    }

    [Fact]
    public void Lookups_on_an_object_see_only_live_components_of_the_type()
    {
        using var world = new TestHost();
        var go = new GameObject("Thing", TestHost.Current.Host);
        var first = go.AddComponent<Recorder>();
        var second = go.AddComponent<Recorder>();

        GameObject.Destroy(first);
        world.Step(1);

        Assert.Same(second, go.GetComponent<Recorder>());
        var all = new List<Recorder>();
        go.GetComponents(all);
        Assert.Equal([second], all);
        Assert.Same(go.Transform, go.GetComponent<Transform>());
        Assert.Null(go.GetComponent<Idle>());
        var part = new GameObject("Part", TestHost.Current.Host);
        part.Transform.SetParent(go.Transform, false);
        // The upward search also begins at the object itself: Part has no Recorder, so its
        // parent's is found, but its own Transform comes before the parent's.
        Assert.Same(second, part.GetComponentInParent<Recorder>());
        Assert.Same(part.Transform, part.GetComponentInParent<Transform>());
    }

    /// <summary>
    /// Adds a Recorder to each child, which is what the lookups above look for and count.
    /// </summary>
    private static GameObject Child(string name, GameObject parent)
    {
        var go = new GameObject(name, TestHost.Current.Host);
        go.Transform.SetParent(parent.Transform, false);
        go.AddComponent<Recorder>();
        return go;
    }
}
