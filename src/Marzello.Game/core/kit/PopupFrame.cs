namespace Marzello.Game.Core;

/// <summary>
/// A popup's body with its title ribbon across the top edge. Make one with <see cref="Kit.Popup"/>. Contents have
/// room from 70 below the top to 40 above the bottom, and to 32 from each side.
/// </summary>
public sealed class PopupFrame : Component
{
    private const float WidestRibbon = 460;
    private const float RoomForClose = 130;

    internal PopupFrame(float width, float height, Wording title, Action? onClose, float? ribbon)
    {
        var top = height / 2;
        Node.Add(
            Kit.Panel(width, height).Blocking(),
            Kit.Ribbon(out var label, ribbon ?? Math.Min(width - RoomForClose, WidestRibbon), title)
                .At(0, top - 10)
        );
        Title = label;
        if (onClose is not null)
            Node.Add(Kit.CloseButton(onClose).At(width / 2 - 24, top - 22));
    }

    public Label Title { get; }
}
