/*
 * Assembles the editor's node tree: a camera, the panel manager and an interface root with a
 * backdrop and the editor manager, which opens stage 1 when no stage option is set.
 */
namespace Marzello.Game.Editor;

/// <summary>Builds the level editor's scene.</summary>
public static class EditorScene
{
    public static Node Build()
    {
        var camera = new Camera(order: 0);
        return Node.Group(
            Scenes.Editor,
            camera,
            new PanelManager(),
            new InterfaceRoot(camera, EditorManager.DesignWidth).Add(
                Kit.Backdrop().With(new UiPanel(depth: -1)),
                new EditorManager(MarzelloGame.Options.EditorStage ?? 1)
            )
        );
    }
}
