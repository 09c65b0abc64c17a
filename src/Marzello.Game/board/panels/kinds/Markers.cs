namespace Marzello.Game.Boards;

// A marker stands on an edge of its cell, while its picture is drawn around the cell's middle.

/// <summary>Where pieces leave for the exit with the same pair number.</summary>
public sealed class WarpInPanel : Panel
{
    public WarpInPanel() => m_SpriteRender.At(0, MatchDefine.BoardHeight / 2);
}

/// <summary>Where the pieces of the entrance with the same pair number come out.</summary>
public sealed class WarpOutPanel : Panel
{
    public WarpOutPanel() => m_SpriteRender.At(0, -MatchDefine.BoardHeight / 2);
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
