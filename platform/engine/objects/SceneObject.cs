using System.Runtime.InteropServices;

namespace SecondLook.Engine;

/// <summary>A named node of the scene tree, with a transform and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;
    private bool destroying;

    /// <summary>Makes an object outside every scene: nothing on it runs until it is given a place in one.</summary>
    public SceneObject(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Null at the top of a scene.</summary>
    public SceneObject? Parent => parent is { IsSceneRoot: false } ? parent : null;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not null && parent.children.Remove(this))
            {
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    /// <summary>For walks that change nothing in the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>How to build this object again; set on templates only.</summary>
    internal Action<SceneObject>? Recipe { get; init; }

    private bool IsSceneRoot { get; set; }

    /// <summary>It outlives scene loads, as overlays and dialogs do.</summary>
    internal bool IsKept
    {
        get
        {
            var top = this;
            while (top.parent is { } above)
            {
                top = above;
            }

            return ReferenceEquals(top, Runtime.Current.World.KeptRoot);
        }
    }

    /// <summary>Makes an empty object at the top of the current scene.</summary>
    public static SceneObject Create(string name) => Runtime.Current.World.SceneRoot.Child(name);

    /// <summary>Makes an empty object as this one's last child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        uiParts = null;
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeHidden || children[i].ActiveSelf ? children[i].GetInChildren<T>(includeHidden) : null;
        }

        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeHidden = false) =>
        SelfAndDescendants(includeHidden).SelectMany(node => node.components.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeHidden = true) => children
        .Where(child => includeHidden || child.ActiveSelf)
        .SelectMany(child => child.SelfAndDescendants(includeHidden))
        .Prepend(this);

    /// <summary>The first descendant of that name, hidden or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || parent?.IsWithin(ancestor) == true;

    public SceneObject SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of the current scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= Runtime.Current.World.SceneRoot;
        if (destroying)
        {
            return;
        }

        if (newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be placed inside itself.");
        }

        if (newParent.destroying)
        {
            Destroy();
            return;
        }

        if (keepWorldPlacement && Matrix4x4.Invert(newParent.WorldMatrix, out var toLocal)
            && Matrix4x4.Decompose(WorldMatrix * toLocal, out var scale, out var rotation, out var position))
        {
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }

        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        RefreshActivity();
    }

    /// <summary>Lets the top-level object that holds this one survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is { } above)
        {
            above.KeepAcrossScenes();
        }
        else
        {
            SetParent(Runtime.Current.World.KeptRoot);
        }
    }

    /// <summary>Takes effect at once: the object is disabled, destroyed with all below it, and leaves the tree.</summary>
    public override void Destroy()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        parent?.children.Remove(this);
        parent = null;
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    internal void Detach(Component component)
    {
        components.Remove(component);
        uiParts = null;
    }

    /// <summary>Makes this the invisible root of a scene, which wakes everything built under it.</summary>
    internal void Awaken()
    {
        IsSceneRoot = true;
        RefreshActivity();
    }

    private bool ShouldBeActive => ActiveSelf && !destroying && (IsSceneRoot || parent is { ActiveInHierarchy: true });

    // Flags first and callbacks after, so that a waking component can find those that wake later.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.Reconcile();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
