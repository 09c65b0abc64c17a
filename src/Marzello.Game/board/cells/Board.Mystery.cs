/*
 * Replaces a burst mystery piece with a random outcome. Once the burst's reveal pause is over and
 * the cell still holds that piece, MysteryChange draws a table column and Reveal turns it into a
 * piece, a caged piece or a block, through GenItem and GenPanel.
 */
namespace Marzello.Game.Boards;

public sealed partial class Board
{
    /// <summary>Turns the cell's mystery piece into something drawn from the stage's row of the mystery table.</summary>
    public void MysteryChange(ColorType color)
    {
        var weights = ItemMgr.m_MysteryData.List_Prob[(int)m_CSD.Mystery_SettingType];
        // The column index is cast straight to the outcome, so the table's columns must follow the
        // order of MysteryItemType.
        var outcome = (MysteryItemType)
            WeightedDraw.Column(weights, column =>
                !m_IsConveyerBeltBoard || MysteryData.IsAllowedOnBelt((MysteryItemType)column)
            );
        Reveal(outcome, color);
        m_MatchingCheck = true;
    }

    private void Reveal(MysteryItemType outcome, ColorType color)
    {
        switch (outcome)
        {
            case >= MysteryItemType.Normal_Ice and <= MysteryItemType.Rainbow_Ice:
                // Subtracting the first iced value leaves the plain outcome, so Normal_Ice becomes
                // 0. The iced kinds must therefore keep the plain kinds' order.
                Reveal(outcome - (int)MysteryItemType.Normal_Ice, color);
                GenPanel(PanelType.Ice_Cage, 1);
                break;
            case MysteryItemType.Normal_Lolly:
                GenItem(ItemType.Normal, color);
                GenPanel(PanelType.Lolly_Cage, 1);
                break;
            case >= MysteryItemType.Bread1 and <= MysteryItemType.Bread5:
                ItemDestroy();
                // The number of the bread is its def: Bread1 gives 1, Bread5 gives 5.
                GenPanel(PanelType.Bread_Block, outcome - MysteryItemType.Bread1 + 1);
                break;
            case MysteryItemType.IceCream:
                ItemDestroy();
                GenPanel(PanelType.IceCream_Block, 1);
                break;
            default:
                var type = RevealedKind(outcome);
                GenItem(type, type is ItemType.Rainbow or ItemType.Spiral ? ColorType.None : color);
                break;
        }
    }

    /// <summary>
    /// Outcomes without an arm of their own become a Normal piece.
    /// </summary>
    private static ItemType RevealedKind(MysteryItemType outcome) =>
        outcome switch
        {
            MysteryItemType.Line => LineItem.RandomKind(),
            MysteryItemType.Bomb => ItemType.Bomb,
            MysteryItemType.XLine => ItemType.Line_X,
            MysteryItemType.Rainbow => ItemType.Rainbow,
            MysteryItemType.JellyBear => ItemType.JellyBear,
            MysteryItemType.Spiral => ItemType.Spiral,
            MysteryItemType.TimeBomb => ItemType.TimeBomb,
            MysteryItemType.Chameleon => ItemType.Chameleon,
            _ => ItemType.Normal,
        };
}
