namespace Lifepath.Game.Tests.Support;

/// <summary>The bare objects a hand-built stage rig wires into its manager, in place of the scene builder's.</summary>
internal static class RigObjects
{
    /// <summary>An empty object, switched off until the code under test shows it.</summary>
    public static GameObject Hidden(string name)
    {
        var item = new GameObject(name);
        item.SetActive(false);
        return item;
    }

    /// <summary>An end screen: a canvas, switched off until the level opens it.</summary>
    public static GameObject Screen(string name)
    {
        var screen = new GameObject(name);
        screen.AddComponent<Canvas>();
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A UI element of that type under the parent.</summary>
    public static T UiChild<T>(GameObject parent, string name)
        where T : Component, new()
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.AddComponent<UIRect>();
        return child.AddComponent<T>();
    }
}
