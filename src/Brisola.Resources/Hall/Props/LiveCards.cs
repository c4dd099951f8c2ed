/*
 * Appends camera-facing or flat rectangles to a vertex list, four vertices at a time, for geometry
 * that is emitted anew as it moves.
 */
namespace Brisola.Resources.Hall;

static class LiveCards
{
    public static void AddCard(this List<Vertex> quads, Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        quads.AddCard(centre, right, up, colour, new Rect(Vector2.Zero, Vector2.One));

    /// <summary>Adds a rectangle from its centre and half-edges, showing a part of the texture.</summary>
    public static void AddCard(this List<Vertex> quads, Vector3 centre, Vector3 right, Vector3 up, Colour colour, Rect uv)
    {
        // Corners go top left, top right, bottom right, bottom left, with uv.Min at the top left;
        // whatever joins them into quads depends on this order.
        quads.Add(new Vertex(centre - right + up, Vector3.UnitY, uv.Min, colour));
        quads.Add(new Vertex(centre + right + up, Vector3.UnitY, uv.Min with { X = uv.Max.X }, colour));
        quads.Add(new Vertex(centre + right - up, Vector3.UnitY, uv.Max, colour));
        quads.Add(new Vertex(centre - right - up, Vector3.UnitY, uv.Max with { X = uv.Min.X }, colour));
    }
}
