using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>
/// The focus ring of keyboard and gamepad play: Tab (or D-pad down) moves it to the next button or
/// toggle the player can reach, Shift+Tab (D-pad up) to the previous, in draw order; Enter, Space
/// or A press the focused one. A control is reachable when it is active, enabled, interactable and
/// on top at its own centre, so a panel that covers the screen keeps the ring to its own buttons.
/// Once the ring is in use it follows the UI: when its control goes away or is covered, it moves
/// to the first reachable one (the new panel's first button); a mouse press puts it away.
/// The host's one instance is in its registry (<see cref="Of"/>); everything here runs on the main thread and allocates
/// nothing once its lists have grown.
/// </summary>
public sealed class KeyboardFocus
{
    private readonly GameHost host;
    private readonly List<UIDrawItem> items = [];
    private readonly List<Behaviour> reachable = [];
    private Behaviour? focused;

    private KeyboardFocus(GameHost host) => this.host = host;

    /// <summary>The host's keyboard focus.</summary>
    public static KeyboardFocus Of(GameHost host) => host.Registry.Get(static h => new KeyboardFocus(h));

    /// <summary>True once a key or pad has moved the ring, until a mouse press puts it away.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>The focused button or toggle, or null.</summary>
    public Behaviour? Focused => focused;

    /// <summary>Moves the ring to the next reachable control (the first when none is focused); false when there is none.</summary>
    public bool MoveNext() => Move(1);

    /// <summary>Moves the ring to the previous reachable control (the last when none is focused); false when there is none.</summary>
    public bool MovePrevious() => Move(-1);

    /// <summary>Presses the focused control if it is still reachable: a button clicks, a toggle flips. False when nothing was pressed.</summary>
    public bool PressFocused()
    {
        Refresh();
        switch (focused)
        {
            case Button button:
                return button.Press();
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Puts the ring away (a mouse press): nothing is focused until a key moves it again.</summary>
    public void PutAway()
    {
        IsInUse = false;
        focused = null;
    }

    /// <summary>
    /// Where the ring is drawn this frame, in reference space; false when it is not shown. Brings the
    /// ring up to date first (see <see cref="Refresh"/>).
    /// </summary>
    public bool TryGetRing(out RectF rect)
    {
        rect = default;
        Refresh();
        if (focused is null)
        {
            return false;
        }

        UIWalker.CollectDrawOrder(host, items);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Element.GameObject == focused.GameObject)
            {
                rect = items[i].Rect;
                return true;
            }
        }

        return false;
    }

    /// <summary>Drops a focus that can no longer be pressed and, while the ring is in use, moves it to the first reachable control.</summary>
    public void Refresh()
    {
        if (focused is not null && !IsReachable(focused))
        {
            focused = null;
        }

        if (focused is null && IsInUse)
        {
            CollectReachable();
            focused = reachable.Count > 0 ? reachable[0] : null;
        }
    }

    private bool Move(int step)
    {
        IsInUse = true;
        CollectReachable();
        if (reachable.Count == 0)
        {
            focused = null;
            return false;
        }

        var at = focused is null ? -1 : reachable.IndexOf(focused);
        var next = at < 0
            ? (step > 0 ? 0 : reachable.Count - 1)
            : (at + step + reachable.Count) % reachable.Count;
        focused = reachable[next];
        return true;
    }

    private void CollectReachable()
    {
        reachable.Clear();
        UIWalker.CollectDrawOrder(host, items);
        for (var i = 0; i < items.Count; i++)
        {
            if (ControlOn(items[i].Element.GameObject) is { } control && IsSeen(control.GameObject) && IsOnTop(control, items[i].Rect))
            {
                reachable.Add(control);
            }
        }
    }

    private bool IsReachable(Behaviour control)
    {
        if (control.IsDestroyed || !control.IsActiveAndEnabled || !IsInteractable(control))
        {
            return false;
        }

        UIWalker.CollectDrawOrder(host, items);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Element.GameObject == control.GameObject)
            {
                return IsOnTop(control, items[i].Rect);
            }
        }

        return false;
    }

    private static Behaviour? ControlOn(GameObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { Enabled: true, IsDestroyed: false } control and (Button or Toggle) && IsInteractable(control))
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>True when the control's own picture is not see-through, or a text with something to say is shown on it.</summary>
    private static bool IsSeen(GameObject node)
    {
        if (node.GetComponent<Image>() is { Enabled: true } image && image.Color.A > 0f)
        {
            return true;
        }

        if (node.GetComponent<Text>() is { Enabled: true } text && text.Color.A > 0f && text.Value.Length > 0)
        {
            return true;
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf && IsSeen(children[i].GameObject))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsInteractable(Behaviour control) => control switch
    {
        Button button => button.Interactable,
        Toggle toggle => toggle.Interactable,
        _ => false,
    };

    private bool IsOnTop(Behaviour control, RectF rect) => UIWalker.RaycastHit(host, rect.Center).Control == control;
}
