namespace Marzello.Game.Match;

// The pieces that a stage starts with.
public sealed partial class MatchManager
{
    /// <summary>Fixed colours can leave a cell no colour that makes no line, so the passes have to end somewhere.</summary>
    private const int MaxFillPasses = 100;

    public void ItemSetting(Stage stage) => StartRoutine(RegenMatches(stage));

    /// <summary>Places the pieces at once. A physics step later it breaks up ready-made lines and sees to a move.</summary>
    public IEnumerator<Wait> RegenMatches(Stage stage)
    {
        GenerateNewItems(stage);
        yield return Wait.PhysicsStep;

        for (var pass = 0; pass < MaxFillPasses; pass++)
            if (!MatchsCheckAndChange(stage))
                break;
        start_Shuffling();
    }

    public void GenerateNewItems(Stage stage)
    {
        foreach (var cell in m_ListBoard)
            if (cell.IsNowItemEmpty)
                cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index]);
    }

    /// <summary>Recolours the random pieces that stand in a line, and any piece about to drop into its ring.</summary>
    /// <returns>Whether a colour changed.</returns>
    public bool MatchsCheckAndChange(Stage stage)
    {
        var changed = false;
        foreach (var cell in m_ListBoard)
        {
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.IsInLine())
                Recolor(cell.m_Item!);
            if (!cell.m_IsRingBoard || cell.GetPanel<RingPanel>() is not { } ring)
                continue;
            foreach (var feeder in cell.Drops)
                if (feeder?.m_Item is { } piece && piece.m_Color == ring.m_Color)
                    Recolor(piece);
        }
        return changed;

        void Recolor(Item piece)
        {
            piece.SetColorRandomOther();
            changed = true;
        }
    }
}
