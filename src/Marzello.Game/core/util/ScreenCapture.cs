namespace Marzello.Game.Core;

/// <summary>Takes a picture of the window.</summary>
public sealed class ScreenCapture : Component
{
    /// <summary>The folder for saved pictures, within the data folder.</summary>
    public string saveDir = "ScreenShot";

    /// <summary>The last picture as a PNG file; null on a host that draws nothing.</summary>
    public byte[]? captureTexture;

    /// <summary>A file name for a picture taken now. Creates its folder.</summary>
    public string getCaptureName()
    {
        var folder = Runtime.Host.DataFolder + "/" + saveDir;
        JFileMgr.Directory_Create(folder);
        return $"{folder}/capture_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png";
    }

    /// <summary>Takes the picture at the end of the frame.</summary>
    public IEnumerator<Wait> screenCapture()
    {
        yield return Wait.EndOfFrame;
        captureTexture = Runtime.Host.Shell.CaptureScreen();
    }

    /// <summary>Takes the picture and saves it.</summary>
    public IEnumerator<Wait> screenCapture2()
    {
        yield return Wait.For(StartRoutine(screenCapture()));
        if (captureTexture is null)
            yield break;
        var file = getCaptureName();
        JFileMgr.File_Create(file, captureTexture);
        Debug.Log($"Capture Success: {file}");
    }
}
