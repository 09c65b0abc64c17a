/*
 * Lists the free-coin steps as rows in a scrolling well, one row for each table entry. The rows
 * are created with the popup, so the table must be loaded by then. Each opening runs Init, which
 * refreshes the rows, as the current step may have moved on, and resets the scrolling.
 */
namespace Marzello.Game.Meta;

/// <summary>Lists the prizes that the free-coin videos pay in turn.</summary>
[Popup(Popups.FreeRewardList)]
public sealed class FreeRewardPop : SmallPop
{
    private const float RowPitch = 88;
    private const float ListHeight = 590;
    private const float ListMargin = 6;

    public readonly Label titletxt;
    public readonly Label rewardinfo;
    public readonly ScrollingWell m_scrollview = new(500, ListHeight);
    public readonly Grid m_Grid = new(cellWidth: 0, RowPitch, columns: 1) { FromTop = true };

    private readonly List<FreeRewarditem> items =
    [
        .. TableDataManager.Instance.m_FreeRewardlist.Select(_ => new FreeRewarditem()),
    ];

    public FreeRewardPop()
    {
        var frame = Kit.Popup(width: 560, height: 900, Texts.FreePrizesTitle);
        titletxt = frame.Title;
        // Row places count from their middle, so the grid starts half a row and a margin below the
        // top, at -50.
        m_scrollview.Content.Add(m_Grid.AddAll(items).At(-6, -RowPitch / 2 - ListMargin));
        Node.Add(
            frame.Add(
                rewardinfo = Kit.Text(TextStyles.Body.Sized(25), Texts.FreePrizesInfo, 480, 70).At(0, 352),
                m_scrollview.At(0, 12),
                Kit.Button(Texts.Ok, OkClick).Named("OK").At(0, -358)
            )
        );
    }

    public override void Init()
    {
        GridSetting();
        // The content height is all rows plus both margins; ten rows would give 892.
        m_scrollview.Reset(items.Count * RowPitch + 2 * ListMargin);
    }

    public void GridSetting()
    {
        foreach (var (index, item) in items.Index())
            item.Init(index);
    }

    public void OkClick() => Motion.MoveToTop();

    public override void BackButtonClick() => OkClick();
}
