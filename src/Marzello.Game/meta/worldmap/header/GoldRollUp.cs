namespace Marzello.Game.Meta;

/// <summary>The pace at which a gold counter counts a gain up.</summary>
public static class GoldRollUp
{
    /// <summary>Gold a frame.</summary>
    public static int StepFor(int amount) =>
        amount switch
        {
            < 100 => 20,
            < 500 => 50,
            <= 5000 => 200,
            < 50_000 => 1000,
            < 500_000 => 10_000,
            _ => 50_000,
        };
}
