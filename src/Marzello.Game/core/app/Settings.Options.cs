namespace Marzello.Game.Core;

public sealed partial record Settings
{
    // The button for each of these shows only when it has an address.
    public string SupportEmail { get; init; } = "";
    public string StoreLink { get; init; } = "";
    public string NewsLink { get; init; } = "";
    public string CommunityLink { get; init; } = "";
    public string DataPrivacyLink { get; init; } = "";

    /// <summary>Typed into the options' code entry, it opens the debug panel. Empty, nothing does.</summary>
    public string DebugAccessCode { get; init; } = "";
}
