namespace Brisola.Engine.Scenes;

/// <summary>
/// A named place in the scene that carries components and children. A new object is inert, so content can assemble it at leisure;
/// it comes to life with <see cref="Scene.Add"/> or when it is put under a live parent.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];

    public SceneObject(string name, params IEnumerable<IScenePart?> parts)
    {
        Name = name;
        this.With(parts);
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            var old = field;
            field = value;
            Graph?.Retag(this, old);
        }
    } = "";

    /// <summary>0..31; decides what the object collides with and which cameras see it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. Callbacks run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Graph?.Refresh(this);
        }
    } = true;

    /// <summary>Live, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; internal set; }

    public bool IsDestroyed { get; internal set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; on a canvas, later siblings draw on top.</summary>
    public int Index
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Graph?.NoteRearranged();
        }
    }

    SceneObject IScenePart.Node => this;

    /// <summary>The graph that the object lives in; none before it is added and after it is destroyed.</summary>
    internal SceneGraph? Graph { get; set; }
    internal long Serial { get; set; }
    internal bool SurvivesLoads { get; private set; }

    /// <summary>Adds a component. On a live object it is created and enabled inside this call, and starts later.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Graph?.Admit(component);
        return component;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/> and keeps its pose in the world.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        (Position, Rotation) = (position, rotation);
        LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        JoinParent();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/> and keeps its local pose.</summary>
    public void AttachTo(SceneObject parent)
    {
        Link(parent);
        JoinParent();
    }

    /// <summary>Keeps this root and its children through scene loads.</summary>
    public void SurviveSceneLoads() => Root.SurvivesLoads = true;

    /// <summary>Destroys the object and its children at the end of the frame, or of the frame <paramref name="delay"/> scaled seconds on.</summary>
    public void Destroy(float delay = 0) => Graph?.Doom(this, delay);

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    internal void Link(SceneObject? parent)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be its own ancestor.");
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Graph?.NoteRearranged();
        ForgetStepMotion();
        Invalidate();
    }

    void JoinParent()
    {
        if (Graph is not null)
            Graph.Refresh(this);
        else
            Parent?.Graph?.Admit([this]);
    }
}
