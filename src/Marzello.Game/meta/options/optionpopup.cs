namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>Shows another object when its own node, which needs a collider, is clicked.</summary>
public sealed class optionpopup(Node option) : Component, IPointerHandler
{
    void IPointerHandler.OnClick(PointerEvent touch) => option.SetActive(true);
}
