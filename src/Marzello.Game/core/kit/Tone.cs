namespace Marzello.Game.Core;

/// <summary>The colours that buttons, badges and bars come in.</summary>
public enum Tone
{
    /// <summary>Go on, accept, buy.</summary>
    Green,

    /// <summary>Leave, refuse; also counts.</summary>
    Pink,

    /// <summary>A choice that is neither.</summary>
    Blue,
    Gold,

    /// <summary>Not available.</summary>
    Grey,

    /// <summary>Paid for by watching a video.</summary>
    Purple,
}
