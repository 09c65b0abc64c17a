namespace Marzello.Game.Match;

// Where the field stands on the screen.
public sealed partial class MatchManager
{
    /// <summary>World units from the first cell's centre to the middle of a full board.</summary>
    private const float HalfField = (MatchDefine.MaxX - 1) * MatchDefine.BoardWidth / 2;

    /// <summary>Whole rows of holes above the playing area.</summary>
    public int TopEmptyCnt;

    /// <summary>Whole rows of holes below the playing area.</summary>
    public int BottomEmptyCnt;

    /// <summary>Centres the playing area between the stage screen's bars.</summary>
    public void BoardPosionSetting()
    {
        GameField.SetActive(true);
        var (left, right) = HoleMargins(cell => cell.X);
        (TopEmptyCnt, BottomEmptyCnt) = HoleMargins(cell => cell.Y);
        var middle = (HeightOf(m_UIMgr.Top_Point) + HeightOf(m_UIMgr.Bottom_Point)) / 2;
        GameField.Position = new Vector3(
            -HalfField + (right - left) * MatchDefine.BoardWidth / 2,
            middle + HalfField + (TopEmptyCnt - BottomEmptyCnt) * MatchDefine.BoardHeight / 2,
            0
        );
    }

    /// <summary>Slides the field in from the right, a little past its place and back.</summary>
    public void AnimateField()
    {
        const float Start = -HalfField + 15;
        const float Overshoot = -HalfField - 0.2f;
        const float Height = 2.2727273f;
        GameField.LocalPosition = new Vector3(Start, Height, 0);
        new Sequence(GameField)
            .Append(GameField.MoveLocalXTo(Overshoot, 0.7f))
            .Append(GameField.MoveLocalXTo(-HalfField, 0.1f));
    }

    /// <summary>How many lines of nothing but holes lie before and after the playing area.</summary>
    private (int Before, int After) HoleMargins(Func<Board, int> lineOf)
    {
        var lines = m_ListBoard.Where(cell => !cell.IsHole).Select(lineOf).ToList();
        return lines.Count == 0 ? (0, 0) : (lines.Min(), MatchDefine.MaxX - 1 - lines.Max());
    }

    private float HeightOf(Node marker) => m_GameMgr.MatchCamera.From(m_GameMgr.UICamera, marker.Position).Y;
}
