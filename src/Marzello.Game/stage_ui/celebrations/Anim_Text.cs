namespace Marzello.Game.StageUi;

/// <summary>A drawn caption that pops up, floats and fades.</summary>
public sealed class Anim_Text : BaseRestore
{
    private const float Seconds = 1.1f;

    public readonly Image m_UISpr = new(null);

    private readonly Animator m_Anim;

    public Anim_Text()
    {
        m_Anim = new Animator(
            new Clip(Seconds)
                .Scale(m_UISpr, (0, 0), (0.3f, 1.35f, Ease.OutBack))
                .Y(m_UISpr, (0, -70), (Seconds, -10, Ease.OutCubic))
                .Alpha(m_UISpr, (0.85f, 1), (Seconds, 0))
        );
        Node.Add(m_UISpr).With(m_Anim);
    }

    public void SetSprite(string spritename)
    {
        m_UISpr.Sprite = spritename;
        m_UISpr.Size = m_UISpr.NaturalSize;
        m_Anim.Play();
        SetRestoreTime(m_Anim.CurrentLength);
    }
}
