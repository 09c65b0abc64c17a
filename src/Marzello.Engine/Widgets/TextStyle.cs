namespace Marzello.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a <see cref="Label"/> looks. Lengths are in the label's own units and shrink with its text.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A font resource's path; null for <see cref="Label.DefaultFont"/>.</summary>
    public string? Font { get; init; }

    /// <summary>The colour at the foot of each letter, for a gradient down from <see cref="Color"/>.</summary>
    public Color? BottomColor { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters a second copy of their outline lies.</summary>
    public float Shadow { get; init; }

    /// <summary>Null for <see cref="OutlineColor"/>.</summary>
    public Color? ShadowColor { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The lines begin at the top of the rectangle instead of being centred in it.</summary>
    public bool FromTop { get; init; }

    /// <summary>From baseline to baseline, as a factor of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
