/*
 * Shows one free-coin step with its number, picture and amount, and a golden card behind the step
 * that is next to be paid. Init compares the row's index with the stored one and can run again on
 * the same row, so it sets both the marked and the unmarked look.
 */
namespace Marzello.Game.Meta;

/// <summary>One step in the list of free-coin prizes.</summary>
public sealed class FreeRewarditem : Component
{
    private const float Width = 456;
    private const float Height = 82;
    private const float NumberSize = 23;
    private const float CurrentNumberSize = 30;

    public readonly Label listindex;
    public readonly Image rewarditem = new(null);
    public readonly Label rewarditemcount;

    /// <summary>Marks the current step.</summary>
    public readonly Image nowreward = Kit.Card(Width, Height, golden: true);
    public int itemindex;

    /// <summary>The height of the prize's picture.</summary>
    public int overrideHeight = 60;

    public FreeRewarditem() =>
        Node.Add(
            Kit.Card(Width, Height),
            nowreward.Add(new Image(UiSprites.CardOutline, Width + 6, Height + 6)),
            Kit.Badge(out listindex, Tone.Pink, width: 52).At(-184, 2),
            rewarditem.At(-40, 2),
            rewarditemcount = Kit.Text(TextStyles.Number.Sized(36), width: 140).At(110, 2)
        );

    public void Init(int index)
    {
        var isCurrent = index == GameManager.Instance.m_GameData.FreeRewardnowindex;
        itemindex = index;
        nowreward.Node.SetActive(isCurrent);
        // Steps are stored from 0 but shown from 1.
        listindex.Text = (index + 1).ToString();
        // Both sizes are set, so that a number shrinks back once its step is no longer current.
        listindex.Style = listindex.Style.Sized(isCurrent ? CurrentNumberSize : NumberSize);
        rewardSetting(index);
    }

    public void rewardSetting(int index)
    {
        var step = TableDataManager.Instance.m_FreeRewardlist[index];
        rewarditem.Sprite = Prizes.PictureOf(step);
        // Scales to a fixed height and keeps the proportions: 120 by 90 becomes 80 by 60. The
        // sprite must be set first, as its natural size is used.
        rewarditem.Size = rewarditem.NaturalSize * overrideHeight / rewarditem.NaturalSize.Y;
        rewarditemcount.Text = step.reward.ToString();
    }
}
