namespace Marzello.Game.StageUi;

/// <summary>A lettering colour and the darker shade that goes with it in gradients and outlines.</summary>
public readonly record struct Ink(Color Color, Color Effect);

/// <summary>The inks of the stage screen's figures, one for each colour of piece.</summary>
public static class Inks
{
    public static readonly Ink Red = new(Color.FromBytes(255, 40, 40), Color.FromBytes(125, 20, 20));
    public static readonly Ink Yellow = new(Color.FromBytes(255, 255, 0), Color.FromBytes(125, 125, 0));
    public static readonly Ink Green = new(Color.FromBytes(16, 228, 16), Color.FromBytes(8, 114, 8));
    public static readonly Ink Blue = new(Color.FromBytes(0, 160, 255), Color.FromBytes(0, 80, 125));
    public static readonly Ink Purple = new(Color.FromBytes(255, 0, 255), Color.FromBytes(125, 0, 125));
    public static readonly Ink Orange = new(Color.FromBytes(255, 125, 0), Color.FromBytes(125, 60, 0));
    public static readonly Ink White = new(Color.White, Color.FromBytes(56, 58, 58));

    public static Ink Of(ColorType color) =>
        color switch
        {
            ColorType.RED => Red,
            ColorType.YELLOW => Yellow,
            ColorType.GREEN => Green,
            ColorType.BLUE => Blue,
            ColorType.PURPLE => Purple,
            ColorType.ORANGE => Orange,
            _ => White,
        };
}
