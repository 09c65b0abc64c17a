namespace Marzello.Game.Core;

/// <summary>
/// A popup. Give the class a <see cref="PopupAttribute"/> and build its view under <see cref="Component.Node"/>
/// in its constructor. Derive from <see cref="FullPop"/> or <see cref="SmallPop"/> to get the usual motion.
/// </summary>
public abstract class BackClickPop : Component
{
    private readonly UiPanel panel = new(depth: 0);

    protected BackClickPop() => Node.With(panel);

    /// <summary>The popup is on its way out and takes no input, so that a double click cannot act twice.</summary>
    public bool IsClosing => !panel.Interactive;

    /// <summary>The depth of its panel. Panels inside it keep their distance.</summary>
    public int Depth
    {
        get => panel.Depth ?? 0;
        internal set
        {
            var shift = value - Depth;
            foreach (var inner in Node.FindAll<UiPanel>())
                inner.Depth += shift;
        }
    }

    /// <summary>Fills the popup each time it shows.</summary>
    public virtual void Init() { }

    /// <summary>What the back key does while this popup is on top.</summary>
    public abstract void BackButtonClick();

    /// <summary>For a closing animation to call first. It lasts until the popup next shows.</summary>
    /// <returns>False when it is closing already, or not showing.</returns>
    public bool BeginClosing()
    {
        if (IsClosing || !Node.IsActive)
            return false;
        panel.Interactive = false;
        return true;
    }

    /// <summary>Takes this popup off the stack at once, wherever it is on it.</summary>
    public void CloseNow() => Popup_Manager.INSTANCE.Close(this);

    internal void Show()
    {
        panel.Interactive = true;
        Node.SetActive(true);
    }

    internal void Hide()
    {
        Node.SetActive(false);
        panel.Interactive = true;
    }
}

/// <summary>A popup that springs up in the middle of the screen.</summary>
public abstract class FullPop : BackClickPop
{
    protected FullPop() => Motion = Node.Attach(new Parent_Pop(this));

    public Parent_Pop Motion { get; }
}

/// <summary>A popup that drops in from above.</summary>
public abstract class SmallPop : BackClickPop
{
    protected SmallPop() => Motion = Node.Attach(new Child_Pop(this));

    public Child_Pop Motion { get; }
}
