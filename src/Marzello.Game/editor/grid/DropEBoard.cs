/*
 * Keeps five arrow pictures over a dim square and uses their active flags as the record of a
 * cell's drop directions. Painting activates one picture and deleting hides all five. When the
 * cell saves, it reads DropComps back from the pictures still active.
 */
namespace Marzello.Game.Editor;

/// <summary>A cell's gravity arrows. Each points the way that pieces travel, away from the side that is stored.</summary>
public sealed class DropEBoard : Component
{
    private const float ArrowSize = 36;
    private const float Reach = 20;

    /// <summary>In the order in which a cell's directions are stored.</summary>
    private readonly (DROP_DIR Side, Image Picture)[] arrows;

    public DropEBoard()
    {
        arrows =
        [
            Arrow("Drop_U", DROP_DIR.D, 0, Reach),
            Arrow("Drop_D", DROP_DIR.U, 0, -Reach),
            Arrow("Drop_L", DROP_DIR.R, -Reach, 0),
            Arrow("Drop_R", DROP_DIR.L, Reach, 0),
            Arrow("Drop_Last", DROP_DIR.List, 0, 0),
        ];
        Node.Add(Image.Flat(Palette.Dim, EBoard.Size - 2, EBoard.Size - 2))
            .AddAll(arrows.Select(arrow => arrow.Picture));
    }

    /// <summary>
    /// Sides come out in array order, whatever order they were painted in: painting L and then D
    /// yields D, L.
    /// </summary>
    public IEnumerable<DROP_DIR> DropComps =>
        arrows.Where(arrow => arrow.Picture.Node.ActiveSelf).Select(arrow => arrow.Side);

    public static string PictureOf(DROP_DIR side) =>
        side == DROP_DIR.List ? Glyphs.Plus : Sprites.GravityArrow(side);

    /// <summary>
    /// Activating an arrow twice changes nothing, so duplicates collapse into one. Single throws
    /// for a side that has no arrow in the array.
    /// </summary>
    public void SetDropImage(DropComp entry) =>
        arrows.Single(arrow => arrow.Side == entry.m_DropDir).Picture.Node.SetActive(true);

    public void DeleteDropImage()
    {
        foreach (var (_, picture) in arrows)
            picture.Hidden();
    }

    private static (DROP_DIR, Image) Arrow(string name, DROP_DIR side, float x, float y) =>
        (side, new Image(PictureOf(side), ArrowSize).Named(name).At(x, y).Hidden());
}
