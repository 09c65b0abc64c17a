namespace Marzello.Game.Meta;

/// <summary>The box that may fly across a stage.</summary>
public sealed partial class RewardBox : Component
{
    public void ReStart() { }
}
