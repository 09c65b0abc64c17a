/*
 * Keeps counts and peaks sorted by name; a missing name reads as 0, so neither method needs it
 * added beforehand.
 */
namespace Marzello.Playtest.Roaming;

/// <summary>Numbers by name, each 0 at first.</summary>
public sealed class Figures : SortedDictionary<string, int>
{
    public void Raise(string name, int by = 1) => this[name] = this.GetValueOrDefault(name) + by;

    /// <summary>
    /// A negative reading under a new name is stored as 0.
    /// </summary>
    public void RaiseTo(string name, int least) => this[name] = Math.Max(this.GetValueOrDefault(name), least);

    public override string ToString() =>
        string.Join(", ", this.Select(figure => $"{figure.Value} {figure.Key}"));
}
