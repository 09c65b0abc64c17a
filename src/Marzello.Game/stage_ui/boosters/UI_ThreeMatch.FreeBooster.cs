/*
 * Trades a watched video for a random special piece on the board. The button sets the reward
 * callback and shows the ad; the reward draws a plain cell and creates the gift, a popup presents
 * it, and its OK button sends the gift flying to the cell. On landing, PlaceGift destroys the
 * flying item, generates a piece of the same kind and colour in a cell, and starts matching.
 */
namespace Marzello.Game.StageUi;

// Once a stage, a video buys a special piece.
public sealed partial class UI_ThreeMatch
{
    private const float GiftFlightSeconds = 0.8f;

    /// <summary>The free booster's button.</summary>
    public readonly Node FreecoinObj;

    /// <summary>The picture of a line, cross, bomb or rainbow piece; empty for any other.</summary>
    public static string GetItemTypeToSpritName(ItemType itemType, ColorType colorType) =>
        itemType switch
        {
            ItemType.Line_X => $"item_0{(int)colorType}_line_x",
            ItemType.Line_Y => $"item_0{(int)colorType}_line_y",
            ItemType.Line_C => $"item_0{(int)colorType}_line_c",
            ItemType.Bomb => $"item_0{(int)colorType}_bomb",
            ItemType.Rainbow => Sprites.Rainbow,
            _ => "",
        };

    public void OnClickFreeCashItemButton()
    {
        if (!GameMgr.m_isTouch || !MayChooseBooster || !AdManager.Instance.IsAdReady)
            return;
        // Set first: a video may pay out before the request returns.
        AdManager.AdsRewardResult = GrantFreeBooster;
        AdManager.Instance.Ad_Show(AdLocations.FreeCashItem);
    }

    private void GrantFreeBooster()
    {
        GameMgr.m_adsRewardchk = true;
        // Goes on only if exactly one plain cell comes back; otherwise no gift is made and the
        // button stays visible.
        if (MatchMgr.GetNormalItemBoards(1) is not [var cell])
            return;
        var kind = (ItemType)Rng.Rules.Range((int)ItemType.Line_X, (int)ItemType.Rainbow + 1);
        var gift = ItemManager.Instance.CreateItem(kind)!.Require<Item>();
        // The gift belongs to no cell while it is shown and flown. Its kind and colour are later
        // read back from the item itself, so the popup's picture and the placed piece agree.
        gift.Init(board: null!, kind, kind == ItemType.Rainbow ? ColorType.None : ColorType.Rnd);
        gift.Node.Position = Vector3.Zero;
        FreecoinObj.SetActive(false);
        Present(gift, () => FlyGift(gift, cell));
    }

    private static void Present(Item gift, Action accepted)
    {
        var popup = Popup_Manager.INSTANCE.Get<OneButtonPopup>(Popups.OneButton);
        // Remembered because the popup's background and atlas are changed for this gift; the OK
        // action puts both back before it lets the gift fly.
        var usualGround = popup.BGSpriteName;
        popup.ChangeBGImageSprite(UiSprites.PieceCover);
        popup.ChangeImageAtlas(AtlasNames.Game);
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex, OneButtonPopup.Count) = (Texts.Reward, -1, 1);
        OneButtonPopup.ImageName = GetItemTypeToSpritName(gift.m_ItemType, gift.m_Color);
        OneButtonPopup.OKButtonAction = () =>
        {
            popup.ChangeBGImageSprite(usualGround);
            popup.ChangeImageAtlas(AtlasNames.UI);
            accepted();
        };
        Popup_Manager.INSTANCE.Open(Popups.OneButton);
    }

    private void FlyGift(Item gift, Board cell)
    {
        MatchMgr.HoldInput();
        // The two scalings run one after the other for 0.4 s each, while the move inserted at 0
        // takes the full 0.8 s, so the gift is back at normal size just as it arrives.
        new Sequence(effects)
            .Append(gift.Node.ScaleTo(2, GiftFlightSeconds / 2).Eased(Ease.OutCubic))
            .Append(gift.Node.ScaleTo(1, GiftFlightSeconds / 2).Eased(Ease.InCubic))
            .Insert(
                0,
                gift.Node.MoveTo(cell.Node.Position - Vector3.UnitZ, GiftFlightSeconds).Eased(Ease.Linear)
            )
            .OnComplete(() => PlaceGift(gift, cell));
    }

    private static void PlaceGift(Item gift, Board chosen)
    {
        // Read before the item is destroyed, since the new piece is generated from these two
        // values.
        var (kind, color) = (gift.m_ItemType, gift.m_Color);
        gift.Destroy();

        // The board may have changed since the cell was drawn, and the gift replaces only a plain piece.
        var plain = MatchMgr.GetNormalItemBoards(MatchDefine.CellCount);
        // Prefers the drawn cell and falls back to the first plain one. If there is none, no piece
        // is placed, but the matching step below still runs.
        if ((plain.Contains(chosen) ? chosen : plain.FirstOrDefault()) is { } cell)
        {
            cell.GenItem(kind, color);
            cell.m_MatchingCheck = true;
        }
        MatchMgr.SetStep(StepType.Matching);
        MatchMgr.m_Step?.Step_Process();
    }

    private Image BuildFreeBooster() =>
        Kit.PictureButton(
                GetItemTypeToSpritName(ItemType.Rainbow, ColorType.None),
                OnClickFreeCashItemButton,
                OfferSize
            )
            .Named(ButtonNames.FreeBooster);
}
