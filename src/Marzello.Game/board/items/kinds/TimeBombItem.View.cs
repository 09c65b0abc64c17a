namespace Marzello.Game.Boards;

public sealed partial class TimeBombItem
{
    private const float ThrobScale = 1.5f;
    private const float ThrobSeconds = 0.3f;
    private const float DialWidth = 26;
    private const float DialDrop = 0.05f;

    private static readonly TextStyle CountStyle = new(22, Color.Parse("#4a1f3a"));

    private readonly Label m_TextMesh = new(CountStyle, width: DialWidth);

    public TimeBombItem() =>
        m_SpriteRender.Add(m_TextMesh.At(0, -DialDrop).Scaled(1 / SpriteRenderer.ArtUnitsPerWorldUnit));

    private void ShowCount(int count) => m_TextMesh.Text = $"{count}";

    private void Throb()
    {
        // The throb returns to the size it started from, which must not be that of a landing's squash.
        Node.KillTweens();
        Node.Scaled(1).ScaleTo(ThrobScale, ThrobSeconds).Looped(2, LoopKind.Yoyo);
    }
}
