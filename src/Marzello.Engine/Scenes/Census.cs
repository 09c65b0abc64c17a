namespace Marzello.Engine;

/// <summary>How much is alive, for finding leaks.</summary>
public readonly record struct Census(int Nodes, int Routines, int Tweens)
{
    public static Census Take() => new(Scene.Root.Subtree().Count(), Scheduler.Count, TweenPlayer.Count);
}
