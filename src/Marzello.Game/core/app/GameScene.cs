namespace Marzello.Game.Core;

/// <summary>
/// Builds the game scene. Every screen but the car port starts switched on, so that its components are
/// created and publish themselves; the controller's first frame leaves only the title.
/// </summary>
public static class GameScene
{
    /// <summary>Interface units that one world unit of the board covers: a cell of 0.72 is 70.3 wide.</summary>
    public const float BoardUnit = 70.3f / 0.72f;

    /// <summary>
    /// Draws behind the board, where the board's masks leave it showing. It has the interface's scale, so a
    /// screen can hand a part of its view to it through <see cref="Node.DrawnBy"/>.
    /// </summary>
    public static Camera BackdropCamera { get; private set; } = null!;

    public static Node Build()
    {
        Scene.Background = Palette.Dusk;
        BackdropCamera = new Camera(order: 0);
        var world = new Camera(order: 1);
        var board = new Camera(order: 2, halfHeight: Screen.DesignHeight / 2 / BoardUnit);
        var ui = new Camera(order: 3);

        var game = new GameManager
        {
            WorldCamera = world,
            MatchCamera = board,
            UICamera = ui,
            m_WorldMap = new StageItemManager(),
            m_UIRootInfo = [new UI_Main(), new UI_WorldMap(), new UI_ThreeMatch(), new UI_CarPort().Hidden()],
            isPlayFromEditor = MarzelloGame.Options.EditorStage is not null,
            isTest = MarzelloGame.Options.OpenStages is not null,
            openStage = MarzelloGame.Options.OpenStages ?? 0,
        };

        return Node.Group(
            Scenes.Game,
            game,
            Node.Group("Cameras", BackdropCamera, world, board, ui),
            new ObjectPool(),
            new Cheat(),
            PlatformServices.Build(),
            new InterfaceRoot(world).Named("World").Add(game.m_WorldMap),
            Board(board),
            new InterfaceRoot(ui)
                .Named("Interface")
                .With(new FitController())
                .AddAll(game.m_UIRootInfo)
                .Add(
                    new TutorialManager(),
                    new Popup_Manager(),
                    new Loading(),
                    new ServiceLayer(),
                    new Curtain()
                )
        );
    }

    private static Node Board(Camera camera) =>
        new Node("Board") { DrawnBy = camera }.Add(
            new MatchManager(),
            new MissionManager(),
            new ItemManager(),
            new PanelManager(),
            new EffectManager(),
            new AbilityManager()
        );
}
