using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A list of listeners a UI control calls (a button's click); a throwing listener is logged and the rest still run.</summary>
public sealed class UIEvent
{
    private readonly Component owner;
    private readonly List<Action> listeners = [];

    /// <summary>Listeners of a control's event; what a throwing listener did goes to the owner's host log.</summary>
    public UIEvent(Component owner) => this.owner = owner;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Number of listeners.</summary>
    public int Count => listeners.Count;

    /// <summary>Calls every listener in order.</summary>
    public void Invoke()
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception exception)
            {
                owner.Host.Log.Error($"A UI listener threw: {exception}");
            }
        }
    }
}
