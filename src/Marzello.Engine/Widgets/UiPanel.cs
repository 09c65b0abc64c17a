namespace Marzello.Engine;

/// <summary>A layer of the interface: its node and all below it draw together, above every panel of a lower depth.</summary>
/// <param name="depth">Null keeps the depth of the panel above.</param>
public sealed class UiPanel(int? depth = null) : Component
{
    public int? Depth { get; set; } = depth;

    /// <summary>The area of the node's own space outside which nothing shows or can be touched.</summary>
    public Rect? Clip { get; set; }

    /// <summary>When false, the colliders within still catch touches, but nothing hears of them.</summary>
    public bool Interactive { get; set; } = true;
}
