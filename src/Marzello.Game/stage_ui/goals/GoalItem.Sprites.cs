namespace Marzello.Game.StageUi;

public sealed partial class GoalItem
{
    /// <summary>The picture of a kind of goal; empty when it has none.</summary>
    public static string GetMissionSpriteName(MissionKind kind) =>
        kind switch
        {
            MissionKind.Red => "item_01",
            MissionKind.Yellow => "item_02",
            MissionKind.Green => "item_03",
            MissionKind.Blue => "item_04",
            MissionKind.Purple => "item_05",
            MissionKind.Orange => "item_06",
            MissionKind.Donut => "item_donut",
            MissionKind.Spiral => "item_spiral",
            MissionKind.Bread => "panel_bread_01",
            MissionKind.LollyCage => "panel_lolly_cage_01",
            MissionKind.IceCage => "panel_ice_cage_01",
            MissionKind.Cracker => "panel_cracker_rnd",
            MissionKind.Bottle => "panel_bottle_01",
            MissionKind.S_Tree => "panel_s_tree_03",
            MissionKind.Line => "Mission_L",
            MissionKind.Line_Line => "Mission_LL",
            MissionKind.Cross => "Mission_C",
            MissionKind.Cross_Line => "Mission_LC",
            MissionKind.Cross_Cross => "Mission_CC",
            MissionKind.Bomb => "Mission_B",
            MissionKind.Bomb_Line => "Mission_LB",
            MissionKind.Bomb_Cross => "Mission_BC",
            MissionKind.Bomb_Bomb => "Mission_BB",
            MissionKind.Rainbow => "item_rainbow",
            MissionKind.Rainbow_Line => "Mission_LR",
            MissionKind.Rainbow_Cross => "Mission_CR",
            MissionKind.Rainbow_Bomb => "Mission_BR",
            MissionKind.Rainbow_Rainbow => "Mission_RR",
            MissionKind.TimeBomb => "Mission_TimeBomb",
            MissionKind.Wafer => "panel_wafer_01",
            MissionKind.StrawberryCake => "Food_01",
            MissionKind.ChocolatePiece => "Food_02",
            MissionKind.MintCake => "Food_03",
            MissionKind.Parfait => "Food_04",
            MissionKind.WhiteCake => "Food_05",
            MissionKind.Hamburger => "Food_06",
            MissionKind.Bear => "Mission_Bear",
            MissionKind.IceCream => "panel_icecream_01",
            MissionKind.Jam => "panel_jam",
            _ => "",
        };
}
