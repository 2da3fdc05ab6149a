using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>
/// Walks one host's UI in draw order without allocating: canvases from the lowest
/// SortOrder up (equal orders in creation order), and inside a canvas its active objects depth
/// first, parents before children and later siblings after earlier ones, so what comes later
/// draws on top. A canvas nested in another is a layer of its own, walked in its own turn.
/// Hit testing walks the same order backwards.
/// </summary>
public static class UIWalker
{
    /// <summary>Fills results with the shown canvases in draw order (the list is cleared first).</summary>
    public static void CollectCanvases(GameHost host, List<Canvas> results)
    {
        results.Clear();
        var canvases = Registry(host).Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!IsShown(canvas))
            {
                continue;
            }

            // An insertion sort keeps canvases of equal order in creation order and allocates nothing.
            var at = results.Count;
            while (at > 0 && results[at - 1].SortOrder > canvas.SortOrder)
            {
                at--;
            }

            results.Insert(at, canvas);
        }
    }

    /// <summary>Appends the elements of one canvas (objects with a UIRect) in draw order, with their rectangles.</summary>
    public static void CollectElements(Canvas canvas, List<UIDrawItem> results) =>
        Collect(canvas.GameObject, canvas, ParentRectOf(canvas.GameObject), results);

    /// <summary>Fills results with the elements of every shown canvas in draw order (the list is cleared first).</summary>
    public static void CollectDrawOrder(GameHost host, List<UIDrawItem> results)
    {
        results.Clear();
        var canvases = Registry(host).SortedScratch;
        CollectCanvases(host, canvases);
        for (var i = 0; i < canvases.Count; i++)
        {
            CollectElements(canvases[i], results);
        }
    }

    /// <summary>The topmost element that catches touches at a point of reference space, or null.</summary>
    public static UIRect? Raycast(GameHost host, Vector2 referencePoint) => RaycastHit(host, referencePoint).Element;

    /// <summary>
    /// The topmost element catching touches at the point, and the control it belongs to: the nearest
    /// enabled button, toggle, slider or joystick on it or an ancestor within its canvas. With
    /// throughControls, elements that belong to a control are looked through, so the hit is what
    /// lies under them and never has a control.
    /// </summary>
    internal static UIHit RaycastHit(GameHost host, Vector2 point, bool throughControls = false)
    {
        var canvases = Registry(host).SortedScratch;
        CollectCanvases(host, canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (Cast(canvas.GameObject, canvas, ParentRectOf(canvas.GameObject), point, throughControls) is { } element)
            {
                return new UIHit(element, ControlOf(element, canvas));
            }
        }

        return default;
    }

    /// <summary>The first enabled button named objectName in draw order on an active object, optionally only an interactable one.</summary>
    internal static Button? FindButton(GameHost host, string objectName, bool interactableOnly)
    {
        var canvases = Registry(host).SortedScratch;
        CollectCanvases(host, canvases);
        for (var i = 0; i < canvases.Count; i++)
        {
            if (FindButtonIn(canvases[i].GameObject, objectName, interactableOnly) is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private static UIRegistry Registry(GameHost host) => host.Registry.Get<UIRegistry>();

    private static bool IsShown(Canvas canvas)
    {
        if (!canvas.IsActiveAndEnabled)
        {
            return false;
        }

        // A switched-off canvas hides the canvases nested in it too.
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: false })
            {
                return false;
            }
        }

        return true;
    }

    private static RectF ParentRectOf(GameObject root) =>
        root.Transform.Parent?.GameObject.GetComponent<UIRect>()?.Rect ?? UIRect.ReferenceRect;

    // Children of an object without a UIRect are placed in the whole reference space, as UIRect.Rect does.
    private static void Collect(GameObject node, Canvas canvas, RectF parentRect, List<UIDrawItem> results)
    {
        var childParent = UIRect.ReferenceRect;
        if (node.GetComponent<UIRect>() is { } element)
        {
            childParent = element.ResolveIn(parentRect);
            results.Add(new UIDrawItem(canvas, element, childParent));
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (IsInCanvasWalk(child))
            {
                Collect(child, canvas, childParent, results);
            }
        }
    }

    // The exact reverse of Collect: later children (drawn later) first, then the node under them.
    private static UIRect? Cast(GameObject node, Canvas canvas, RectF parentRect, Vector2 point, bool throughControls)
    {
        var element = node.GetComponent<UIRect>();
        var rect = element?.ResolveIn(parentRect) ?? default;
        var childParent = element is null ? UIRect.ReferenceRect : rect;
        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].GameObject;
            if (IsInCanvasWalk(child) && Cast(child, canvas, childParent, point, throughControls) is { } hit)
            {
                return hit;
            }
        }

        if (element is null || !rect.Contains(point) || !CatchesTouches(node))
        {
            return null;
        }

        return throughControls && ControlOf(element, canvas) is not null ? null : element;
    }

    private static bool IsInCanvasWalk(GameObject child) => child.ActiveSelf && !child.IsDestroyed && child.GetComponent<Canvas>() is null;

    // A joystick's whole area takes touches even where nothing is drawn, so it needs no image of its own.
    private static bool CatchesTouches(GameObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { Enabled: true, IsDestroyed: false, RaycastTarget: true }:
                case Joystick { Enabled: true, IsDestroyed: false }:
                    return true;
            }
        }

        return false;
    }

    private static IPointerTarget? ControlOf(UIRect element, Canvas canvas)
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerTarget control and Behaviour { Enabled: true, IsDestroyed: false })
                {
                    return control;
                }
            }

            if (t == canvas.Transform)
            {
                break;
            }
        }

        return null;
    }

    private static Button? FindButtonIn(GameObject node, string objectName, bool interactableOnly)
    {
        if (string.Equals(node.Name, objectName, StringComparison.Ordinal))
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Button { Enabled: true, IsDestroyed: false } button && (button.Interactable || !interactableOnly))
                {
                    return button;
                }
            }
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (IsInCanvasWalk(child) && FindButtonIn(child, objectName, interactableOnly) is { } button)
            {
                return button;
            }
        }

        return null;
    }
}
