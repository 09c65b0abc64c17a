/*
 * Moves a stage between its file, the grid and a trial game. LoadStage and NewStage hand a record
 * to ShowOnGrid, which makes it CSD. SaveStage gathers the toggles into CSD, writes an adjusted
 * copy and returns its text, and PlayGame starts a trial with that text if StageFile.Read accepts
 * it.
 */
namespace Marzello.Game.Editor;

// Loading, saving and playing. The file changes only through SaveStage. What fails is told below the grid.
public sealed partial class EditorManager
{
    private string SavedPath => DataManager.SavedStagePath(m_Stage, m_Set);

    /// <summary>Opens the editor's own copy of the stage, else the shipped one, else a fresh stage.</summary>
    public void LoadStage()
    {
        string? text;
        try
        {
            text = File.Exists(SavedPath)
                ? JFileMgr.File_Read_String(SavedPath)
                : DataManager.ReadShippedStage(m_Stage);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // On the first load CSD is still null here, so SaveStage writes nothing over a file
            // that could not be read.
            Warn($"The file cannot be read: {error.Message}");
            return;
        }
        if (text is null)
            NewStage();
        else if (StageFile.ReadDraft(text, out var faults) is not { } stage)
            Warn(
                $"The file cannot be edited: {StageFile.Summary(faults)}. Mend it, or press New and Save to replace it."
            );
        else
            Warn(ShowOnGrid(stage) is { Count: > 0 } notes ? StageFile.Summary(notes) : "");
    }

    public void NewStage()
    {
        var stage = new Stage();
        foreach (var cell in stage.panels)
            cell.listinfo.Add(
                new PanelData { paneltype = PanelType.Default_Full, defence = PanelComp.NoDefence }
            );
        Array.Fill(stage.items, ItemType.Normal);
        Array.Fill(stage.colors, ColorType.Rnd);
        Array.Fill(stage.appearColor, true);
        // The range ends before index 5, so DEFAULT to TIMEBOMB may enter in every column, while
        // MYSTERY, CHAMELEON and KEY keep what the new record holds.
        foreach (var group in SpawnGroups[..(int)TOGGLE_TYPE.MYSTERY])
            Array.Fill(group.Columns(stage), true);
        ShowOnGrid(stage);
        Warn("");
    }

    /// <returns>The text that was written; null, after telling why, when nothing was.</returns>
    public string? SaveStage()
    {
        if (CSD is null)
        {
            Warn("There is nothing to save. Mend the file, or press New and Save to replace it.");
            return null;
        }
        // Toggle states reach the record only here and in SwitchLines, so they must be collected
        // before the copy is made.
        ToggleBoxSave();
        // Worked out afresh at each save: a single side other than U, in any entry, sets it.
        CSD.isUseGravity = CSD.DropDirs.Exists(sides => sides.Any(side => side != DROP_DIR.U));
        // The row lines are dropped from a copy because CSD still needs its own: with null rows,
        // ShownLines would yield no toggles for them.
        var written = Cloner.DeepCopy(CSD);
        if (!written.isUseGravity)
            foreach (var group in SpawnGroups)
                group.Rows(written) = null;
        try
        {
            DataManager.SaveStage(m_Stage, written, m_Set);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Warn($"Not saved: {error.Message}");
            return null;
        }
        Warn("");
        return StageFile.Write(written);
    }

    public void PlayGame()
    {
        if (SaveStage() is not { } text)
            return;
        // ReadDraft lets a stage be edited that Read may refuse, so the text is checked again
        // before the trial. The file stays saved either way.
        if (StageFile.Read($"Stage {m_Stage}", text, out var faults) is null)
        {
            Warn($"Saved, but the game would refuse it. {StageFile.Summary(faults)}");
            return;
        }
        MarzelloGame.BeginTrial(m_Stage, text);
        Destory_Scene();
        Scene.Load(Scenes.Game);
    }

    private static void Destory_Scene() => CompManager.Destory_Comp();
}
