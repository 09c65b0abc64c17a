namespace Marzello.Game.Boards;

/// <summary>Opens every bottle on the board by one step when it bursts.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete)
    {
        PopAsAsked();
        BottleBrust();
        Complete();
    }

    public void BottleBrust()
    {
        for (var i = Board.m_ListBottlePanel.Count - 1; i >= 0; i--)
            Board.m_ListBottlePanel[i].BottleBrust(this);
    }
}
