using System.Diagnostics;

namespace Marzello.Desktop.Rendering;

/// <summary>
/// The sprites as textures for one window scale. A sprite has several levels, each twice as fine as the one before.
/// Its natural level can be made in advance; the others are made when it is first shown much smaller or larger.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const int Levels = 4;
    private const int NaturalLevel = 2;

    /// <summary>How far a level is stretched before the next finer one is wanted.</summary>
    private const float MaxStretch = 1.15f;

    /// <summary>Sprites of more square units than this get no level finer than their natural one.</summary>
    private const float MaxEnlargedArea = 300 * 300;

    /// <summary>These swell and shrink through every level within moments, so all their levels are made in advance.</summary>
    private const string Effects = "effects";

    /// <summary>The art of the opening scenes and the title, which is made before the other folders.</summary>
    private static readonly string[] FirstFolders = ["brand", "ui", "heroine", "stage", "icons"];

    /// <summary>
    /// Folders that get pages to themselves. Hundreds of their sprites are drawn in a row, and under software
    /// OpenGL each change of texture among them costs as much as a tenth of a millisecond.
    /// </summary>
    private static readonly string[][] Families =
    [
        ["pieces", "layers", "goals", "ui", "icons"],
        [Effects],
    ];

    private readonly RasterQueue queue = new();

    /// <summary>The pages of all other folders, and then those of each of the <see cref="Families"/>.</summary>
    private readonly AtlasPages[] pages;
    private readonly Slot[,] slots;
    private int queued;
    private int wanted;
    private bool isPreloading;

    public SpriteAtlas(TextureTable textures, IReadOnlyList<Sprite> sprites, float scale, bool preload)
    {
        Scale = scale;
        var pageSize = scale > 2 ? 4096 : 2048;
        pages = [.. Enumerable.Range(0, 1 + Families.Length).Select(_ => new AtlasPages(textures, pageSize))];
        slots = new Slot[sprites.Count, Levels];
        if (!preload)
            return;
        foreach (var sprite in sprites.OrderBy(Turn))
            Request(sprite, NaturalLevel, isOnScreen: false);
        foreach (var sprite in sprites.Where(sprite => sprite.Folder == Effects))
            for (var level = 0; level <= LevelFor(sprite, float.MaxValue); level++)
                if (level != NaturalLevel)
                    Request(sprite, level, isOnScreen: false);
        isPreloading = true;
    }

    private enum Progress : byte
    {
        Absent,
        Queued,
        Wanted,
        Ready,
        Failed,
    }

    /// <summary>Pixels to a unit at the natural level.</summary>
    public float Scale { get; }

    /// <summary>Whether nothing at all is waiting to be made.</summary>
    public bool IsIdle => queued == 0;

    /// <summary>Whether a sprite that has been on screen is still waiting for the level it was shown at.</summary>
    public bool IsBehind => wanted > 0;

    /// <summary>Finds the level that suits, or has it made and makes do with another.</summary>
    public bool TryGet(Sprite sprite, float pixelsPerUnit, out TextureRegion region)
    {
        var level = LevelFor(sprite, pixelsPerUnit);
        if (slots[sprite.Index, level].Progress is Progress.Absent or Progress.Queued)
            Request(sprite, level, isOnScreen: true);
        return TryGetReady(sprite, level, out region) || TryGetAny(sprite, out region);
    }

    public bool TryGetAny(Sprite sprite, out TextureRegion region)
    {
        if (TryGetReady(sprite, NaturalLevel, out region))
            return true;
        for (var level = Levels - 1; level >= 0; level--)
            if (TryGetReady(sprite, level, out region))
                return true;
        return false;
    }

    /// <summary>Moves finished pictures into the textures until the time is up or there are no more.</summary>
    public void Upload(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (!IsIdle && Stopwatch.GetElapsedTime(start) < budget && UploadNext(TimeSpan.Zero)) { }
        if (isPreloading && IsIdle)
        {
            isPreloading = false;
            Array.ForEach(pages, family => family.KeepRoom());
        }
    }

    public void CatchUp(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (IsBehind && patience - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left)
            UploadNext(left);
    }

    public void Dispose()
    {
        queue.Dispose();
        foreach (var family in pages)
            family.Clear();
    }

    private static int Turn(Sprite sprite) =>
        Array.IndexOf(FirstFolders, sprite.Folder) is >= 0 and var turn ? turn : FirstFolders.Length;

    private AtlasPages PagesFor(Sprite sprite) =>
        pages[1 + Array.FindIndex(Families, folders => folders.Contains(sprite.Folder))];

    private int LevelFor(Sprite sprite, float pixelsPerUnit)
    {
        var finest = sprite.Size.X * sprite.Size.Y > MaxEnlargedArea ? NaturalLevel : Levels - 1;
        var level = 0;
        while (level < finest && pixelsPerUnit > ScaleOf(level) * MaxStretch)
            level++;
        return level;
    }

    private float ScaleOf(int level) => MathF.ScaleB(Scale, level - NaturalLevel);

    private bool TryGetReady(Sprite sprite, int level, out TextureRegion region)
    {
        (var progress, region) = slots[sprite.Index, level];
        return progress == Progress.Ready;
    }

    private void Request(Sprite sprite, int level, bool isOnScreen)
    {
        ref var slot = ref slots[sprite.Index, level];
        if (slot.Progress == Progress.Absent)
            queued++;
        if (isOnScreen)
            wanted++;
        slot = new Slot(isOnScreen ? Progress.Wanted : Progress.Queued, default);
        var fillsPage = (PagesFor(sprite).PageWidth - 2) / Math.Max(sprite.Size.X, sprite.Size.Y);
        queue.Add(new RasterJob(sprite, level, Math.Min(ScaleOf(level), fillsPage)), isOnScreen);
    }

    private bool UploadNext(TimeSpan wait)
    {
        if (!queue.TryTake(wait, out var done))
            return false;
        ref var slot = ref slots[done.Job.Sprite.Index, done.Job.Level];
        queued--;
        if (slot.Progress == Progress.Wanted)
            wanted--;
        slot = done.Raster is var (pixels, silhouette)
            ? new Slot(Progress.Ready, PagesFor(done.Job.Sprite).Add(pixels) with { Silhouette = silhouette })
            : new Slot(Progress.Failed, default);
        return true;
    }

    private readonly record struct Slot(Progress Progress, TextureRegion Region);
}
