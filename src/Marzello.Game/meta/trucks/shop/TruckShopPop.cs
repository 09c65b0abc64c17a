/*
 * Shows one truck grade at a time and sells it. Init picks the first grade and draws it through
 * ShowTruck, the arrow handlers go through Slide, which calls ShowTruck halfway, and
 * OnClickBuyItem sells the grade held in SelectedTruckIndex. SelectedItemIndex counts from 0 and
 * SelectedTruckIndex is that plus MIN_TRUCK_GRADE, so 0 to 4 stand for grades 9 to 13.
 */
namespace Marzello.Game.Meta;

/// <summary>Sells the grade above the player's best, out of five shown one at a time, and the random boxes.</summary>
[Popup(Popups.TruckShop)]
public sealed partial class TruckShopPop : FullPop
{
    public const int MIN_TRUCK_GRADE = 9;
    public const int TRUCK_COUNT = 5;

    private const float SlideDistance = 450;
    private const float SlideSeconds = 0.25f;

    /// <summary>Which of the five grades shows.</summary>
    public int SelectedItemIndex;

    /// <summary>The grade that shows.</summary>
    public int SelectedTruckIndex;

    public static string GetTruckStatusInfo(int targetTruck) =>
        string.Join('\n', TruckPerk.Lines(Trucks.Row(targetTruck)));

    /// <summary>True when the player has that much gold; otherwise opens the shop that has more.</summary>
    public static bool RequireGold(int price)
    {
        var canPay = GameManager.Instance.m_GameData.MyGold >= price;
        if (!canPay)
            Popup_Manager.INSTANCE.Open(Popups.Shop);
        return canPay;
    }

    public override void Init()
    {
        GameManager.Instance.m_randombestgrade = false;
        // It may have been closed in the middle of a slide.
        ItemRoot.KillAllTweens();
        ItemRoot.At(0, 0);
        // A slide killed above never reaches its last callback, so the buttons it hid are brought
        // back here.
        ShowButtons(true);
        // A best grade of 3 opens on 9, 10 opens on 11, and 13 or more stays on 13.
        ShowTruck(Math.Clamp(Trucks.BestGrade + 1, MIN_TRUCK_GRADE, MIN_TRUCK_GRADE + TRUCK_COUNT - 1));
        foreach (var (number, box) in Boxes.Index())
            box.Init(number);
    }

    public void ShowTruck(int truckIndex)
    {
        Debug.Log("Truck index : " + truckIndex);
        (SelectedItemIndex, SelectedTruckIndex) = (truckIndex - MIN_TRUCK_GRADE, truckIndex);
        // The next grade up is for sale and those beyond it are locked: with a best of 10, 11 is
        // open and 12 is locked. Grade 9 is open to everyone.
        var isLocked = truckIndex > MIN_TRUCK_GRADE && Trucks.BestGrade < truckIndex - 1;
        TruckSprite.Sprite = Sprites.TruckOfGrade(truckIndex);
        TruckSprite.Color = isLocked ? Color.Black : Color.White;
        TruckCover.SetActive(isLocked);
        BuyCover.SetActive(isLocked || Trucks.BestGrade >= truckIndex);
        TruckName.Text = Trucks.Name(truckIndex);
        TruckPrice.Text = Texts.Figure(Trucks.Row(truckIndex).buyprice);
        TruckStatus.Show(GetTruckStatusInfo(truckIndex).Split('\n'));
    }

    public void OnClickLeftItem() => Slide(step: -1);

    public void OnClickRightItem() => Slide(step: 1);

    public void OnClickBuyItem()
    {
        var price = Trucks.Row(SelectedTruckIndex).buyprice;
        GameManager.Instance.m_randombestgrade = false;
        // Gold is checked first, so too little of it opens the shop even when the grade is already
        // owned.
        if (!RequireGold(price) || Trucks.BestGrade >= SelectedTruckIndex)
            return;
        RandomBoxTruckPop.Sell(SelectedTruckIndex, price);
        WorldMapUI.instance?.GoldRefresh();
        var stage = MatchManager.Instance?.m_StageIndex ?? StageItemManager.Instance.TotalnowStage;
        QuentaManager.Instance.LogEvent_UseGold(stage, "FoodTruck", price);
    }

    public void ExitClick() => Motion.ComeBackGame();

    public override void BackButtonClick() => ExitClick();

    private void Slide(int step)
    {
        // Adding TRUCK_COUNT keeps the remainder from going negative: a step left from 0 gives (0
        // - 1 + 5) % 5 = 4. SelectedTruckIndex follows only in the callback below.
        SelectedItemIndex = (SelectedItemIndex + step + TRUCK_COUNT) % TRUCK_COUNT;
        ShowButtons(false);
        new Sequence(ItemRoot)
            .Append(ItemRoot.MoveLocalXTo(-step * SlideDistance, SlideSeconds))
            .AppendCallback(() =>
            {
                ShowTruck(SelectedItemIndex + MIN_TRUCK_GRADE);
                ItemRoot.At(step * SlideDistance, 0);
            })
            .AppendInterval(0.01f)
            .Append(ItemRoot.MoveLocalXTo(0, SlideSeconds))
            .AppendCallback(() => ShowButtons(true));
    }

    private void ShowButtons(bool shown) => HideButtons.ForEach(button => button.SetActive(shown));
}
