using Lifepath.Engine.Core;

namespace Lifepath.Testing;

/// <summary>The prefabs by path of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Resources
{
    public static Prefab? Load(string path) => TestHost.Current.Host.Resources.Load(path);

    public static void Register(string path, Prefab prefab) => TestHost.Current.Host.Resources.Register(path, prefab);
}
