namespace Marzello.Game.StageUi;

/// <summary>One page of a stage's tutorial.</summary>
public sealed class TutorialInfo
{
    public int m_Stage;
    public int m_Page;
    public int m_TextTableIndex;

    /// <summary>The height at which the talk box stands, clear of the page's windows.</summary>
    public float m_TalkBox_Hight;

    /// <summary>The arrow stands below its target and points up.</summary>
    public bool m_ArrowBottom;

    public readonly List<BoardInfo> List_MaskBoard = [];
    public readonly List<TargetInfo> List_MaskTarget = [];

    /// <summary>The colours of the next pieces to fall in.</summary>
    public readonly List<ColorType> List_Seed = [];

    /// <summary>The page has the player pick a booster up, or use it.</summary>
    public bool AsksForTap =>
        List_MaskBoard.Count(info => info.touch) + List_MaskTarget.Count(info => info.touch) == 1;
}

/// <summary>A window over a cell.</summary>
/// <param name="coordinate">Column and row, from the top left.</param>
/// <param name="addPos">Shifts the window, in interface units to the right and downwards.</param>
public sealed record BoardInfo(Vector2 coordinate, bool touch = false, Vector2 addPos = default)
{
    public int Cell => (int)coordinate.X + (int)coordinate.Y * MatchDefine.MaxX;
}

/// <summary>A window of the size <paramref name="bound"/> over the <see cref="TutorialTarget"/> with this index.</summary>
public sealed record TargetInfo(UIType type, int index, Vector2 bound, bool touch, bool arrow);

/// <summary>The screen that a tutorial's target belongs to.</summary>
public enum UIType
{
    WorldMap,
    CarPort,
    ThreeMatch,
    Popup,
}
