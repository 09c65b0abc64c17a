namespace Marzello.Game.Meta;

/// <summary>A stage's node on the map.</summary>
public sealed partial class StageItem : Component
{
    public static bool isNextPlayButtonClick = true;
}
