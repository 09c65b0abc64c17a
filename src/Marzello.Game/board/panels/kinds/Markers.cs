namespace Marzello.Game.Boards;

// A marker stands on an edge of its cell, while its picture is drawn around the cell's middle.

/// <summary>Where pieces leave for the exit with the same pair number.</summary>
public sealed class WarpInPanel : Panel
{
    /// <summary>The depth of a piece that slides in.</summary>
    public const float PassDepth = 0.02f;

    public WarpInPanel()
    {
        m_SpriteRender.At(0, MatchDefine.BoardHeight / 2);
        Node.Add(
            PassageMask.Create().At(0, -MatchDefine.BoardHeight / 2, PassDepth - DepthOf(PanelType.Warp_In))
        );
    }
}

/// <summary>Where the pieces of the entrance with the same pair number come out.</summary>
public sealed class WarpOutPanel : Panel
{
    /// <summary>The depth of a piece that slides out.</summary>
    public const float PassDepth = 0.01f;

    public WarpOutPanel()
    {
        m_SpriteRender.At(0, -MatchDefine.BoardHeight / 2);
        Node.Add(
            PassageMask.Create().At(0, MatchDefine.BoardHeight / 2, PassDepth - DepthOf(PanelType.Warp_Out))
        );
    }
}

/// <summary>Where goal foods are collected.</summary>
public sealed class FoodArvPanel : Panel
{
    public FoodArvPanel() => m_SpriteRender.At(0, MatchDefine.BoardHeight / 2);
}

/// <summary>Where jelly bears appear.</summary>
public sealed class BearStartPanel : Panel
{
    /// <summary>How far below its cell's middle it stands.</summary>
    public const float Drop = 0.3f;

    public BearStartPanel() => m_SpriteRender.At(0, Drop);
}
