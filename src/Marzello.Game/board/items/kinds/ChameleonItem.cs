namespace Marzello.Game.Boards;

/// <summary>Takes another colour after each move.</summary>
public sealed class ChameleonItem : CountedItem<ChameleonItem>
{
    public override void Brust(Action Complete)
    {
        PopAsAsked();
        Complete();
    }
}
