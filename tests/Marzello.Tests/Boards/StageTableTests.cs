/*
 * Starts the game on a copy of the shipped resources in which three tables are damaged, and checks
 * that the errors name them and play goes on. The constructor makes a temporary folder,
 * CopyShippedResources fills it, and the test overwrites the tables before the driver loads them.
 * xUnit builds a new instance per case, so the cases share no folder.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Boards;

public sealed class StageTableTests : IDisposable
{
    private readonly string resources = Directory.CreateTempSubdirectory("marzello-").FullName;

    [Theory]
    [InlineData("{\"List_Prob\":[[1,")]
    [InlineData("{\"List_Prob\":[[1,2]],\"m_DicMissionType\":{}}")]
    [InlineData("{\"List_Prob\":null,\"m_DicMissionType\":null}")]
    public void Damaged_tables_are_reported_and_neither_stop_play_nor_shorten_a_cloud_save(string text)
    {
        string[] tables = ["World/WorldData", "Item/MysteryData", "Item/S_TreeData"];
        CopyShippedResources();
        // The three texts are cut off, too short and null, and each goes into all the tables at
        // once.
        foreach (var table in tables)
            File.WriteAllText(Path.Combine(resources, $"Data/Stage/{table}.txt"), text);
        using var game = new GameDriver(new HeadlessHost { Resources = new ResourceFolder(resources) });

        var errors = game.CatchErrors(() =>
        {
            game.Start(new LaunchOptions { Stage = $"{SketchGame.Number}" });
            game.Step();
        });
        // Without usable tables, the R? piece and the s panel must still each end up as a
        // NormalItem, hence the 2 below.
        game.SetUpStage(Sketch.Compile("R? - s"), SketchGame.Number);
        game.Match.m_ListBoard[0].MysteryChange(ColorType.RED);
        game.Match.m_ListBoard[2].PanelBrust(null);

        Assert.All(tables, table => Assert.Contains(errors, error => error.Contains(table)));
        Assert.Equal(2, game.Match.m_ListBoard.Count(cell => cell.m_Item is NormalItem));
        // The dictionary must have its 300 entries even when the table holds none, or a save made
        // from it would be shorter.
        Assert.Equal(300, game.Manager.m_WorldData.m_DicMissionType.Count);
    }

    /// <summary>
    /// Runs after the test method, whose using has by then disposed of the game.
    /// </summary>
    public void Dispose() => Directory.Delete(resources, recursive: true);

    private void CopyShippedResources()
    {
        var shipped = ResourceFolder.Shipped.Root;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(resources, Path.GetRelativePath(shipped, file));
            // File.Copy does not create folders, so this has to come first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
