/*
 * Opens a stage in the editor, uses its palette and then plays it from there.
 */
namespace Marzello.Gallery.Shots;

internal sealed class EditorShots : Tour
{
    public void Stage()
    {
        Resize(1600, 900);
        StartGame(new LaunchOptions { EditorStage = 300 });
        Run(0.2f);
        Shot();

        // `Single` throws unless exactly one palette button carries this creator.
        var creators = EditorManager.Instance.PaletteButtons.Single(button =>
            button.ShowComp is PanelComp { m_PanelType: PanelType.Creator_Food }
        );
        // The direction must be selected before the right click, which is queued as a press and a
        // release at the button's middle.
        EditorManager.Instance.SelectComp = CompManager.GetDropComp(DROP_DIR.L);
        var point = creators.Node.Require<Collider>().ScreenCenter;
        Input.QueueButton(point, down: true, PointerButton.Right);
        Input.QueueButton(point, down: false, PointerButton.Right);
        Run(0.1f);
        Shot("gravity");

        Click("Play");
        Run(5);
        Shot("playing");
    }
}
