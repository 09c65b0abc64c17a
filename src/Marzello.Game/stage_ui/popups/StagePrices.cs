namespace Marzello.Game.StageUi;

/// <summary>The amounts of gold that a stage asks and pays, which the price table keeps by position.</summary>
internal static class StagePrices
{
    /// <summary>From this failure on, a continue costs no more.</summary>
    public const int DearestFailure = 3;

    private const int FirstBoosterRow = 4;
    private const int FirstStarRow = 7;

    /// <param name="failure">Counted from 1.</param>
    public static int Continue(int failure) => failure < 1 ? 0 : Row(Math.Min(failure, DearestFailure));

    public static int BoosterPack(int kind) => Row(FirstBoosterRow + kind);

    /// <summary>What a stage's star pays the first time it is earned.</summary>
    /// <param name="star">Counted from 0.</param>
    public static int Star(int star) => Row(FirstStarRow + star);

    private static int Row(int position) => TableDataManager.Instance.m_buyprice[position].buyprice;
}
