namespace Marzello.Game.Core;

/// <summary>Fits the <see cref="InterfaceRoot"/> on its node to the window's width, or to its height in a window of a listed shape.</summary>
/// <param name="ratios">Each as width and height. They are compared exactly, once, when the node is created.</param>
public sealed class FitController(params Vector2[] ratios) : Component
{
    public readonly List<Vector2> m_ListPPI_Ratio = [.. ratios];

    protected override void OnCreate()
    {
        var uiroot = Node.Require<InterfaceRoot>();
        var shape = Screen.Pixels.X / Screen.Pixels.Y;
        uiroot.FitWidth = !m_ListPPI_Ratio.Exists(ratio => ratio.X / ratio.Y == shape);
    }
}
