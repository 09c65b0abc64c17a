/*
 * Checks that the stage editor reads, keeps and writes stage files without loss, and that a stage
 * can be played from it and left again. An EditorSession opens the editor on a file; tests press
 * its buttons, pick a brush and paint cells by index, then look at the warning, the saved text or
 * the cell. Manager and Cell come from the static import of that class. Saved files are compared
 * by Meaning where harmless differences in form are allowed, and as plain text where the file must
 * stay untouched.
 */
using static Marzello.Tests.Editor.EditorSession;

namespace Marzello.Tests.Editor;

public sealed class EditorFileTests
{
    private static string Shipped(int stage) => ResourceFolder.Shipped.ReadText($"Data/Stage/{stage}")!;

    [Fact]
    public void Every_shipped_stage_means_the_same_after_a_save_even_with_each_cell_written_back()
    {
        // One session serves all the stages: the loop overwrites its file and has the editor load
        // it again.
        using var session = new EditorSession(savedText: Shipped(1));
        foreach (var stage in Enumerable.Range(1, 300).Concat(Enumerable.Range(10001, 5)))
        {
            File.WriteAllText(session.File, Shipped(stage));
            Manager.LoadStage();
            // Expects no warning; the stage number on both sides makes a failure name the stage.
            Assert.Equal($"{stage}: ", $"{stage}: {Manager.Warning}");
            // Writes each cell's own copy back into the stage data, so anything a cell fails to
            // represent would be lost in the save below.
            Manager.m_ListEBoard.ForEach(cell => cell.SaveCopyData());

            Assert.Equal(stage + Meaning(Shipped(stage)), stage + Meaning(Manager.SaveStage()!));
        }
    }

    [Fact]
    public void Row_lines_are_left_out_of_the_file_only_while_gravity_is_plain()
    {
        using var session = new EditorSession();
        session.Press("Save");
        // Gravity is plain in a fresh session, and the row lines are then written as null.
        Assert.Contains("\"defaultSpawnLineY\":null", session.SavedText);

        // Switches the line toggles to the rows, so the KEY presses that follow act on rows.
        session.Press("ToggleSwitch");
        // The key's rows are all on already, and its box is not: the first press ticks it, the second clears them.
        session.Press("KEY");
        session.Press("KEY");
        // A brush that changes where a cell is fed from ends plain gravity, which makes the save
        // include the row lines.
        session.Pick("Fed from L").Erase(0).Paint(0).Press("Save");

        var saved = StageFile.Read("saved", session.SavedText, out _)!;
        Assert.True(saved.isUseGravity);
        // All nine default rows are on, the nine key columns are off, and none of the key rows is
        // left on after the second press.
        Assert.Equal(
            (9, 9, 0),
            (
                saved.defaultSpawnLineY!.Count(on => on),
                saved.KeySpawnLine.Count(on => !on),
                saved.KeySpawnLineY!.Count(on => on)
            )
        );
    }

    /// <summary>
    /// An "all" toggle ticked while loading could act on its lines as a press does, so it stays
    /// clear even above a full group.
    /// </summary>
    [Fact]
    public void Loading_ticks_no_all_toggle_even_where_every_line_is_on()
    {
        using var session = new EditorSession();
        Assert.All(Ticks("DefaultDropSpawn"), Assert.True);
        Assert.All(Ticks("AllCheckGroups"), Assert.False);
    }

    [Fact]
    public void Row_lines_shorter_than_the_columns_load_as_far_as_they_go()
    {
        var stage = StageFile.Read("1", Shipped(1), out _)!;
        // Five entries, all false, for nine rows: the first five toggles go off and the last four
        // stay on.
        stage.defaultSpawnLineY = new bool[5];
        using var session = new EditorSession(savedText: StageFile.Write(stage));
        session.Press("ToggleSwitch");

        Assert.Equal("Y", Scene.Root.Find("XroY")!.Require<Label>().Text);
        // The rest keep what the columns gave them.
        Assert.Equal([false, false, false, false, false, true, true, true, true], Ticks("DefaultDropSpawn"));
    }

    /// <summary>
    /// The three texts are cut-off JSON, an object without the parts a stage needs, and a mission
    /// type that does not exist.
    /// </summary>
    [Theory]
    [InlineData("{\"panels\":[")]
    [InlineData("{\"items\":[]}")]
    [InlineData("{\"missionType\":\"Waffle\"}")]
    public void An_unreadable_file_is_replaced_only_by_new_and_save(string text)
    {
        using var session = new EditorSession(savedText: text);
        Assert.Contains("cannot be edited", Manager.Warning);
        // Painting has to be harmless here too, as there is no stage behind the cells.
        session.Pick("Donut").Paint(0);
        foreach (var button in new[] { "Save", "Play", "New" })
            session.Press(button);
        // New is the last of the three presses, so even it leaves the file alone; only the Save
        // after it may write.
        Assert.Equal(text, session.SavedText);

        session.Press("Save");
        Assert.NotNull(StageFile.Read("saved", session.SavedText, out _));
    }

    [Fact]
    public void A_layer_without_a_palette_entry_is_reported_and_kept()
    {
        var stage = StageFile.Read("1", Shipped(1), out _)!;
        // Adds a layer strength that no brush offers, on cell 40, the middle of the nine by nine
        // board.
        stage.panels[40].listinfo.Add(new PanelData { paneltype = PanelType.Ice_Cage, defence = 9 });
        using var session = new EditorSession(savedText: StageFile.Write(stage));
        Assert.Contains("Ice_Cage 9", Manager.Warning);

        session.Pick("Jam").Paint(40);
        // The new layer joins the unknown one instead of replacing it, and the piece after the bar
        // is unchanged.
        Assert.Equal("Default_Full Jam Ice_Cage:9 | Normal", Cell(40));
    }

    [Fact]
    public void A_piece_without_a_palette_entry_is_reported_and_survives_a_save()
    {
        var stage = StageFile.Read("1", Shipped(1), out _)!;
        (stage.items[40], stage.colors[40]) = (ItemType.Donut, ColorType.RED);
        using var session = new EditorSession(savedText: StageFile.Write(stage));
        // The editor has to name the piece and colour it cannot offer, so the user knows what the
        // cell holds.
        Assert.Contains("Donut RED", Manager.Warning);

        session.Press("Save");
        Assert.Equal(ItemType.Donut, StageFile.ReadDraft(session.SavedText, out _)!.items[40]);
    }

    [Fact]
    public void A_failed_save_and_a_stage_that_the_game_would_refuse_stay_in_the_editor()
    {
        using var session = new EditorSession();
        // A directory at the file's path makes the write fail. It has to be removed again before
        // the second half can save.
        Directory.CreateDirectory(session.File);
        session.Press("Play");
        Assert.StartsWith("Not saved", Manager.Warning);

        Directory.Delete(session.File);
        // Cake_B needs a block of two by two cells, and one painted cell leaves it broken, so Play
        // has to refuse.
        session.Pick("Cake_B 3").Paint(40).Press("Play");
        Assert.Contains("broken 2×2 block", Manager.Warning);
        Assert.Equal(Scenes.Editor, Scene.Name);
    }

    [Fact]
    public void Play_starts_the_edited_stage_on_a_throwaway_store_and_leads_back()
    {
        using var session = new EditorSession(stage: 15);
        var game = session.Game;
        session.Pick("Ice_Cage 3").Paint(40).Press("Play");
        game.WaitFor<MissionPop>();
        game.BeginPlay();
        // Cell 40 is column 4, row 4, since 4 × 9 + 4 = 40; the painted strength must arrive on
        // the board.
        Assert.Equal(3, game.Match.GetBoard(4, 4)!.GetPanel<IceCagePanel>()!.Defence);

        game.Tap(UI_ThreeMatch.ButtonNames.Editor);
        // The scene is back before the stage is, so the test waits for the data and not just for
        // the manager.
        game.RunUntil(() => EditorManager.Instance?.CSD is not null);
        Assert.Contains("Ice_Cage:3", Cell(40));

        session.Press("Play");
        game.WaitFor<MissionPop>();
        game.BeginPlay();
        game.WinWith(stars: 3);
        game.WaitFor<GameResultPop>();
        // Leaves time for anything the result screen might store late before the store is checked.
        game.Run(10);
        // The host's own store stays empty even after a win with three stars, because the trial
        // ran on another one.
        Assert.Empty(((MemoryPreferences)game.Host.Preferences).Values);
    }

    [Fact]
    public void A_stage_played_from_the_editor_can_award_its_truck()
    {
        using var session = new EditorSession(stage: 20);
        session.Press("Play");
        session.Game.WaitFor<MissionPop>();
        session.Game.WinWith(stars: 3);
        session.Game.WaitFor<GameResultPop>();
        Assert.True(Trucks.BestGrade > 0);
    }

    /// <summary>
    /// Covers a win, a loss, for which 0 stars stands, and a stage from the range that starts at
    /// 10001.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(15, 0)]
    [InlineData(10001, 2)]
    public void Leaving_the_played_stage_leads_back_to_the_editor(int stage, int stars)
    {
        using var session = new EditorSession(stage);
        var game = session.Game;
        session.Press("Play");
        game.WaitFor<MissionPop>();
        if (stars > 0)
            game.WinWith(stars);
        else
            game.LoseBy(FailType.Limit_Move);

        // The number of screens to back out of differs between the cases, so it presses until the
        // scene changes. The limit of 30 turns a screen that cannot be left into a failed
        // assertion instead of an endless loop.
        for (var press = 0; press < 30 && Scene.Name == Scenes.Game; press++)
        {
            game.Run(1);
            game.PressBack();
        }
        game.Step();
        Assert.Equal((Scenes.Editor, stage, ""), (Scene.Name, Manager.m_Stage, Manager.Warning));
        Assert.NotNull(Manager.CSD);
    }

    /// <summary>
    /// Reads the toggles in the order of the group's children, which the expected arrays rely on.
    /// </summary>
    private static bool[] Ticks(string group) =>
        [.. Scene.Root.Find(group)!.Children.Select(toggle => toggle.Require<Toggle>().IsOn)];

    /// <summary>The file without what the game never reads, and with a cell's layers in one order.</summary>
    private static string Meaning(string text)
    {
        var stage = StageFile.Read("stage", text, out _)!;
        // Without gravity of its own a stage may carry leftover directions and row lines. Both are
        // brought to one form, so that only differences that matter in play remain.
        if (!stage.isUseGravity)
        {
            stage.CreateGravity();
            // The board reads one entry for each cell.
            stage.DropDirs.RemoveRange(MatchDefine.CellCount, stage.DropDirs.Count - MatchDefine.CellCount);
            // The row lines are found by the end of their field names, so a new field ending in
            // LineY is cleared here too. Null is also what the editor saves for them.
            foreach (var rows in typeof(Stage).GetFields().Where(field => field.Name.EndsWith("LineY")))
                rows.SetValue(stage, null);
        }
        // The order of layers in a cell may change in a save, so both sides are sorted by type
        // before they are compared.
        foreach (var cell in stage.panels)
            cell.listinfo.Sort((first, second) => first.paneltype - second.paneltype);
        return StageFile.Write(stage);
    }
}
