namespace Marzello.Game.Services;

/// <summary>What the game asks of the application around it.</summary>
public interface IHostActivity
{
    bool IsOnline { get; }

    /// <summary>One of the game's language codes, or another that it will ignore.</summary>
    string Language { get; }

    /// <summary>Three letters; empty when unknown.</summary>
    string Country { get; }

    /// <summary>Empty on a device that has none.</summary>
    string PhoneNumber { get; }

    Version Version { get; }

    string GetDeviceUuid();

    void SaveImage(byte[] png);

    void Share();

    void Quit();
}
