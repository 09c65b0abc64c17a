namespace Marzello.Game.Abilities;

/// <summary>Keeps its node on another node's place.</summary>
public sealed class Follow : Component
{
    public Node? FollowObj;

    protected override void OnAnimate()
    {
        if (FollowObj is not null)
            Node.Position = FollowObj.Position;
    }
}
