/*
 * Tests what the game leaves on disk: preferences, the lock on the data folder, and the log. Each
 * test case gets its own instance, hence its own temporary folder, which Dispose deletes once the
 * test has closed its stores. SavedPreferences takes changes in memory, EndFrame marks them as fit
 * to be saved, and the file itself is written in the background. Tests therefore either dispose
 * the store before they look at the file or wait for it with a time limit.
 */
using System.Collections.Concurrent;
using Marzello.Desktop.Files;
using Marzello.Game.Core;

namespace Marzello.Desktop.Tests;

// The engine is one per process, and this test class starts and stops it.
[Collection(nameof(Runtime))]
public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// An upper bound for waits on the background writer; a wait ends as soon as its condition
    /// holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("marzello-").FullName;
    /// <summary>
    /// Warnings may arrive from the writer while the test reads them, so the collection must bear
    /// both at once.
    /// </summary>
    private readonly ConcurrentQueue<string> warnings = [];

    private string Prefs => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The gold of 100 is set after the last EndFrame, so even Flush leaves it out and -5 is read
    /// back. The name tries characters that JSON may escape.
    /// </summary>
    [Fact]
    public void Ended_frames_survive_a_restart_and_half_a_frame_does_not()
    {
        using (var store = Open())
        {
            store.SetInt("gold", -5);
            store.SetString("name", "a+b/\"한\"");
            store.SetString("gone", "soon");
            store.DeleteKey("gone");
            store.EndFrame();
            store.SetInt("gold", 100);
            store.Flush();
        }
        using var reopened = Open();
        Assert.Equal(
            new Dictionary<string, object> { ["gold"] = -5, ["name"] = "a+b/\"한\"" },
            reopened.Values
        );
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Each frame gives one number to 500 keys. A file that mixed two frames would hold two
    /// distinct values and a torn one would not parse, so either fails the read. It goes on until
    /// 20 different frames have been seen.
    /// </summary>
    [Fact]
    public void The_file_is_whole_and_of_one_frame_at_every_moment()
    {
        using var store = Open();
        var frame = 0;
        var seen = new HashSet<object>();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    frame++;
                    for (var key = 0; key < 500; key++)
                        store.SetInt($"key{key}", frame);
                    store.EndFrame();
                    // The first write may still be under way, so for a while there is no file to
                    // read.
                    if (File.Exists(Prefs))
                        seen.Add(Assert.Single(ReadWhileInUse().Values.Distinct()));
                    return seen.Count >= 20;
                },
                Patience
            )
        );
    }

    /// <summary>
    /// The damage ranges from an empty file and one cut off halfway to valid JSON of the wrong
    /// shape and half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 7, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": {}}")]
    [InlineData("{\"gold\": \"\\ud800\"}")]
    public void An_unreadable_file_is_kept_aside_and_the_last_good_copy_used(string damage)
    {
        using (var store = Open())
        {
            store.SetInt("gold", 7);
            store.EndFrame();
        }
        File.WriteAllText(Prefs, damage);

        using var reopened = Open();
        Assert.Equal(7, reopened.GetInt("gold"));
        // The good copy is already back in the main file on opening, without a new change or
        // EndFrame.
        Assert.Equal(7, ReadWhileInUse()["gold"]);
        Assert.Equal(damage, File.ReadAllText(Prefs + ".damaged-1"));
    }

    /// <summary>
    /// Values under a changed password can't be read, yet the player may want them back, so the old
    /// file must outlive the next write.
    /// </summary>
    [Fact]
    public void A_save_under_another_password_is_kept_aside_before_it_is_overwritten()
    {
        void StoreGold(int gold)
        {
            using var store = Open();
            MarzelloGame.Prepare(
                new HeadlessHost { Preferences = store, DataFolder = folder },
                new LaunchOptions()
            );
            SecurityPlayerPrefs.SetInt(StoreKeys.Gold, gold);
            store.EndFrame();
            // The engine is one per process, so it has to stop before the next call prepares a
            // game.
            Runtime.Stop();
        }

        StoreGold(1);
        StoreGold(2);
        var good = File.ReadAllText(Prefs);
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "StoreCipherPassword": "another" }""");
        StoreGold(3);

        // Finding a single file also shows that the two runs under the same password set nothing
        // aside.
        Assert.Equal(good, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again_without_a_further_change()
    {
        // A folder under the temporary file's name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Prefs + ".tmp");
        using var store = Open();
        store.SetInt("gold", 7);
        store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => !warnings.IsEmpty, Patience));

        obstacle.Delete();
        // Nothing is set and no frame ends after the failure, so the file can come only from a
        // retry.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Prefs), Patience));
        Assert.Equal(7, ReadWhileInUse()["gold"]);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(folder))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => new DataFolder(folder)).Message
            );
        // Opens because the first holder was disposed, which frees the folder.
        using var again = new DataFolder(folder);
        Assert.Null(again.Problem);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_only_reported()
    {
        // A plain file stands where the parent folder would be, so the folder inside it can't be
        // created.
        File.WriteAllText(Prefs, "");
        using var blocked = new DataFolder(Path.Combine(Prefs, "inside"));
        Assert.NotNull(blocked.Problem);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var path = Path.Combine(folder, "game.log");
        var log = new LogFile(path, maxBytes: 1000);
        for (var line = 1; line <= 200; line++)
            log.Write(LogLevel.Info, $"line {line}");
        // Summed over the folder, because older lines move to a second file: two files of up to
        // 1000 bytes make at most 2000.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 900, 2000);
        Assert.EndsWith("line 200", File.ReadLines(path).Last());
    }

    private SavedPreferences Open() => new(Prefs, warnings.Enqueue);

    /// <summary>
    /// Shares the file for writing and deletion, so that a reader does not stop the store from
    /// replacing it.
    /// </summary>
    private Dictionary<string, object> ReadWhileInUse()
    {
        using var reader = new StreamReader(
            new FileStream(Prefs, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return PrefsJson.Parse(reader.ReadToEnd());
    }
}
