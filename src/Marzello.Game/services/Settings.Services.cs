namespace Marzello.Game.Core;

public sealed partial record Settings
{
    /// <summary>Off, it has no videos, interstitials or tip cards.</summary>
    public bool PrimaryAdNetwork { get; init; }

    /// <summary>With both networks off, nothing can be earned by watching a video.</summary>
    public bool SecondAdNetwork { get; init; }

    /// <summary>Where the cloud save lies, absolute or within the data folder. Empty means "cloud".</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>The address that follows the shared text, if any.</summary>
    public string ShareLink { get; init; } = "";
}
