namespace Marzello.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract partial class Component : ISceneItem
{
    private Node? node;
    private bool created;
    private bool started;

    /// <summary>The node it is attached to. A component that has none makes its own, named after its class.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).Node;

    /// <summary>A disabled component gets no hooks and is not drawn, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>It is enabled and its node is active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>One bit for each <see cref="HookList"/> that holds this component.</summary>
    internal int ListedIn { get; set; }

    internal bool HasStarted => started;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Removes this component alone from its node.</summary>
    public void Remove()
    {
        Enabled = false;
        Node.Detach(this);
        Finish();
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Each frame after the tweens: the place for motion that follows other objects.</summary>
    protected virtual void OnAnimate() { }

    /// <param name="away">True when the game goes to the background, false when it comes back.</param>
    protected virtual void OnBackground(bool away) { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException(
                $"This {GetType().Name} already has a node; add it as a child."
            );
        node = owner;
    }

    internal void Create()
    {
        if (created || node is not { IsActive: true })
            return;
        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void Refresh()
    {
        var live = created && Enabled && !IsDestroyed && node is { IsActive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Hooks.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
            Log.Guard(this, static self => self.OnDisable());
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void Call(Hook hook, bool away)
    {
        // A component switched on in the middle of a frame waits for its first-frame hook.
        if (!started && hook is Hook.OnFrame or Hook.OnPhysicsStep)
            return;
        switch (hook)
        {
            case Hook.OnFirstFrame:
                started = true;
                OnFirstFrame();
                break;
            case Hook.OnFrame:
                OnFrame();
                break;
            case Hook.OnPhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.OnAnimate:
                OnAnimate();
                break;
            case Hook.OnBackground:
                OnBackground(away);
                break;
        }
    }
}
