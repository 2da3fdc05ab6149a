namespace Lifepath.Engine.Core;

/// <summary>A part attached to a <see cref="GameObject"/>; the base of transforms and behaviours.</summary>
public abstract class Component
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The host of the owning object.</summary>
    public GameHost Host => GameObject.Host;

    /// <summary>The transform of the owning object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The owning object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>The owning object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when the owning object carries the tag.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The first component of type T on the owning object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>The first component of type T on the owning object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first component of type T on the owning object or its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Queues an object for destruction at the end of the frame (or after a game-time delay).</summary>
    public static void Destroy(GameObject target, float delay = 0f) => GameObject.Destroy(target, delay);

    /// <summary>Queues a single component for destruction at the end of the frame.</summary>
    public static void Destroy(Component target) => GameObject.Destroy(target);

    /// <summary>Builds a fresh copy of a prefab in this component's host (under parent, or in the active scene).</summary>
    public GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        prefab.Instantiate(Host, position, rotation, parent);

    /// <summary>Keeps the object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => GameObject.DontDestroyOnLoad(target);

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called once when the component is attached, before any lifecycle call.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the component or its object is destroyed (engine-level clean-up).</summary>
    internal virtual void OnDetached()
    {
    }
}
