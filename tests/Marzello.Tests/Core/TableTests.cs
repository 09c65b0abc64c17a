/*
 * Checks how the text tables are parsed, how labels take their words from them, and that the
 * shipped tables keep the shape the game's rules need. Most tests replace one table through
 * CoreFixtures before the driver is made, then load or show it and collect the logged errors with
 * CatchErrors. Bad data is expected to be logged and survived, not thrown. The last test uses the
 * shipped tables and so guards the data more than the code.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class TableTests
{
    /// <summary>
    /// Fetched on each use, because the instance belongs to the game that the current test has
    /// started.
    /// </summary>
    private static TableDataManager Tables => TableDataManager.Instance;

    /// <summary>
    /// In order: spaces, a spare field and Windows line ends are accepted; a row after an empty
    /// line is not read; a bad number costs its own row and those after it, so two of four remain;
    /// a missing field does the same and leaves one.
    /// </summary>
    [Theory]
    [InlineData("0|5|200|spare\r\n1| 10 |-3\r\n", 2, 0)]
    [InlineData("0|5|200\n1|10|300\n\n2|20|300\n", 2, 0)]
    [InlineData("0|5|200\n1|10|300\n2|x|300\n3|30|300", 2, 1)]
    [InlineData("0|5|200\n1|10\n", 1, 1)]
    public void A_table_ends_at_an_empty_line_and_keeps_the_rows_before_a_bad_one(
        string text,
        int rows,
        int errors
    )
    {
        using var game = new GameDriver(CoreFixtures.HostWithTable("2_goldbox", text));
        Assert.Equal(errors, game.CatchErrors(Tables.Load_GoldBox).Count);
        Assert.Equal(rows, Tables.m_GoldBoxStage.Count);
        Assert.Equal(new GoldBoxStage(0, 5, 200), Tables.m_GoldBoxStage[0]);
    }

    [Fact]
    public void A_text_is_found_by_its_index_and_a_label_takes_the_language_when_it_next_shows()
    {
        // Index 9 comes twice and the row with "first" must win over the one with "again".
        const string table =
            "9|-|first|-|-|-|-|-|unshown|erste|-|-\n2|-|two|-|-|-|-|-|-|-|-|-\n9|-|again|-|-|-|-|-|-|-|-|-\n";
        using var game = new GameDriver(CoreFixtures.HostWithTable("Text", table));
        var label = Scene.Add(new Label(TextStyles.Body).Localized(9));
        // Gives the label's text before and after it is hidden and shown, so "first erste" means
        // that the switch alone changed nothing on screen.
        string After(string code)
        {
            Tables.LocalTextSetting(code);
            var onScreen = label.Text;
            label.Node.SetActive(false);
            label.Node.SetActive(true);
            return $"{onScreen} {label.Text}";
        }

        Assert.Equal(
            ["first", "first erste", "erste erste", "erste first"],
            [label.Text, After("de"), After("zh_tw"), After("ru")]
        );
        // The choice is stored as RU even though the label shows "first", the text it had before
        // any switch.
        Assert.Equal((int)TableDataManager.Language.RU, SecurityPlayerPrefs.GetInt(StoreKeys.Language, 0));
        Assert.Equal(
            ["5 : Localizing Data NULL"],
            game.CatchErrors(() => Assert.Equal("NULL Data", Texts.Get(5)))
        );
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    public void A_damaged_text_table_is_read_and_logged_once_and_every_text_then_says_so(string contents)
    {
        // The host gets its own resource folder with the damaged file, which is why the table can
        // be mended there later.
        var host = CoreFixtures.HostWithDamaged(Path.Combine("Table", "Text.txt"), contents);
        using var game = new GameDriver(host);
        PreparedSave.Write(clearedStages: 3, gold: 0);

        var errors = game.CatchErrors(() => game.Start().Run(1));
        // Mended now, it is not read again: the texts of a screen built afterwards still say so, silently.
        File.Copy(
            Path.Combine(ResourceFolder.Shipped.Root, "Table", "Text.txt"),
            Path.Combine(host.Resources.Root, "Table", "Text.txt"),
            overwrite: true
        );
        // Changing the state and opening a popup build new screens, whose labels have to look up
        // their texts after the mending.
        game.Manager.SetGameState(GAMESTATE.CarPort);
        game.PopupStack.Open(Popups.TruckShop);
        game.Run(1);

        // One message in all, however many labels asked for a text during the start.
        Assert.Equal(["Error :0  Load_LocalizingTable"], errors);
        var texts = Scene.Root.FindAll<TextLocalization>().Where(text => text.IsLive).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.Equal("NULL Data", text.Text!.Text));
    }

    [Fact]
    public void The_shipped_tables_have_the_rows_that_the_rules_count_on()
    {
        using var game = GameDriver.OnMap();
        Assert.Equal(Enumerable.Range(0, 30), Tables.m_Foodtruck.Select(truck => truck.grade));
        // OrderBy is stable, so this holds for trucks that share an open level as long as no level
        // is lower than the one before it.
        Assert.Equal(Tables.m_Foodtruck.OrderBy(truck => truck.openlevel), Tables.m_Foodtruck);
        Assert.Equal(
            (11, 7, 14),
            (Tables.m_DailyReward.Count, Tables.m_DailyGifts.Count, Tables.m_buyprice.Count)
        );
        // The kinds must also come in this order, and there is no row of type 1.
        Assert.Equal(
            [(0, 7), (2, 9), (3, 5), (4, 8)],
            Tables.m_achivement.CountBy(row => row.type).Select(kind => (kind.Key, kind.Value))
        );
        // Within a type the goals must rise, so a row put in out of order fails here.
        Assert.Equal(Tables.m_achivement.OrderBy(row => (row.type, row.value)), Tables.m_achivement);

        var pictures = Tables
            .m_FreeBoxlist.Select(prize => prize.kind)
            .Concat(Tables.m_DailyGifts.SelectMany(gift => new[] { gift.name1, gift.name2 }));
        // Building an Image makes the game look the picture up, and ToList is needed to run the
        // lazy query while errors are being caught. Empty names mean no picture and are left out.
        Assert.Empty(
            game.CatchErrors(() =>
                _ = pictures
                    .Where(name => name != "")
                    .Select(name => new Image(Kit.RewardSprite(name)))
                    .ToList()
            )
        );
    }
}
