/*
 * Covers the screen with one of two animations while something is awaited. Callers go through
 * Instance, and SetShow switches the cover and records the request in m_isShow for the first
 * frame.
 */
namespace Marzello.Game.Core;

public enum LoadingType
{
    Circle,
    Icon,
}

/// <summary>Covers the game with a spinner while it waits for a service.</summary>
public sealed class Loading : Component
{
    public readonly Node root;
    public readonly Node loading1 = Kit.Spinner();
    public readonly Node loading2 = new Image(Sprites.OpeningSweets[0], 110)
        .Pulsing(0.14f, 0.6f)
        .Swaying(12, 1.2f);
    public bool m_isShow;

    public Loading() =>
        Node.With(new UiPanel(Depths.Loading))
            .Add(root = Node.Group("Cover", Kit.Dimmer(), loading1, loading2).Hidden());

    /// <summary>
    /// Null until OnCreate runs; a later Loading replaces it.
    /// </summary>
    public static Loading Instance { get; private set; } = null!;

    public void SetShow(bool v, LoadingType type = LoadingType.Circle)
    {
        Debug.Log("Loading Set : " + v);
        m_isShow = v;
        root.SetActive(v);
        loading1.SetActive(type == LoadingType.Circle);
        loading2.SetActive(type == LoadingType.Icon);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Applies the last request again, so a SetShow made before the first frame still holds.
    /// </summary>
    protected override void OnFirstFrame() => root.SetActive(m_isShow);
}
