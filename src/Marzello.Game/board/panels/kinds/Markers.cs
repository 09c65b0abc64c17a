namespace Marzello.Game.Boards;

// A marker stands on the edge of its cell over which pieces leave it, and is drawn there.

/// <summary>Where pieces leave for the exit with the same pair number.</summary>
public sealed class WarpInPanel : Panel;

/// <summary>Where the pieces of the entrance with the same pair number come out.</summary>
public sealed class WarpOutPanel : Panel;

/// <summary>Where goal foods are collected.</summary>
public sealed class FoodArvPanel : Panel;

/// <summary>Where jelly bears appear.</summary>
public sealed class BearStartPanel : Panel
{
    /// <summary>How far below its cell's middle it stands.</summary>
    public const float Drop = 0.3f;
}
