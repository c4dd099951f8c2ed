namespace Brisola.Resources.Screens;

/// <summary>The eight trophies of the room, each a shape of its own, standing on a foot at height 0 and at most 0.7 tall.</summary>
static class TrophyModels
{
    const int Sides = 28;

    static readonly Colour BallWhite = Paints.Snow;

    /// <summary>In the order of the trophies' names, with the metal each takes when it is claimed.</summary>
    public static readonly IReadOnlyList<(string Name, Colour Metal, Mesh Mesh)> All =
    [
        ("VELITOR", Paints.Bronze, Build(Paints.Bronze, Boot)),
        ("ILLUDO", Paints.Silver, Build(Paints.Silver, Spire)),
        ("SOCCER STAR", Palette.Gold, Build(Palette.Gold, Star)),
        ("VICTORIA", Paints.Platinum, Build(Paints.Platinum, Wings)),
        ("LUX", Palette.Gold, Build(Palette.Gold, Torch)),
        ("ROCKSTAR", Palette.Violet.Lighter(0.3f), Build(Palette.Violet.Lighter(0.3f), Ring)),
        ("KNIGHT", Paints.Silver, Build(Paints.Silver, Shield)),
        ("EVENTUM", Palette.Gold, Build(Palette.Gold, Cup)),
    ];

    static Mesh Build(Colour metal, Action<MeshBuilder, Colour> prize)
    {
        var mesh = new MeshBuilder().In(Paints.Slate.Darker(0.3f)).Lathe(Sides, new(0, 0.09f), new(0.13f, 0.09f), new(0.15f, 0.02f), new(0.15f, 0), new(0, 0));
        mesh.In(metal).Lathe(Sides, new(0, 0.11f), new(0.1f, 0.11f), new(0.11f, 0.09f), new(0, 0.09f));
        prize(mesh.In(metal), metal);
        return mesh.ToMesh();
    }

    static void Stem(MeshBuilder mesh, float top) =>
        mesh.Lathe(Sides, new(0, top), new(0.035f, top), new(0.022f, top * 0.6f), new(0.05f, 0.13f), new(0.08f, 0.11f), new(0, 0.11f));

    static void Ball(MeshBuilder mesh, Vector3 centre, float radius, Colour metal)
    {
        mesh.In(BallWhite).Sphere(centre, radius, 16);
        mesh.In(Palette.Night).Within(Matrix4x4.CreateTranslation(centre), inner =>
        {
            foreach (var spot in (Vector3[])[new(0, 0, -1), new(0.8f, 0.3f, -0.5f), new(-0.8f, 0.3f, -0.5f), new(0, 0.95f, 0)])
                inner.Sphere(spot.Unit * radius * 0.9f, radius * 0.2f, 8);
        });
        mesh.In(metal);
    }

    /// <summary>A boot on a ball, toe to the right so that its shape reads from the front.</summary>
    static void Boot(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.27f);
        Ball(mesh, new(0, 0.35f, 0), 0.085f, metal);
        mesh.In(metal).Ellipsoid(new(0.04f, 0.49f, 0), new(0.16f, 0.045f, 0.06f));
        mesh.Ellipsoid(new(-0.07f, 0.53f, 0), new(0.07f, 0.075f, 0.062f));
        mesh.Within(Matrix4x4.CreateTranslation(-0.07f, 0, 0), collar => collar.Lathe(Sides, new(0, 0.6f), new(0.05f, 0.6f), new(0.058f, 0.55f), new(0, 0.55f)));
        mesh.Box(new(0.03f, 0.448f, 0), new(0.3f, 0.022f, 0.085f));
        foreach (var stud in (float[])[-0.08f, 0, 0.08f, 0.14f])
            mesh.Box(new(stud, 0.428f, 0), new(0.024f, 0.02f, 0.08f));
        mesh.In(Paints.Snow);
        foreach (var lace in (float[])[0.01f, 0.05f, 0.09f])
            mesh.Box(new(lace, 0.553f - lace * 0.3f, -0.035f), new(0.012f, 0.012f, 0.05f));
        mesh.In(metal);
    }

    static void Spire(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.2f);
        mesh.Lathe(6, new(0, 0.56f), new(0.08f, 0.22f), new(0.05f, 0.2f), new(0, 0.2f));
        mesh.In(Palette.Cyan).Lathe(6, new(0, 0.5f), new(0.05f, 0.26f), new(0, 0.26f));
        Ball(mesh, new(0, 0.62f, 0), 0.07f, metal);
    }

    static void Star(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.3f);
        var centre = new Vector3(0, 0.5f, 0);
        Vector3[] rim = [.. Enumerable.Range(0, 10).Select(point =>
            centre + new Vector3(Numbers.Sin(point * 36), Numbers.Cos(point * 36), 0) * (point % 2 == 0 ? 0.2f : 0.085f))];
        var (front, back, depth) = (centre - Vector3.UnitZ * 0.06f, centre + Vector3.UnitZ * 0.06f, Vector3.UnitZ * 0.025f);
        for (var point = 0; point < rim.Length; point++)
        {
            var (a, b) = (rim[point], rim[(point + 1) % rim.Length]);
            mesh.Quad(front, a - depth, b - depth, front);
            mesh.Quad(back, b + depth, a + depth, back);
            mesh.Quad(b - depth, a - depth, a + depth, b + depth);
        }
    }

    static void Wings(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.26f);
        foreach (var side in (float[])[-1, 1])
            mesh.Within(new(side * 0.1f, 0.42f, 0), Rotations.FromAngles(0, 0, -side * 35), wing => wing.Ellipsoid(Vector3.Zero, new(0.04f, 0.16f, 0.015f)));
        mesh.In(Palette.Violet).Lathe(4, new(0, 0.62f), new(0.08f, 0.44f), new(0, 0.28f));
    }

    static void Torch(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.3f);
        mesh.Lathe(Sides, new(0, 0.44f), new(0.12f, 0.44f), new(0.1f, 0.4f), new(0.04f, 0.3f), new(0, 0.3f));
        mesh.In(Paints.Orange).Lathe(12, new(0, 0.66f), new(0.04f, 0.6f), new(0.08f, 0.5f), new(0.07f, 0.44f), new(0, 0.43f));
        mesh.In(Palette.Gold.Lighter(0.5f)).Ellipsoid(new(0, 0.5f, -0.02f), new(0.045f, 0.06f, 0.045f));
    }

    static void Ring(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.2f);
        Vector3[] hoop = [.. Enumerable.Range(0, 33).Select(step => new Vector3(Numbers.Sin(step * 11.25f) * 0.17f, 0.38f + Numbers.Cos(step * 11.25f) * 0.17f, 0))];
        mesh.Tube(0.025f, 10, hoop);
        Ball(mesh, new(0, 0.38f, 0), 0.09f, metal);
        mesh.In(Palette.Gold).Within(new(0.02f, 0.38f, -0.1f), Rotations.FromAngles(0, 0, 20), bolt => bolt.Box(Vector3.Zero, new(0.05f, 0.2f, 0.02f)));
    }

    static void Shield(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.24f);
        foreach (var side in (float[])[-1, 1])
            mesh.Within(new(0, 0.42f, 0.03f), Rotations.FromAngles(0, 0, side * 40), sword =>
                sword.In(metal).Box(new(0, 0.02f, 0), new(0.025f, 0.44f, 0.012f)).In(Palette.Gold).Box(new(0, -0.15f, 0), new(0.09f, 0.02f, 0.02f)));
        mesh.In(metal).Within(new(0, 0.42f, 0), Quaternion.Identity, shield => shield.Ellipsoid(Vector3.Zero, new(0.14f, 0.16f, 0.035f)));
        mesh.In(Paints.Red).Ellipsoid(new(0, 0.42f, -0.02f), new(0.11f, 0.13f, 0.025f));
        mesh.In(metal).Sphere(new(0, 0.43f, -0.04f), 0.045f);
    }

    static void Cup(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.26f);
        mesh.Lathe(Sides, new(0, 0.42f), new(0.15f, 0.62f), new(0.16f, 0.6f), new(0.14f, 0.42f), new(0.07f, 0.3f), new(0, 0.26f));
        mesh.In(Paints.Teal).Lathe(Sides, new(0.152f, 0.56f), new(0.145f, 0.52f));
        foreach (var side in (float[])[-1, 1])
            mesh.In(metal).Tube(0.018f, 8, new(side * 0.14f, 0.56f, 0), new(side * 0.24f, 0.56f, 0), new(side * 0.25f, 0.46f, 0), new(side * 0.12f, 0.4f, 0));
        Ball(mesh, new(0, 0.62f, 0), 0.06f, metal);
    }
}
