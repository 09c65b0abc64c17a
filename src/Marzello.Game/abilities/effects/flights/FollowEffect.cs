namespace Marzello.Game.Abilities;

/// <summary>Keeps its node beside a target, except while the target is parked far above the board.</summary>
public sealed class FollowEffect : Component
{
    private const float ParkedFromY = 20;

    private Node? m_Target;
    private Vector3 m_Offset;

    public void Init(Node target, Vector3 offset) => (m_Target, m_Offset) = (target, offset);

    protected override void OnAnimate()
    {
        if (m_Target is { Position.Y: < ParkedFromY })
            Node.Position = m_Target.Position + m_Offset;
    }
}
