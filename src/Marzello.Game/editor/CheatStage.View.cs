/*
 * Builds the debug panel's nodes in the constructor and wires its two buttons to OnClickReSet and
 * OnClickClose.
 */
namespace Marzello.Game.Editor;

public sealed partial class CheatStage
{
    /// <summary>Above everything else in the popup that holds it.</summary>
    private const int PanelDepth = 8;
    /// <summary>
    /// Positions count from the panel's centre, so the close button lands at (246, 98), near the
    /// top right corner.
    /// </summary>
    private const float Width = 540;
    private const float Height = 240;

    public CheatStage() =>
        Node.With(new UiPanel(PanelDepth))
            .Add(
                Kit.Dimmer(),
                Node.Group(
                        "Debug",
                        Kit.Panel(Width, Height).Blocking(),
                        Kit.Button(Texts.DebugReset, OnClickReSet, Tone.Pink, 420, icon: Glyphs.Trash)
                            .Named("ResetProgress"),
                        Kit.CloseButton(OnClickClose).At(Width / 2 - 24, Height / 2 - 22)
                    )
                    .PoppingUp()
            );
}
