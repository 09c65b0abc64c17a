namespace Marzello.Gallery;

/// <summary>A label shrinks its text without a word, so a translation that is too long has to be looked for.</summary>
internal static class Legibility
{
    private const float SmallestFit = 0.6f;

    /// <summary>What is wrong with the labels that are switched on now.</summary>
    public static IEnumerable<string> Faults() =>
        from label in Scene.Root.FindAll<Label>()
        where label.IsLive && (label.Overflows || label.Fit < SmallestFit)
        let fault = label.Overflows ? "overflows" : $"is shrunk to {label.Fit * 100:0}%"
        select $"\"{label.Text}\" {fault} in {label.Node}";
}
