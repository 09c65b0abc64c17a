namespace Marzello.Game.Core;

/// <summary>How this run differs from ordinary play.</summary>
public sealed record LaunchOptions
{
    /// <summary>A stage to try at once, on a throwaway store: its number, or the path of a stage file.</summary>
    public string? Stage { get; init; }

    /// <summary>The stage to open in the level editor. Playing from there uses a throwaway store.</summary>
    public int? EditorStage { get; init; }

    /// <summary>Fills the save as if this many stages had been cleared.</summary>
    public int? OpenStages { get; init; }

    /// <summary>Leaves out the opening, the logos and the consent panel.</summary>
    public bool SkipBoot { get; init; }

    /// <summary>The game starts as a player sees it, from the opening on.</summary>
    public bool IsFullStart => this is { Stage: null, EditorStage: null, SkipBoot: false };
}
