/*
 * Lays out one cell per row of the truck table, in table order, so that a cell's index is its
 * grade, as GridSetting relies on.
 */
namespace Marzello.Game.Meta;

public sealed partial class TruckAlbumPop
{
    private const int Columns = 3;
    private const float CellWidth = 172;
    private const float CellHeight = 196;
    private const float ViewHeight = 760;
    private const float Margin = 8;

    public readonly ScrollView m_scrollView = new(Columns * CellWidth, ViewHeight);
    public readonly List<AlbumTruck> Cells =
    [
        .. TableDataManager.Instance.m_Foodtruck.Select(_ => new AlbumTruck()),
    ];

    public TruckAlbumPop()
    {
        var grid = new Grid(CellWidth, CellHeight, Columns) { FromTop = true }.AddAll(Cells);
        // Centres the first row at (760 - 196) / 2 - 8 = 274, which leaves its top edge one margin
        // below the view's.
        m_scrollView.Content.Add(grid.At(0, (ViewHeight - CellHeight) / 2 - Margin));
        // Ten rows, for example, scroll by 1960 + 16 - 760 = 1216.
        m_scrollView.Range = (0, grid.Rows * CellHeight + 2 * Margin - ViewHeight);
        Node.Add(
            Kit.Popup(600, 880, Texts.TruckAlbum)
                .At(0, -50)
                .Add(Kit.Well(540, ViewHeight + 12).At(0, -6).Add(m_scrollView))
        );
    }
}
