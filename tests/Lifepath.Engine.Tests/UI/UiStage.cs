using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

/// <summary>
/// A test host with a window (1080 x 1920 unless told, so window pixels are reference pixels)
/// and helpers to build UI and to drive the first touch frame by frame.
/// </summary>
internal sealed class UiStage : IDisposable
{
    private Vector2 last;

    private readonly TestHost test;

    public UiStage(int width = 1080, int height = 1920) => test = new TestHost(screenWidth: width, screenHeight: height);

    public GameHost Host => test.Host;

    public EventSystem AddEventSystem() => new GameObject("EventSystem", TestHost.Current.Host).AddComponent<EventSystem>();

    /// <summary>A canvas covering the whole reference space.</summary>
    public static Canvas AddCanvas(string name, int sortOrder = 0)
    {
        var gameObject = new GameObject(name, TestHost.Current.Host);
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        gameObject.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        return canvas;
    }

    /// <summary>An element centred on a point measured from the parent's top-left corner.</summary>
    public static UIRect AddElement(string name, Component parent, Vector2 centre, Vector2 size)
    {
        var gameObject = new GameObject(name, TestHost.Current.Host);
        gameObject.Transform.SetParent(parent.Transform, false);
        var rect = gameObject.AddComponent<UIRect>();
        rect.Anchor = Vector2.Zero;
        rect.Offset = centre;
        rect.Size = size;
        return rect;
    }

    public static Image AddImage(string name, Component parent, Vector2 centre, Vector2 size, bool raycastTarget = true)
    {
        var image = AddElement(name, parent, centre, size).GameObject.AddComponent<Image>();
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A button (an image catching touches) that counts its clicks.</summary>
    public static Button AddButton(string name, Component parent, Vector2 centre, Vector2 size, List<string>? clicks = null)
    {
        var button = AddImage(name, parent, centre, size).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks?.Add(name));
        return button;
    }

    public void Down(Vector2 position) => Frame(true, position);

    public void Move(Vector2 position) => Frame(true, position);

    public void Up() => Frame(false, last);

    public void Tap(Vector2 position)
    {
        Down(position);
        Up();
    }

    public void Step() => test.Step();

    public void Dispose() => test.Dispose();

    private void Frame(bool down, Vector2 position)
    {
        last = position;
        Host.Input.SetPointer(down, position);
        Step();
    }
}
