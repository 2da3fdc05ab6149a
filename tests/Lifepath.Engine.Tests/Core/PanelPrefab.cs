/*
 * Builds a root with one child, each carrying a Recorder, so that what PanelOwner instantiates in
 * its Awake leaves its own lines in the journal.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>The prefab a <see cref="PanelOwner"/> of this host instantiates.</summary>
public sealed class PanelPrefab
{
    public Prefab Prefab { get; set; } = new("Panel", _ =>
    {
        var root = new GameObject("GameObject", TestHost.Current.Host);
        root.AddComponent<Recorder>();
        var child = new GameObject("Panel Button", TestHost.Current.Host);
        child.Transform.SetParent(root.Transform, false);
        child.AddComponent<Recorder>();
        return root;
    });
}
