namespace Marzello.Game.Meta;

/// <summary>One of the truck shop's three boxes. Each holds a truck drawn from four neighbouring grades.</summary>
public sealed partial class RandomTruckBox : Component
{
    private const int GradesInBox = 4;

    public int randomboxindex;

    // By box: the stages to clear first, the gold it costs, and its lowest grade.
    public int[] openlevel = [100, 250, 450];
    public int[] price = [5000, 12000, 25000];
    public int[] randomgrade = [5, 9, 13];

    private bool IsLocked => StageItemManager.Instance.TotalnowStage < openlevel[randomboxindex];

    public void Init(int index)
    {
        randomboxindex = index;
        Node.Name = $"TruckBox{index}";
        picture.Sprite = Sprites.TruckBox(index);
        infotext1.Text = Texts.Get(Texts.TruckBoxName + index);
        infotext2.Text = Texts.Get(Texts.TruckBoxContents);
        pricetext.Text = $"{price[index]}";
        opentext.Text = string.Format(Texts.Get(Texts.TruckBoxLocked + index), openlevel[index]);
        closebg.SetActive(IsLocked);
    }

    public void RandomBoxClick()
    {
        GameManager.Instance.m_randombestgrade = false;
        if (!TruckShopPop.RequireGold(price[randomboxindex]))
            return;
        var grade = randomgrade[randomboxindex] + Rng.Rules.Range(0, GradesInBox);
        RandomBoxTruckPop.Sell(grade, price[randomboxindex]);
    }
}
