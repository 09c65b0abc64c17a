namespace Marzello.Game.Meta;

/// <summary>The plain album's way back.</summary>
public sealed class CarPortBtn(AlbumManager m_albumManager) : Component, IPointerHandler
{
    public void OnClick(PointerEvent touch) => m_albumManager.GotoCarPort();
}
