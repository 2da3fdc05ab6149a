namespace Lifepath.Game.Shared.Art;

/// <summary>Helpers the screen builders lay out UI with (reference pixels, origin top left).</summary>
internal static class UiParts
{
    public static GameObject Place(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size) =>
        UILayout.Place(name, parent, anchor, offset, size);

    public static GameObject SafeArea(Transform parent) => UILayout.SafeArea(parent);

    public static Image AddImage(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, Color color, float cornerRadius = 0f) =>
        UILayout.AddImage(name, parent, anchor, offset, size, color, cornerRadius);

    public static Text AddText(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string value, float fontSize, Color color, bool outline = false)
    {
        var text = UILayout.AddText(name, parent, anchor, offset, size, value, fontSize, color);
        text.Outline = outline;
        return text;
    }

    public static Button AddButton(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string label, Color color, Color ink, float fontSize = 60f)
    {
        var image = AddImage(name, parent, anchor, offset, size, color, size.Y / 2f);
        AddText("Label", image.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, label, fontSize, ink);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>An empty canvas over the whole screen, drawn in sortOrder among the others.</summary>
    public static GameObject ScreenCanvas(Scene scene, string name, int sortOrder = 0)
    {
        var root = new GameObject(name, scene);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        root.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        return root;
    }

    /// <summary>A canvas over the whole screen with a dimming backdrop that swallows touches meant for the level behind.</summary>
    public static GameObject FullScreenCanvas(Scene scene, string name, int sortOrder, Color backdrop)
    {
        var root = ScreenCanvas(scene, name, sortOrder);
        AddImage("Backdrop", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), backdrop);
        return root;
    }

    /// <summary>For a scene that is only a screen: a camera that clears to the backdrop (there is no world to draw) and the event system its buttons need.</summary>
    public static void ScreenOnlyCamera(Scene scene, Color backdrop)
    {
        var cameraObject = new GameObject("Main Camera", scene);
        cameraObject.Transform.Position = new Vector3(0f, 1f, -10f);
        cameraObject.AddComponent<Camera>().BackgroundColor = backdrop;
        new GameObject("EventSystem", scene).AddComponent<EventSystem>();
    }
}
