using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A list of listeners that receive a value (a toggle's state, a slider's value).</summary>
public sealed class UIEvent<T>
{
    private readonly Component owner;
    private readonly List<Action<T>> listeners = [];

    /// <summary>Listeners of a control's event; what a throwing listener did goes to the owner's host log.</summary>
    public UIEvent(Component owner) => this.owner = owner;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Number of listeners.</summary>
    public int Count => listeners.Count;

    /// <summary>Calls every listener in order with the value.</summary>
    public void Invoke(T value)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception exception)
            {
                owner.Host.Log.Error($"A UI listener threw: {exception}");
            }
        }
    }
}
