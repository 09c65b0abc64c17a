namespace Marzello.Game.Boards;

/// <summary>
/// The kinds of layer. The value is also the drawing depth: kinds above 0 lie behind the cell's
/// piece, the others in front of it.
/// </summary>
public enum PanelType
{
    Default_Empty = 101,
    Default_Full = 100,
    Creator_Empty = 90,
    Jam = 81,
    Wafer_floor = 80,
    JewelTree_D = 35,
    JewelTree_C = 34,
    JewelTree_B = 33,
    JewelTree_A = 32,
    Ring = 31,
    MagicColor = 30,
    S_Tree = 29,
    Cracker = 28,
    Cake_D = 27,
    Cake_C = 26,
    Cake_B = 25,
    Cake_A = 24,
    ConveyerBelt = 23,
    IceCream_Block = 22,
    IceCream_Creator = 21,
    Bread_Block = 20,
    Fixed_Block = 19,
    Lolly_Cage = -10,
    Ice_Cage = -11,
    Bottle_Cage = -12,
    Creator_Food = -20,
    Creator_Sprial = -21,
    Creator_TimeBomb = -22,
    Creator_Food_Sprial = -23,
    Creator_Food_TimeBomb = -24,
    Creator_Sprial_TimeBomb = -25,
    Creator_Key = -26,
    Creator_Key_Food = -27,
    Creator_Key_TimeBomb = -28,
    Warp_In = -30,
    Warp_Out = -31,
    FoodArrive = -32,
    JellyBearStart = -33,
}
