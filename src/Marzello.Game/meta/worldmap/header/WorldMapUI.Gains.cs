namespace Marzello.Game.Meta;

// Showing what the player gains. Each display locks input, and unlocks it however it ends.
public sealed partial class WorldMapUI
{
    private const float ItemWidth = 100;

    /// <summary>Gold that the player has but the counter has yet to count up.</summary>
    public int addmoney;

    /// <summary>What the counter shows while it counts.</summary>
    public int nowMoney;
    public int movegab;

    private Routine? rollUp;

    /// <summary>Adds gold and stores it. On the world map coins then fly to the counter, which counts them up.</summary>
    public void GoldSetting(int rewardmoney)
    {
        StopRollUp();
        (nowMoney, addmoney) = (Data.MyGold, rewardmoney);
        Data.AddGold(rewardmoney);
        if (!GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            return;
        GameManager.Instance.m_isTouch = false;
        dailyrewardgold.SetActive(true);
    }

    public void AddMyGold()
    {
        StopRollUp();
        dailyrewardgold.SetActive(false);
        MyGold.Style = RollingGold;
        (nowMoney, movegab) = (Data.MyGold - addmoney, GoldRollUp.StepFor(addmoney));
        SoundManager.Instance.PlayEffect(Sounds.Coin);
        rollUp = StartRoutine(moneyadd());
    }

    public void GoldRefresh() => MyGold.Text = Texts.Figure(Data.MyGold);

    /// <summary>Ends the coins' flight and the counting, and shows the total.</summary>
    public void FinishGold()
    {
        StopRollUp();
        dailyrewardgold.SetActive(false);
        GoldRefresh();
        GameManager.Instance.m_isTouch = true;
    }

    /// <param name="itemName">A picture's name as the reward tables have it.</param>
    public void ShowAddItemAnimation(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName) || !GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            return;
        GameManager.Instance.m_isTouch = false;
        addItemsAni.Show(Kit.RewardSprite(itemName), ItemWidth);
    }

    public void EndAddItemAnimation()
    {
        Debug.Log("WorldMapUI.EndAddItemAnimation()");
        GameManager.Instance.m_isTouch = true;
        addItemsAni.Node.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (rollUp is not null || dailyrewardgold.ActiveSelf)
            FinishGold();
        if (addItemsAni.Node.ActiveSelf)
            EndAddItemAnimation();
    }

    private IEnumerator<Wait> moneyadd()
    {
        while (addmoney > 0)
        {
            (nowMoney, addmoney) = (nowMoney + movegab, addmoney - movegab);
            MyGold.Text = nowMoney.ToString();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        FinishGold();
    }

    private void StopRollUp()
    {
        rollUp?.Stop();
        rollUp = null;
        MyGold.Style = Figure;
    }
}
