/*
 * Checks colons, thousands separators and figures inside sentences in several languages.
 * InLanguage stores the language before the game starts, so the texts are read from labels on
 * screen just as a player of that language would see them. The share offer is the exception: it
 * switches the language in a running game and compares texts directly.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

/// <summary>What the code adds to the texts, the punctuation and the figures, follows the player's language.</summary>
public sealed class LanguageFormTests
{
    /// <summary>
    /// French sets a no-break space before the colon, and Japanese and Chinese use the full-width
    /// colon. The escapes make these characters visible in the source.
    /// </summary>
    [Theory]
    [InlineData(TableDataManager.Language.EN, "Extra moves:")]
    [InlineData(TableDataManager.Language.DE, "Extrazüge:")]
    [InlineData(TableDataManager.Language.KO, "추가 이동:")]
    [InlineData(TableDataManager.Language.FR, "Coups en plus\u00A0:")]
    [InlineData(TableDataManager.Language.JA, "追加の手数\uFF1A")]
    [InlineData(TableDataManager.Language.ZH_TW, "額外步數\uFF1A")]
    [InlineData(TableDataManager.Language.ZH_CN, "额外步数\uFF1A")]
    public void A_perk_is_captioned_with_the_colon_of_the_language(
        TableDataManager.Language language,
        string caption
    )
    {
        using var game = InLanguage(language, cleared: 120, () => PreparedSave.WriteTrucks([3]));
        game.Tap("CarPort");
        game.Run(0.3f);
        game.Tap("TruckShop");
        var shop = game.WaitFor<TruckShopPop>();

        var labels = shop.TruckStatus.Node.FindAll<Label>().Select(label => label.Text).ToList();
        // The caption and its figure are separate labels, so the first must end with the colon and
        // the second hold the bare number.
        Assert.Equal((caption, $"{Trucks.Row(9).moveplus}"), (labels[0], labels[1]));
    }

    [Theory]
    [InlineData(TableDataManager.Language.EN, ",")]
    [InlineData(TableDataManager.Language.DE, ".")]
    [InlineData(TableDataManager.Language.FR, "\u00A0")]
    public void Prices_prizes_and_the_score_set_their_thousands_apart_as_the_gold_counter_does(
        TableDataManager.Language language,
        string apart
    )
    {
        const int stage = 39;
        // InLanguage gives 1000 gold, the smallest amount that needs a separator.
        using var game = InLanguage(language, cleared: 40);
        Assert.Equal($"1{apart}000", WorldMapUI.instance.MyGold.Text);

        game.PopupStack.Open(Popups.MissionReward);
        Assert.Equal($"1{apart}000", game.WaitFor<MissionRewardPop>().goldtxt.Text);
        game.PopupStack.Init();

        game.EnterStage(stage);
        game.BeginPlay();
        // The kind is set before the popup opens, because the price label that is read next
        // depends on it.
        game.PopupStack.Get<ItemBuyPop>(Popups.ItemBuy).itemkind = 2;
        game.PopupStack.Open(Popups.ItemBuy);
        Assert.Equal($"1{apart}000", game.WaitFor<ItemBuyPop>().itempricelabel.Text);

        game.WinWith(stars: 3);
        var score = game.Match.GameScore;
        var result = game.WaitFor<GameResultPop>();
        // Within this range the score has exactly one separator, which the format below relies on.
        // A German score of 12045 must end in " 12.045"; the 000 format keeps the zero of 045.
        Assert.InRange(score, 1000, 999_999);
        Assert.EndsWith($" {score / 1000}{apart}{score % 1000:000}", result.myscore.Text);
    }

    [Fact]
    public void The_share_offer_writes_its_reward_as_each_language_writes_figures()
    {
        using var game = InLanguage(TableDataManager.Language.EN, cleared: 1);
        var tables = TableDataManager.Instance;
        Assert.All(Enum.GetValues<TableDataManager.Language>(), language =>
        {
            // Texts.Get and Texts.Figure both follow this field, so the offer and the expected
            // figure change together.
            tables.currentLanguage = language;
            Assert.Contains(Texts.Figure(Tamsel_Manager.ShareReward), Texts.Get(Texts.ShareForGold));
        });
    }

    /// <summary>
    /// The language is stored before the caller's own preparation runs, and both happen before the
    /// map is reached.
    /// </summary>
    private static GameDriver InLanguage(
        TableDataManager.Language language,
        int cleared,
        Action? prepare = null
    ) => GameDriver.OnMap(cleared, gold: 1000, () =>
        {
            SecurityPlayerPrefs.SetInt(StoreKeys.Language, (int)language);
            prepare?.Invoke();
        });
}
