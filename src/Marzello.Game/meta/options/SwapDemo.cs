/*
 * Plays a looping lesson of one swap, in which two pieces change places, some burst, and a special
 * piece may be left behind. The constructor reads the picture cell by cell, lays a tile and a
 * piece for each cell, then adds the earned piece and the finger. Everything that moves is keyed
 * on the one shared clip, so the moment constants set the order of events and must stay ascending.
 * Pieces, flashes and finger hang under one node that fades as a whole, while the well and tiles
 * stay visible.
 */
using Cell = (int Column, int Row);

namespace Marzello.Game.Meta;

/// <summary>A little board on which a finger makes the same swap over and over.</summary>
public sealed class SwapDemo : Component
{
    public const string Rainbow = "rainbow";
    /// <summary>
    /// Five cells of 98 and two rims of 14 give 518; the height comes to 342 with its extra 20.
    /// </summary>
    public const float Width = Columns * CellSize + 2 * Rim;
    public const float Height = Rows * CellSize + 2 * Rim + 20;

    private const int Columns = 5;
    private const int Rows = 3;
    private const float CellSize = 98;
    private const float Rim = 14;
    /// <summary>
    /// The position of a letter here is the index into the list from Sprites.Pieces, so both must
    /// keep the same order.
    /// </summary>
    private const string Colors = "RYGBPO";
    private const char Butterfly = '*';

    // The moments of one round, in seconds.
    private const float Pressed = 0.7f;
    private const float Swapped = 1.1f;
    private const float Swollen = 1.35f;
    private const float Burst = 1.55f;
    private const float Earned = 1.9f;
    private const float Fading = 2.9f;
    private const float Length = 3.2f;

    private readonly Clip clip = new Clip(Length).Looping();
    private readonly Node play = new("Play");

    /// <param name="picture">
    /// The rows before the swap, a word each. A letter is a piece of that colour, "-" and "|" are striped
    /// pieces, and "*" is a purple butterfly. All but the small letters burst.
    /// </param>
    /// <param name="earns">The kind of special piece that the swap leaves, in the colour of the moved piece.</param>
    public SwapDemo(string picture, Cell from, Cell to, string? earns = null)
    {
        var rows = picture.Split(' ');
        Node.With(new Animator(clip)).Add(Kit.DarkWell(Width, Height));
        for (var index = 0; index < Rows * Columns; index++)
        {
            Cell cell = (index % Columns, index / Columns);
            // The two swapped cells trade end places. Any other piece ends where it starts, so its
            // slide leaves it still.
            var end =
                cell == from ? to
                : cell == to ? from
                : cell;
            AddTile(cell);
            AddPiece(rows[cell.Row][cell.Column], cell, end);
        }
        // The piece that starts at "from" gives the colour, since it is the one that lands on
        // "to". A rainbow piece has a sprite of its own and takes no colour.
        if (earns is not null)
            AddEarned(earns == Rainbow ? Sprites.Rainbow : SpriteOf(rows[from.Row][from.Column], earns), to);
        AddFinger(from, to);
        Node.Add(play);
        // The group is transparent at both ends of the clip, which hides the jump back to the
        // first picture.
        clip.Alpha(play, (0, 0), (0.2f, 1), (Fading, 1), (Length, 0));
    }

    /// <summary>
    /// The middle cell (2, 1) is the origin and row 0 is on top, so cell (0, 0) lies at (-196, 98).
    /// The integer halves hit the middle only while both counts are odd.
    /// </summary>
    private static Vector2 PlaceOf(Cell cell) =>
        new Vector2(cell.Column - Columns / 2, Rows / 2 - cell.Row) * CellSize;

    /// <summary>
    /// Symbols call back with a fixed colour and kind, so a kind passed along with one is ignored.
    /// Small letters share the sprite of their capital: 'g' becomes 'G', index 2.
    /// </summary>
    private static string SpriteOf(char symbol, string? kind = null) =>
        symbol switch
        {
            '-' => SpriteOf('R', "line_x"),
            '|' => SpriteOf('B', "line_y"),
            Butterfly => SpriteOf('P', "butterfly"),
            _ => Sprites.Pieces(kind)[Colors.IndexOf(char.ToUpperInvariant(symbol))],
        };

    private static Node Picture(string sprite, float size, Cell cell) =>
        new Image(sprite, size).At(PlaceOf(cell).X, PlaceOf(cell).Y);

    private void AddTile(Cell cell) =>
        Node.Add(
            new Image(UiSprites.Rounded, CellSize - 4, CellSize - 4)
            {
                Color = Color.White.WithAlpha((cell.Column + cell.Row) % 2 == 0 ? 0.1f : 0.05f),
            }.At(PlaceOf(cell).X, PlaceOf(cell).Y)
        );

    private void AddPiece(char symbol, Cell start, Cell end)
    {
        var piece = Picture(SpriteOf(symbol), CellSize - 6, start);
        play.Add(piece);
        // A butterfly leaves from its own cell and gets no slide, flash or burst.
        if (symbol == Butterfly)
        {
            FlyOff(piece, PlaceOf(start));
            return;
        }
        Slide(piece, PlaceOf(start), PlaceOf(end));
        // Signs are not lower-case letters, so striped pieces go on to burst like capitals.
        if (char.IsLower(symbol))
        {
            clip.Alpha(piece, (0, 0.55f));
            return;
        }
        // The flash waits at the end cell, because the piece has arrived there before it swells.
        var flash = Picture(Sprites.FxFlash, CellSize, end);
        play.Add(flash);
        clip.Scale(piece, (Swapped, 1), (Swollen, 1.18f), (Burst, 0))
            .Scale(flash, (Swollen, 0), (Earned, 1.5f, Ease.OutCubic))
            .Alpha(flash, (Burst, 1), (Earned, 0));
    }

    private void FlyOff(Node butterfly, Vector2 start)
    {
        // The target is the top right cell, at (196, 98). Y has an easing of its own, apart from
        // X.
        var corner = PlaceOf((Columns - 1, 0));
        clip.X(butterfly, (Swollen, start.X), (Fading, corner.X))
            .Y(butterfly, (Swollen, start.Y), (Fading, corner.Y, Ease.OutCubic))
            .Scale(butterfly, (Swapped, 1), (Earned, 1.4f), (Fading, 1));
    }

    private void AddEarned(string sprite, Cell cell)
    {
        var earned = Picture(UiSprites.Glow, 1.6f * CellSize, cell).Add(new Image(sprite, CellSize));
        play.Add(earned);
        // Growth starts from nothing at the moment the burst pieces have shrunk to nothing, so the
        // new piece seems to come out of them.
        clip.Scale(earned, (Burst, 0), (Earned, 1.2f, Ease.OutBack), (Fading, 1.05f));
    }

    private void AddFinger(Cell from, Cell to)
    {
        // Shifts the image so that its tip, not its middle, rests on the piece.
        var tipToMiddle = new Vector2(16, -48);
        var finger = new Image(UiSprites.Finger).Node;
        play.Add(finger);
        Slide(finger, PlaceOf(from) + tipToMiddle, PlaceOf(to) + tipToMiddle);
        // The finger has shrunk to its pressed size at 0.6, just before the slide starts at 0.7.
        clip.Scale(finger, (0.2f, 1.2f), (Pressed - 0.1f, 0.95f)).Alpha(finger, (Swapped, 1), (Swollen, 0));
    }

    /// <summary>
    /// Pieces and finger share these two moments, which keeps the finger on the piece it drags.
    /// </summary>
    private void Slide(Node node, Vector2 start, Vector2 end) =>
        clip.X(node, (Pressed, start.X), (Swapped, end.X)).Y(node, (Pressed, start.Y), (Swapped, end.Y));
}
