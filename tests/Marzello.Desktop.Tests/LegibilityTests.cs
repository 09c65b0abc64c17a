/*
 * Starts a headless game on the map through OnMap, with the shipped fonts and one language, and
 * inspects the labels of its real popups. Most tests put a text into a label, or open the popup
 * that does so, and then compare the label's Fit with Readable. The others look at where texts
 * lie: one steps through an animation and tests two rectangles for overlap in each frame, another
 * reads the lines into which a text was broken. Each test owns its game and disposes it at the
 * end.
 */
using Marzello.Desktop.Text;
using Marzello.Game.Core;
using Marzello.Game.Meta;
using Marzello.Game.Services;
using Marzello.Game.StageUi;
using Marzello.Playtest.Driving;
using static Marzello.Game.Core.TableDataManager;

namespace Marzello.Desktop.Tests;

/// <summary>
/// A label shrinks a text that is too long for it without a word, so the names and captions that are known to be
/// long are measured here with the shipped fonts.
/// </summary>
public sealed class LegibilityTests
{
    /// <summary>
    /// The least share of its intended size that a text may be shrunk to; exactly 0.8 still passes.
    /// </summary>
    private const float Readable = 0.8f;

    public static readonly TheoryData<Language> Languages =
    [
        Language.JA,
        Language.EN,
        Language.DE,
        Language.FR,
        Language.KO,
        Language.ZH_TW,
        Language.ZH_CN,
    ];

    /// <summary>
    /// Goes the player's way, through an opened popup, for a few chosen names. The test below
    /// writes the names of all grades straight into the labels.
    /// </summary>
    [Theory]
    [InlineData(Language.FR, 3)]
    [InlineData(Language.FR, 23)]
    [InlineData(Language.FR, 25)]
    [InlineData(Language.DE, 24)]
    [InlineData(Language.JA, 24)]
    [InlineData(Language.JA, 25)]
    public void A_truck_name_keeps_most_of_its_size_in_the_album(Language language, int grade)
    {
        using var game = OnMap(language);
        // Must be set before the popup opens, since this index is what tells it which truck to
        // show.
        GameManager.Instance.m_FoodTruckAlbumIndex = grade;
        game.PopupStack.Open(Popups.TruckInfo);

        AssertReadable(game.WaitFor<TruckInfoPop>().titletxt);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_truck_name_keeps_most_of_its_size_wherever_it_shows(Language language)
    {
        using var game = OnMap(language);
        var stack = game.PopupStack;
        Label[] titles =
        [
            stack.Get<TruckInfoPop>(Popups.TruckInfo).titletxt,
            stack.Get<RewardtruckPop>(Popups.RewardTruck).titletxt,
            stack.Get<MyBestTruckPop>(Popups.MyBestTruck).titletxt,
            stack.Get<RandomBoxTruckPop>(Popups.RandomBoxTruck).titletxt,
        ];
        var album = stack.Get<TruckAlbumPop>(Popups.TruckAlbum);
        var shop = stack.Get<TruckShopPop>(Popups.TruckShop);
        // Gathers the misfits instead of stopping at the first, so one run lists each name that
        // needs a shorter translation.
        List<string> shrunk = [];
        void Check(Label label, string text)
        {
            // Fit is read right after the text is set, with no frame in between, so it has to
            // follow the text at once.
            label.Text = text;
            if (label.Fit < Readable)
                shrunk.Add($"\"{text}\" at {label.Fit:P0} in {label.Node}");
        }
        for (var grade = 0; grade <= Trucks.TopGrade; grade++)
        {
            foreach (var title in titles)
                Check(title, Trucks.Title(grade));
            // The album has a cell for each grade, indexed by the grade itself, while the other
            // titles are single labels that are written again for each grade.
            Check(album.Cells[grade].gradelabel, Trucks.Title(grade));
            Check(CarPortManager.Instance.m_mytruckname, Trucks.Name(grade));
        }
        // The shop covers a narrower run of grades, TRUCK_COUNT of them from MIN_TRUCK_GRADE on,
        // and shows the bare name without the title's additions.
        for (
            var grade = TruckShopPop.MIN_TRUCK_GRADE;
            grade < TruckShopPop.MIN_TRUCK_GRADE + TruckShopPop.TRUCK_COUNT;
            grade++
        )
            Check(shop.TruckName, Trucks.Name(grade));
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_perk_caption_keeps_most_of_its_size_beside_the_widest_figures(Language language)
    {
        using var game = OnMap(language);
        var stack = game.PopupStack;
        truckinfotxt[] tables =
        [
            stack.Get<TruckShopPop>(Popups.TruckShop).TruckStatus,
            stack.Get<RewardtruckPop>(Popups.RewardTruck).info,
            stack.Get<MyBestTruckPop>(Popups.MyBestTruck).info,
            stack.Get<RandomBoxTruckPop>(Popups.RandomBoxTruck).info,
        ];
        foreach (var table in tables)
        {
            // The top grade's row supplies the figures, and the captions beside them must fit in
            // what room is left.
            table.Show(TruckPerk.Lines(Trucks.Row(Trucks.TopGrade)));
            foreach (var label in table.Node.FindAll<Label>())
                AssertReadable(label);
        }
    }

    /// <summary>
    /// The bonus changes size while it is shown, so a single look could miss the moment when it
    /// touches the score. Hence the check is repeated in each frame until the bonus goes.
    /// </summary>
    [Fact]
    public void A_long_score_stays_clear_of_the_truck_bonus_while_the_bonus_swells_on_the_way_in()
    {
        using var game = OnMap(Language.DE, cleared: 27, trucks: [2]);
        game.EnterStage(28);
        game.WinWith(stars: 2);
        var result = game.WaitFor<GameResultPop>();
        game.RunUntil(() => result.goldplus.IsActive);
        var bubble = result.goldplus.FindAll<Image>().First(image => image.Sprite == UiSprites.SpeechBubble);
        var score = result.myscore;
        // Makes sure that the German caption is in place, as the test is about a long text.
        Assert.StartsWith("Punkte ", score.Text);

        var frames = 0;
        for (; result.goldplus.IsActive; frames++)
        {
            // Takes the measured text around the label's centre, as the label's own area may be
            // larger than what is drawn.
            var text = Rect.Around(score.Area.Center, score.TextSize);
            Assert.False(
                InWorld(bubble, bubble.Area).Overlaps(InWorld(score, text)),
                $"The bonus touches \"{score.Text}\" {frames} frames in"
            );
            game.Step();
        }
        // Guards the loop itself: had the bonus gone at once, no overlap would have been tested.
        Assert.InRange(frames, 20, 60);
    }

    /// <summary>"不" belongs to the word after it, which a line end would take away from it.</summary>
    [Theory]
    [InlineData(Language.ZH_TW)]
    [InlineData(Language.ZH_CN)]
    public void No_line_of_the_terms_ends_on_a_negation(Language language)
    {
        using var game = OnMap(language);
        game.PopupStack.Open(Popups.Terms);
        var lines = game.WaitFor<TermsPop>().Node.FindAll<Label>().SelectMany(label => label.Lines).ToList();

        // Without this the next check would also pass on a text that has no such character at all.
        Assert.Contains(lines, line => line.Contains('不'));
        Assert.DoesNotContain(lines, line => line.EndsWith('不'));
    }

    /// <summary>
    /// Brings parts of different nodes into one space. Two opposite corners are enough as long as
    /// the part is not turned.
    /// </summary>
    private static Rect InWorld(Component part, Rect area) =>
        new(part.Node.ToWorld(area.Min.WithZ(0)).XY(), part.Node.ToWorld(area.Max.WithZ(0)).XY());

    private static void AssertReadable(Label label) =>
        Assert.True(label.Fit >= Readable, $"\"{label.Text}\" is shrunk to {label.Fit:P0} in {label.Node}");

    /// <summary>
    /// With trucks left null the save's trucks stay as GameDriver prepares them.
    /// </summary>
    private static GameDriver OnMap(Language language, int cleared = 120, int[]? trucks = null) =>
        GameDriver.OnMap(
            cleared,
            host: new HeadlessHost { Fonts = new FontLibrary(ResourceFolder.Shipped) },
            prepare: () =>
            {
                SecurityPlayerPrefs.SetInt(StoreKeys.Language, (int)language);
                if (trucks is not null)
                    PreparedSave.WriteTrucks(trucks);
            }
        );
}
