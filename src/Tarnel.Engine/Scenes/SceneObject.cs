using Tarnel.Engine.Run;
using Tarnel.Engine.UI;

namespace Tarnel.Engine.SceneGraph;

/// <summary>A named node of a scene, with a place, children and components. A new one is a root of the main scene.</summary>
public partial class SceneObject : IMortal
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;
    private bool _active = true;
    private bool _dying;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        _rootOf = parent is null ? GameRun.Current.Scenes.Home : null;
        Siblings.Add(this);
        ActiveInHierarchy = IsPlaceActive;
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene Scene => _rootOf ?? Parent!.Scene;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    }

    /// <summary>This object and all above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>It is an element or lies below one, so the interface draws it and the world's camera does not.</summary>
    internal bool IsInInterface => this is Element || Parent is { IsInInterface: true };

    /// <summary>False for an object that stays inactive until it is given a parent.</summary>
    private protected virtual bool StandsAlone => true;

    private List<SceneObject> Siblings => Parent?._children ?? _rootOf!.RootList;

    private bool IsPlaceActive => Parent?.ActiveInHierarchy ?? (_rootOf!.IsLoaded && StandsAlone);

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var place = keepWorldPlace ? (Position, Z, Rotation, Scale) : default;
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorldPlace)
            (Position, Z, Rotation, Scale) = place;
    }

    /// <summary>Lets this object's whole tree outlive the scene that it stands in.</summary>
    public void KeepAcrossScenes()
    {
        var lasting = GameRun.Current.Scenes.Lasting;
        if (Parent is not null)
            Parent.KeepAcrossScenes();
        else if (_rootOf != lasting)
            MoveTo(null, lasting);
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This object, then everything below it in hierarchy order, switched on or not.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var left = new Stack<SceneObject>([this]);
        while (left.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                left.Push(next._children[i]);
        }
    }

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(below => below.Name == name);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand, so that its creation hook sees its values.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The components of a type on this object and below it, in hierarchy order, switched on or not.</summary>
    public IEnumerable<T> GetAllInTree<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    public T? GetInTree<T>() where T : class => GetAllInTree<T>().FirstOrDefault();

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Destroys the object with all below it at the end of the frame.</summary>
    public void Destroy() => GameRun.Current.Scenes.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
            component.RemoveNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        LeaveSiblings();
        IsAlive = false;
        OnDestroyed();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>The whole tree changes state before any component hears of it, so that hooks see one consistent scene.</summary>
    internal void RefreshActive()
    {
        List<SceneObject>? changed = null;
        SpreadActive(ref changed);
        if (changed is not null)
            TellOfActiveChange(changed);
    }

    internal static void TellOfActiveChange(List<SceneObject> changed)
    {
        foreach (var node in changed)
        {
            node.OnActiveChanged();
            foreach (var component in node._components.ToArray())
                component.Refresh();
        }
    }

    internal void SpreadActive(ref List<SceneObject>? changed)
    {
        var active = _active && !_dying && IsPlaceActive;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        (changed ??= []).Add(this);
        foreach (var child in _children)
            child.SpreadActive(ref changed);
    }

    /// <summary><see cref="ActiveInHierarchy"/> has changed.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, was switched or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    private void MoveTo(SceneObject? parent, Scene? rootOf)
    {
        if (!IsAlive || parent is { IsAlive: false })
            throw new InvalidOperationException($"'{Path}' or its new parent has been destroyed.");

        LeaveSiblings();
        (Parent, _rootOf) = (parent, rootOf);
        Siblings.Add(this);
        InvalidatePlace();
        OnParentChanged();
        parent?.OnChildrenChanged();
        RefreshActive();
    }

    private void LeaveSiblings()
    {
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent?.OnChildrenChanged();
    }
}
