/*
 * Holds one goal; Copy takes over the values, so the copy's count can then change alone.
 */
namespace Marzello.Game.Match;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;
    public int count;

    public void Copy(MissionInfo info)
    {
        type = info.type;
        kind = info.kind;
        count = info.count;
    }
}
