namespace Marzello.Game.Services;

// A snapshot is one file that holds just its bytes. The folder may be a slow, synced one, so no frame waits for it.
public sealed partial class LocalGameService
{
    private const string DefaultFolder = "cloud";

    /// <summary>What a frame may spend on the disk. Headless frames take no time, and would otherwise race past it.</summary>
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>The made-up player of a trial has a file of their own, so as not to replace the real player's.</summary>
    public static string SnapshotPath(string name) =>
        Path.Combine(
            Runtime.Host.DataFolder,
            Settings.Current.CloudFolder is "" ? DefaultFolder : Settings.Current.CloudFolder,
            name + (MarzelloGame.Trial is null ? ".json" : ".trial.json")
        );

    public void OpenSnapshot(string name, Action<ISnapshot?> onResult)
    {
        var path = SnapshotPath(name);
        OnDisk(
            () => JFileMgr.Directory_Create(Path.GetDirectoryName(path)!),
            opened => onResult(opened ? new SnapshotFile(this, path) : null)
        );
    }

    private void OnDisk(Action work, Action<bool> onResult) =>
        StartRoutine(Co_Await(Task.Run(work), onResult));

    private static IEnumerator<Wait> Co_Await(Task work, Action<bool> onResult)
    {
        do yield return Wait.Frame;
        while (Task.WaitAny([work], PatiencePerFrame) < 0);
        if (work.Exception?.InnerException is { } fault)
            Debug.LogWarning("The cloud folder failed: " + fault.Message);
        onResult(work.IsCompletedSuccessfully);
    }

    private sealed class SnapshotFile(LocalGameService service, string path) : ISnapshot
    {
        public void Read(Action<byte[]?> onResult)
        {
            byte[]? bytes = null;
            service.OnDisk(
                () => bytes = File.Exists(path) ? File.ReadAllBytes(path) : [],
                _ => onResult(bytes)
            );
        }

        // One file cannot conflict with itself, so the description and the time are only logged.
        public void Commit(byte[] data, string description, TimeSpan playedTime, Action<bool> onResult)
        {
            Debug.Log($"Writing {path}: {description}, played {playedTime:hh\\:mm\\:ss}");
            service.OnDisk(() => JFileMgr.File_Create(path, data), onResult);
        }
    }
}
