namespace Marzello.Game.Boards;

/// <summary>Turns into something else when it bursts; its cell draws what.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete)
    {
        PopAsAsked();
        Complete();
    }
}
