namespace Valdrun.Engine;

/// <summary>A node of the scene: a place in the hierarchy, a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject, ISceneNode
{
    private readonly List<SceneObject> children = [];

    /// <summary>Makes an active root of the running scene, on which an added component wakes at once.</summary>
    public SceneObject(string name = "Object")
        : this(name, null, underConstruction: false) { }

    internal SceneObject(string name, SceneObject? parent, bool underConstruction)
    {
        Name = name;
        Parent = parent;
        this.underConstruction = underConstruction;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        ActiveInScene = ShouldBeActive;
    }

    /// <summary>The physics layer, from 0 to 31. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value != field && ActiveInScene)
                LayerChanges++;
            field = value;
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>What this object was made from, if it is the root of an instance.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Counts the times that an active object changed its layer, for what is indexed by layer.</summary>
    internal static int LayerChanges { get; private set; }

    SceneObject ISceneNode.SceneObject => this;

    internal bool Persistent { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    /// <summary>Adds a child, which becomes active only after <paramref name="build"/> has put it together.</summary>
    public SceneObject Child(string name, Action<SceneObject>? build = null) =>
        Assemble(name, this, build, active: true);

    public SceneObject Child(string name, Vector2 localPosition)
    {
        var child = Child(name);
        child.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Makes a root of the running scene, which becomes active after <paramref name="build"/>.</summary>
    public static SceneObject Create(string name, Action<SceneObject> build) =>
        Assemble(name, null, build, active: true);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Gone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position3, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
            (Position3, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, inactive ones included.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Lets this object's root survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.Persistent = true;

    internal static SceneObject Assemble(string name, SceneObject? parent, Action<SceneObject>? build, bool active)
    {
        var made = new SceneObject(name, parent, underConstruction: true);
        build?.Invoke(made);
        made.activeSelf &= active;
        made.underConstruction = false;
        made.RefreshActivity();
        return made;
    }
}
