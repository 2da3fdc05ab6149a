namespace Lifepath.Engine.Core;

/// <summary>
/// An object of a scene: a name, a tag, an active flag, a <see cref="Transform"/> and components.
/// An object belongs to one host for life: it is made in a scene, under a parent, or in a host.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private readonly GameHost host;
    private Scene? rootScene;
    private bool activeSelf = true;

    /// <summary>Creates an object at the root of the host's scene being built, or its active scene.</summary>
    public GameObject(string name, GameHost host)
        : this(name, host.Scenes.SceneForNewObjects)
    {
    }

    /// <summary>Creates an object at the root of a scene.</summary>
    public GameObject(string name, Scene scene)
    {
        Name = name;
        host = scene.Host;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        rootScene = scene;
        rootScene.AddRoot(this);
    }

    /// <summary>Creates an object as a child of parent, at its local origin.</summary>
    public GameObject(string name, Transform parent)
        : this(name, parent.GameObject.Scene)
    {
        Transform.SetParent(parent, false);
    }

    /// <summary>The host the object belongs to.</summary>
    public GameHost Host => host;

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>The tag other behaviours compare against ("Player", "Cash", ...).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>A free layer number, used by cameras and the renderer to group objects.</summary>
    public int Layer { get; set; }

    /// <summary>The object's transform.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject.activeSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed;
        }
    }

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The scene the object belongs to (the scene of its root).</summary>
    public Scene Scene
    {
        get
        {
            var root = Transform;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            return root.GameObject.rootScene!;
        }
    }

    /// <summary>The components, transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for the engine's per-step walks (no interface call per element).</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Activates or deactivates the object; its behaviours get OnEnable/OnDisable accordingly.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        host.Lifecycle.RefreshTree(this);
    }

    /// <summary>Adds a component; a behaviour on an active object wakes at once unless a scene or prefab is being built.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        host.Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type T, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Appends every component of type T to results.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of type T on this object or a descendant (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class =>
        includeInactive || ActiveInHierarchy ? FindInTree<T>(includeInactive) : null;

    /// <summary>Appends every component of type T on this object and its descendants.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInTree(results, includeInactive);
        }
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when the object carries the tag.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Queues an object for destruction at the end of the frame, or after a game-time delay.</summary>
    public static void Destroy(GameObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        target.host.Lifecycle.QueueDestroy(target, delay);
    }

    /// <summary>Queues one component for destruction at the end of the frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        if (target is Transform transform)
        {
            Destroy(transform.GameObject);
            return;
        }

        target.GameObject.host.Lifecycle.QueueDestroy(target);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target)
    {
        if (target.Transform.Parent is not null)
        {
            target.host.Log.Warning($"DontDestroyOnLoad only works for root objects; \"{target.Name}\" is a child.");
            return;
        }

        var keep = target.host.Scenes.DontDestroyOnLoadScene;
        if (target.rootScene == keep)
        {
            return;
        }

        target.rootScene?.RemoveRoot(target);
        target.rootScene = keep;
        keep.AddRoot(target);
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void OnParentChanged(Scene previousScene)
    {
        if (Transform.Parent is null)
        {
            rootScene = previousScene;
            rootScene.AddRoot(this);
        }
        else if (rootScene is not null)
        {
            rootScene.RemoveRoot(this);
            rootScene = null;
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void DetachFromScene()
    {
        rootScene?.RemoveRoot(this);
        rootScene = null;
    }

    // The walks index the child list: a foreach over the read-only view would box an enumerator
    // on every call, and game code looks things up from Update.
    private T? FindInTree<T>(bool includeInactive)
        where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (includeInactive || child.activeSelf)
            {
                var found = child.FindInTree<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private void CollectInTree<T>(List<T> results, bool includeInactive)
        where T : class
    {
        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (includeInactive || child.activeSelf)
            {
                child.CollectInTree(results, includeInactive);
            }
        }
    }
}
