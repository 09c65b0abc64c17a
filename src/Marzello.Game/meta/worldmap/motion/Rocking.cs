namespace Marzello.Game.Meta;

/// <summary>Rocks from side to side: a pause, a swing to the minimum, and straight on to the maximum.</summary>
public sealed class Rocking : WorldObjectAnimation
{
    /// <summary>What rocks; by default its own node.</summary>
    public Node? Terget;
    public int RotateZ_Max = 10;
    public int RotateZ_Min = -10;

    /// <summary>Seconds of the pause.</summary>
    public float DelayTime = 0.1f;

    /// <summary>Seconds of one swing.</summary>
    public float RepeatTime = 1;

    private Vector3 m_StartPos;

    // The swings are worked out here because tweens would allocate for as long as the map shows. They ease as a
    // tween does by default.
    private (double Began, float From, float To)? swing;
    private (double At, bool ToMinimum) next;

    public override bool IsPlay => m_IsPlay;

    public void Init() => Terget ??= Node;

    public override void Actor()
    {
        if (!Node.IsActive || m_IsPlay)
            return;
        m_IsPlay = true;
        next = (Clock.Time + DelayTime + RepeatTime, ToMinimum: true);
    }

    protected override void OnCreate()
    {
        m_StartPos = Node.LocalPosition;
        Init();
    }

    protected override void OnEnable()
    {
        if (IsLoop)
            Actor();
    }

    protected override void OnDisable()
    {
        if (m_StartPos != Vector3.Zero)
            Node.LocalPosition = m_StartPos;
        m_IsPlay = false;
    }

    protected override void OnAnimate()
    {
        if (swing is var (began, from, to))
        {
            var progress = Math.Min((float)(Clock.Time - began) / RepeatTime, 1);
            Terget!.Rotation = float.Lerp(from, to, Ease.OutQuad.Apply(progress));
        }
        if (m_IsPlay && Clock.Time >= next.At)
            BeginSwing();
    }

    private void BeginSwing()
    {
        swing = (next.At, Terget!.Rotation, next.ToMinimum ? RotateZ_Min : RotateZ_Max);
        m_IsPlay = next.ToMinimum || IsLoop;
        next = (next.At + RepeatTime + (next.ToMinimum ? 0 : DelayTime), !next.ToMinimum);
    }
}
