/*
 * Checks the line around the board's cells at three stages: the closed paths from
 * Border.TraceOutlines, the strip of triangles from CreateBorderMesh, and the vertices of the
 * border in a running match. The first two get their cells through CellsOf, where '#' is a cell
 * and '/' begins a new row. The third starts a SketchGame and reads the finished mesh.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Boards;

public sealed class OutlineTests
{
    [Theory]
    [InlineData("#", new[] { 4 })]
    [InlineData("###/#.#/###", new[] { 12, 4 })]
    [InlineData("#./.#", new[] { 8 })]
    [InlineData("..#.#/..#.#", new[] { 6, 6 })]
    [InlineData("#.#.#.#/#.#.#.#/#######", new[] { 32 })]
    [InlineData("#####/#...#/#.#.#/#...#/#####", new[] { 20, 4, 12 })]
    // The middle cell hangs on by a corner only, where the hole's two ends touch.
    [InlineData(".##../#..#./#.#.#/#...#/.###.", new[] { 20, 16 })]
    public void Every_edge_between_a_cell_and_a_gap_is_outlined_once(string picture, int[] steps)
    {
        var cells = CellsOf(picture);

        var paths = Border.TraceOutlines(cells);

        // Counts the expected edges without tracing: a side is outlined when the cell beyond it is
        // missing. The ring "###/#.#/###" has 12 outer and 4 inner sides, so 16.
        var edges = cells.Sum(cell =>
            new Point[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) }.Count(side =>
                !cells.Contains(new Point(cell.x + side.x, cell.y + side.y))
            )
        );
        // A closed path repeats its first point at the end, so it has one edge fewer than points.
        Assert.Equal(edges, paths.Sum(path => path.Length - 1));
        Assert.Equal(steps, paths.Select(path => path.Length - 1));
        Assert.All(paths, path => Assert.Equal(path[0], path[^1]));
    }

    [Fact]
    public void A_strip_closes_around_a_cell_and_keeps_its_width_in_the_corners()
    {
        const float Width = 0.1f;

        var strip = Assert.Single(Border.CreateBorderMesh(CellsOf("#"), 1, 0.1f, Width, 3));

        // 26 vertices are 13 pairs across the strip, and the 12 quads between them take two
        // triangles each. The last pair lies on the first again, so U can run on to 12 instead of
        // jumping back.
        Assert.Equal((26, 24 * 3), (strip.Vertices.Count, strip.Triangles.Count));
        Assert.True(Vector2.Distance(strip.Vertices[0].Position, strip.Vertices[^2].Position) < 1e-5f);
        Assert.Equal(12, strip.Vertices[^1].Uv.X, precision: 3);
        Assert.All(strip.Vertices.Chunk(2), pair =>
            Assert.InRange(Vector2.Distance(pair[0].Position, pair[1].Position), Width * 0.999f, Width * 1.1f)
        );
    }

    [Fact]
    public void The_outline_reads_its_picture_only_within_it()
    {
        using var game = new SketchGame("R G B \n Y - P \n O R G");

        var vertices = game.Match.m_Border.Node.FindInChildren<MeshRenderer>()!.Vertices;
        Assert.NotEmpty(vertices);
        Assert.All(vertices, vertex => Assert.InRange(vertex.Uv.X, 0, 1));
    }

    private static List<Point> CellsOf(string picture) =>
        [
            .. from row in picture.Split('/').Index()
            from cell in row.Item.Index()
            where cell.Item == '#'
            select new Point(cell.Index, row.Index),
        ];
}
