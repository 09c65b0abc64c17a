namespace Marzello.Game.Core;

// Entrances play each time their node is switched on. Each wraps the item in a new node, which is the one to place.
public static partial class Kit
{
    private const float EntranceSeconds = 0.35f;

    extension(ISceneItem item)
    {
        /// <summary>Springs up from <paramref name="below"/>, as from behind a panel's edge.</summary>
        public Node RisingFrom(float below, float delay = 0) =>
            Entering(
                item,
                new Clip(delay + EntranceSeconds)
                    .Y(item.Node, (delay, -below), (delay + EntranceSeconds, 0, Ease.OutBack))
                    .Alpha(item.Node, (delay, 0), (delay + EntranceSeconds / 4, 1))
            );

        /// <summary>Grows from nothing and overshoots a little.</summary>
        public Node PoppingUp(float delay = 0) =>
            Entering(
                item,
                new Clip(delay + EntranceSeconds).Scale(
                    item.Node,
                    (delay, 0),
                    (delay + EntranceSeconds, 1, Ease.OutBack)
                )
            );
    }

    private static Node Entering(ISceneItem item, Clip clip) =>
        Node.Group("Entrance", item.Node).With(new Animator(clip));
}
