namespace Marzello.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Among graphics of one panel and one z, a higher depth is on top.</summary>
    public int Depth { get; set; }

    /// <summary>Draws in the node's own space. It must not change the game, and should not allocate.</summary>
    protected internal abstract void Draw(Canvas canvas);

    /// <returns>Null for an empty name, and after an error line for a sprite that does not exist.</returns>
    protected static Sprite? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var sprite = Runtime.Host.Resources.Sprites.Find(name);
        if (sprite is null)
            Log.Error($"There is no sprite \"{name}\".");
        return sprite;
    }
}
