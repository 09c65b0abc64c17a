namespace Marzello.Game.Meta;

/// <summary>Draws a stretch of the <see cref="Road"/>: a ribbon with a rim, a soft shadow and a dotted middle line.</summary>
internal static class RoadMesh
{
    private const int Sections = 44;
    private const int SectionsPerDot = 2;
    private const float Rim = 6;
    private const float Shade = 9;

    /// <summary>Triangles have hard edges, so each change of colour is spread over this width.</summary>
    private const float Feather = 1.4f;

    /// <summary>The share of the stretch, at its top, over which the colours turn into the next land's.</summary>
    private const float BlendShare = 0.12f;

    public static Node Between(float bottom, float top, Scenery land, Scenery next)
    {
        var mesh = new MeshRenderer().At(0, 0, MapLayers.Road);
        for (var section = 0; section <= Sections; section++)
        {
            var share = section / (float)Sections;
            var slot = Road.SlotNear(float.Lerp(bottom, top, share));
            var blend = Math.Max(1 - (1 - share) / BlendShare, 0);
            AddSection(
                mesh,
                slot,
                Color.Lerp(land.RoadFill, next.RoadFill, blend),
                Color.Lerp(land.RoadEdge, next.RoadEdge, blend)
            );
            if (section % SectionsPerDot == 1)
                mesh.Add(new Image(MapSprites.RoadDot, 9) { Color = land.RoadDots }.At(Road.PointAt(slot)));
        }
        return mesh;
    }

    private static void AddSection(MeshRenderer mesh, float slot, Color fill, Color edge)
    {
        const float outer = Road.HalfWidth;
        ReadOnlySpan<(float Distance, Color Color)> half =
        [
            (outer - Rim - 12, fill),
            (outer - Rim - Feather, Color.Lerp(fill, edge, 0.16f)),
            (outer - Rim, edge),
            (outer, edge),
            (outer + Feather, edge.WithAlpha(0.3f)),
            (outer + Shade, edge.WithAlpha(0)),
        ];
        var (middle, across, first) = (Road.PointAt(slot), Road.AcrossAt(slot), mesh.Vertices.Count);
        for (var stop = half.Length - 1; stop >= 0; stop--)
            mesh.Vertices.Add(
                new MeshVertex(middle - across * half[stop].Distance, Vector2.Zero, half[stop].Color)
            );
        foreach (var (distance, color) in half)
            mesh.Vertices.Add(new MeshVertex(middle + across * distance, Vector2.Zero, color));

        if (first == 0)
            return;
        var stops = 2 * half.Length;
        for (var vertex = first; vertex < first + stops - 1; vertex++)
            mesh.Triangles.AddRange(
                vertex - stops,
                vertex - stops + 1,
                vertex,
                vertex - stops + 1,
                vertex + 1,
                vertex
            );
    }
}
