namespace Marzello.Game.Boards;

/// <summary>The floor tile of a playable cell.</summary>
public sealed class DefaultPanel : Panel
{
    /// <summary>The tiles make a checkerboard, whatever their hit points.</summary>
    public override void SetSprite(int def) => base.SetSprite(m_Board.Index % 2 + 1);
}
