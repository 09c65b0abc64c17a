/*
 * Builds the calendar once, with a slot for each day in the order of the gift table, since
 * SetSlots pairs slots and rows by index. The slots stay empty until Init fills them, and OK does
 * the same as the back button.
 */
namespace Marzello.Game.Meta;

public sealed partial class DailyGiftPop
{
    private const int Columns = 3;
    private const float SlotWidth = 164;
    private const float ColumnPitch = 174;
    private const float RowPitch = 196;
    private const float FirstRowY = 226;

    public readonly Label title;
    public readonly Label button;
    public readonly List<DailyGifSlot> slots = [];

    public DailyGiftPop()
    {
        var frame = Kit.Popup(width: 600, height: 890, Texts.DailyGiftTitle);
        var ok = Kit.Button(Texts.Ok, BackButtonClick).Named("OK");
        (title, button) = (frame.Title, ok.Label);
        Node.Add(frame.Add(Kit.Well(544, 608).At(0, FirstRowY - RowPitch), ok.At(0, -352)));

        for (var day = 0; day < Days; day++)
        {
            // The last day has the third row to itself and spans all three columns: 164 + 2 * 174
            // = 512.
            var isLast = day == Days - 1;
            var slot = new DailyGifSlot(isLast ? SlotWidth + 2 * ColumnPitch : SlotWidth);
            // Day 4 gives row 1, column 1, and so lies at (0, 30).
            var (row, column) = Math.DivRem(day, Columns);
            slots.Add(slot);
            frame.Add(
                slot.PoppingUp(delay: 0.1f + 0.04f * day)
                    .At(isLast ? 0 : (column - 1) * ColumnPitch, FirstRowY - row * RowPitch)
            );
        }
    }
}
