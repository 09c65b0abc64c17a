namespace Marzello.Game.StageUi;

// The food truck, and the cut scene in which it drives up to deliver a perk.
public sealed partial class UI_ThreeMatch
{
    /// <summary>The four drives of a cut scene together.</summary>
    private const float DrivingSeconds = 2.2f;

    /// <summary>The truck that acts in this stage.</summary>
    public int CurrentTruckGrade { get; private set; }

    public bool isCutScene { get; private set; }

    private FoodTruckinfo TruckRow => TableDataManager.Instance.m_Foodtruck[CurrentTruckGrade];

    /// <summary>Plays after any scene that is running, and not at all when the truck lacks the perk.</summary>
    public IEnumerator<Wait> FoodTruck_CutScene(TruckAbilityType type)
    {
        while (isCutScene)
            yield return Wait.Frame;
        var amount = type switch
        {
            TruckAbilityType.MovePlus => TruckRow.moveplus,
            TruckAbilityType.ScorePlus => TruckRow.scoreplus,
            TruckAbilityType.BonusPlus => TruckRow.bonusplus,
            _ => TruckRow.butterflyplus,
        };
        if (amount < 1)
            yield break;

        isCutScene = true;
        MatchMgr.SetTouchState(TouchState.NotTouch);
        truckIdle.Stop();
        limelight.SetActive(true);
        new Sequence(truck)
            .Append(DriveOff(-400, 0.7f))
            .AppendCallback(() => PutTruck(truckStage, new Vector2(400, -TruckDrop), scale: 1.5f))
            .AppendInterval(0.01f)
            .Append(DriveUp())
            .Join(limelight.FadeTo(1, 0.5f))
            .AppendCallback(() => TruckAbilityText(type))
            .AppendInterval(0.5f)
            .AppendCallback(() => Deliver(type, amount))
            .AppendInterval(0.5f)
            .Append(DriveOff(-450, 0.5f))
            .Join(limelight.FadeTo(0, 0.3f))
            .AppendCallback(() =>
            {
                PutTruck(kerb, new Vector2(350, 0), scale: 1);
                MatchMgr.SetTouchState(TouchState.Switching);
            })
            .AppendInterval(0.01f)
            .Append(DriveUp())
            .OnComplete(ParkTruck);
        yield return Wait.Seconds(DrivingSeconds);
    }

    public void TruckAbilityText(TruckAbilityType type)
    {
        var (sprite, lift, scale) = type switch
        {
            TruckAbilityType.MovePlus => (Sprites.MovePlusCaption, 300, 1),
            TruckAbilityType.ScorePlus => (Sprites.ScorePlusCaption, 80, 1.3f),
            _ => (Sprites.BonusPlusCaption, 300, 1),
        };
        SoundManager.Instance.PlayEffect(Sounds.Plus);
        var caption = ShowAt(PF_Anim_Text, truck.Position).Scaled(scale);
        caption.LocalPosition += lift * Vector3.UnitY;
        caption.Require<Anim_Text>().SetSprite(sprite);
    }

    /// <summary>Takes the player's best truck, or spends one use of a better one on loan.</summary>
    private void ChooseTruck()
    {
        var owned = GameMgr.m_GameData.MyFoodTruckData.m_MyFoodTruckGrade;
        var isLent = GameMgr.FreeUsecnt > 0 && GameMgr.FreeUseTruckGrade > owned;
        CurrentTruckGrade = isLent ? GameMgr.FreeUseTruckGrade : owned;
        m_TruckSprite.Sprite = CurrentTruckGrade.ToString();
        m_TruckSprite.Size = m_TruckSprite.NaturalSize;
        FreeTruckLabel.Node.SetActive(isLent);
        if (!isLent)
            return;

        FreeTruckLabel.Text = "X" + GameMgr.FreeUsecnt;
        FreeTruckLabel.Node.Scaled(2).ScaleTo(1, 1).Delayed(0.2f).Eased(Ease.OutBack);
        SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckUses, --GameMgr.FreeUsecnt);
        if (GameMgr.FreeUsecnt <= 0)
            SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckGrade, GameMgr.FreeUseTruckGrade = 0);
    }

    /// <summary>Ends a cut scene, wherever it has got to.</summary>
    private void ParkTruck()
    {
        truck.KillTweens();
        PutTruck(kerb, Vector2.Zero, scale: 1);
        limelight.Alpha = 0;
        limelight.SetActive(false);
        truckIdle.Play();
        isCutScene = false;
    }
}
