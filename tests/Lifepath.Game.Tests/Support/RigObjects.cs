namespace Lifepath.Game.Tests.Support;

/// <summary>The bare objects a hand-built stage rig wires into its manager, in place of the scene builder's.</summary>
internal static class RigObjects
{
    /// <summary>An empty object, switched off until the code under test shows it.</summary>
    public static GameObject Hidden(string name)
    {
        var item = new GameObject(name, TestHost.Current.Host);
        item.SetActive(false);
        return item;
    }

    /// <summary>An end screen: a canvas, switched off until the level opens it.</summary>
    public static GameObject Screen(string name)
    {
        var screen = new GameObject(name, TestHost.Current.Host);
        screen.AddComponent<Canvas>();
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A UI element of that type under the parent.</summary>
    public static T UiChild<T>(GameObject parent, string name)
        where T : Component, new()
    {
        var child = new GameObject(name, TestHost.Current.Host);
        child.Transform.SetParent(parent.Transform, false);
        child.AddComponent<UIRect>();
        return child.AddComponent<T>();
    }

    /// <summary>
    /// A trigger box of that size with the behaviour on it, made through a prefab so it wakes the way
    /// scene objects do. A mesh gives it a look to hide, for behaviours that hide their own.
    /// </summary>
    public static T Trigger<T>(string name, Vector3 position, Vector3 size, Transform? parent = null, bool withMesh = false)
        where T : Behaviour, new()
    {
        T? behaviour = null;
        new Prefab(name, _ =>
        {
            var go = new GameObject(name, TestHost.Current.Host);
            var box = go.AddComponent<BoxCollider>();
            box.Size = size;
            box.IsTrigger = true;
            if (withMesh)
            {
                go.AddComponent<MeshRenderer>();
            }

            behaviour = go.AddComponent<T>();
            return go;
        }).Instantiate(TestHost.Current.Host, position, Quaternion.Identity, parent);
        return behaviour!;
    }
}
