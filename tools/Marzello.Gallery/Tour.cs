using Marzello.Desktop.Rendering;

namespace Marzello.Gallery;

/// <summary>
/// The screenshots of one area. Each public method sets a game up and takes pictures, which are named after the
/// class and the method: MapShots.GoldChest saves map_gold_chest.png.
/// </summary>
internal abstract class Tour : Script
{
    /// <param name="detail">Added to the name, to tell several pictures of one method apart.</param>
    protected void Shot(string? detail = null)
    {
        Save(Studio.Painter.Capture(), detail);
        Proofread();
    }

    /// <summary>Fails the tour if a label has too little room. Every picture is checked like this.</summary>
    protected void Proofread() => Host.Errors.AddRange(Legibility.Faults());

    protected void Save(Pixels picture, string? detail)
    {
        var file = Path.Combine(Studio.Folder, detail is null ? $"{Name}.png" : $"{Name}_{detail}.png");
        File.WriteAllBytes(file, picture.ToPng());
        Console.WriteLine(file);
    }

    /// <summary>Numbered pictures of an animation, <paramref name="every"/> seconds apart.</summary>
    protected void Film(string detail, int frames, float every = 0.1f)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            Shot($"{detail}_{frame:00}");
            Run(every);
        }
    }

    protected override void OnFailure() => Shot("failed");
}
