/*
 * Goes through the tutorial pages stage by stage and holds each against the text table and the
 * stage that StageCheck loaded. A flag passes from page to page within a stage and tells whether
 * the board is still as the stage sets it up, since a swap can be foretold only then. The faults
 * join those that reading the tutorial file gave.
 */
using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Checking;

/// <summary>Every tutorial page has its stage and text, and what it asks for can be done.</summary>
internal static class TutorialCheck
{
    public static IEnumerable<string> Faults(ResourceFolder resources, StageCheck stages, TextTable texts)
    {
        var pages = TutorialFile.Read(resources, out var faults);
        // GroupBy keeps the pages of a stage in the order they were read, which the flag below
        // relies on.
        foreach (var tutorial in pages.GroupBy(page => page.m_Stage))
        {
            var isBoardFresh = true;
            foreach (var page in tutorial)
            {
                var found = new List<string>();
                if (!texts.Has(page.m_TextTableIndex))
                    found.Add($"there is no text {page.m_TextTableIndex}");
                if (stages.Loaded.TryGetValue(page.m_Stage, out var stage))
                    found.AddRange(BoardFaults(page, stage, isBoardFresh));
                else
                    found.Add("its stage does not load");
                faults.AddRange(
                    found.Select(fault =>
                        $"{TutorialFile.Resource}.txt: stage {page.m_Stage}, page {page.m_Page}: {fault}"
                    )
                );
                // Changed only after the page's own check: the first page with a touch is judged
                // on the fresh board, the later ones of that stage are not.
                isBoardFresh &= !page.List_MaskBoard.Exists(window => window.touch);
            }
        }
        return faults;
    }

    /// <param name="isBoardFresh">No earlier page has made a move, after which the pieces are random.</param>
    private static IEnumerable<string> BoardFaults(TutorialInfo page, Stage stage, bool isBoardFresh)
    {
        var grid = new StageGrid(stage);
        foreach (
            var window in page.List_MaskBoard.Where(window => grid.Has(window.Cell, PanelType.Default_Empty))
        )
            yield return $"the window on {StageGrid.Name(window.Cell)} shows a hole";

        var touched = page
            .List_MaskBoard.Where(window => window.touch)
            .Select(window => window.Cell)
            .ToArray();
        // Two or more touched cells mean a swap of the first two, in list order. Once the board is
        // no longer fresh, such a swap is reported without being tried.
        if (
            touched is [var from, var to, ..]
            && !(isBoardFresh && new LessonSwap(stage, from, to).AlwaysWorks)
        )
            yield return $"the swap of {StageGrid.Name(from)} and {StageGrid.Name(to)} does not always match";
        // A single touched cell is a tap, which asks only for a piece that can be swapped, so it
        // may come on a later page too.
        if (touched is [var cell] && !Flow.CanSwap(grid, cell))
            yield return $"the tap on {StageGrid.Name(cell)} finds no free piece";
    }
}
