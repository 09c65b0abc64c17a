using System.Collections.Concurrent;

namespace Marzello.Desktop.Rendering;

internal readonly record struct RasterJob(Sprite Sprite, int Level, float PixelsPerUnit);

internal sealed record Raster(Pixels Pixels, Silhouette Silhouette);

/// <summary>Rasterises sprites on worker threads, those that are on screen first.</summary>
internal sealed class RasterQueue : IDisposable
{
    /// <summary>Workers pause at this many finished pictures, so that those never pile up in memory.</summary>
    private const int MaxFinished = 96;

    // Leaves cores for the game, the sound and, under software OpenGL, the drawing.
    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly BlockingCollection<RasterJob> urgent = [];
    private readonly BlockingCollection<RasterJob> spare = [];
    private readonly BlockingCollection<(RasterJob, Raster?)> finished = new(MaxFinished);
    private readonly ConcurrentDictionary<RasterJob, bool> begun = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] workers;

    public RasterQueue()
    {
        workers =
        [
            .. Enumerable
                .Range(0, WorkerCount)
                .Select(_ => new Thread(Work)
                {
                    Name = "Rasteriser",
                    IsBackground = true,
                    Priority = ThreadPriority.BelowNormal,
                }),
        ];
        Array.ForEach(workers, worker => worker.Start());
    }

    /// <summary>A job that is added twice is done once, at the earlier of its turns.</summary>
    public void Add(RasterJob job, bool isUrgent) => (isUrgent ? urgent : spare).Add(job);

    /// <param name="done">Its raster is null for a sprite that cannot be drawn.</param>
    public bool TryTake(TimeSpan wait, out (RasterJob Job, Raster? Raster) done) =>
        finished.TryTake(out done, wait);

    public void Dispose()
    {
        stop.Cancel();
        Array.ForEach(workers, worker => worker.Join());
        stop.Dispose();
        urgent.Dispose();
        spare.Dispose();
        finished.Dispose();
    }

    private void Work()
    {
        BlockingCollection<RasterJob>[] byPriority = [urgent, spare];
        try
        {
            while (true)
            {
                BlockingCollection<RasterJob>.TakeFromAny(byPriority, out var job, stop.Token);
                if (begun.TryAdd(job, true))
                    finished.Add((job, TryDraw(job)), stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // Disposal is the only way out of the loop.
        }
    }

    private static Raster? TryDraw(RasterJob job)
    {
        try
        {
            var pixels = SpriteRasteriser.Draw(job.Sprite, job.PixelsPerUnit);
            return new Raster(pixels, Silhouette.Of(pixels.Data, pixels.Width));
        }
        catch (Exception fault)
        {
            Log.Error($"The sprite \"{job.Sprite.Name}\" cannot be drawn: {fault.Message}");
            return null;
        }
    }
}
