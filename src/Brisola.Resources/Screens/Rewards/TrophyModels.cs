/*
 * Eight trophy meshes are computed from formulas when the type is first used, and kept in All.
 * Build lays the common foot, sets the pen to the metal and calls the trophy's own method, which
 * begins with Stem and sets its shapes on top. The pen's colour is state of the MeshBuilder that
 * lasts from call to call, so a method that has switched to enamel must call In(metal) before its
 * next metal part. Round parts are given as a radius for each height, and lofts as a centre with
 * two half axes for t from 0 to 1.
 */
namespace Brisola.Resources.Screens;

/// <summary>
/// The eight trophies of the room, modelled on their pictures: each stands on a lacquered foot at height 0, faces -z and is at most
/// 0.75 tall. Metal parts take the pen's colour; enamel, glass and flame are painted with <see cref="TrophyShapes.Enamel"/>.
/// </summary>
static class TrophyModels
{
    /// <summary>
    /// Steps around the larger round parts, 9 degrees each. Small ones make do with fewer, such as
    /// 12 for a stud and 16 for a sword's grip.
    /// </summary>
    const int Sides = 40;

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

    static readonly Colour Lacquer = TrophyShapes.Enamel(Colour.Hex(0x20222E));

    /// <summary>
    /// The metal is passed on as well as set on the pen, because a prize that paints enamel needs
    /// it to find its way back.
    /// </summary>
    static Mesh Build(Colour metal, Action<MeshBuilder, Colour> prize)
    {
        var mesh = new MeshBuilder();
        Foot(mesh, metal);
        prize(mesh.In(metal), metal);
        return mesh.ToMesh();
    }

    /// <summary>A stepped block with metal trims and a name plate, as under every trophy picture.</summary>
    static void Foot(MeshBuilder mesh, Colour metal)
    {
        // Boxes are given by centre and full size, so the lower block spans heights 0 to 0.06 and
        // the upper one continues from 0.06 to 0.11.
        mesh.In(Lacquer).Box(new(0, 0.03f, 0), new(0.34f, 0.06f, 0.26f)).Box(new(0, 0.085f, 0), new(0.27f, 0.05f, 0.2f));
        // The trims are 0.01 wider and deeper than the lower block and so stand out by 0.005 all
        // round. Flush faces would flicker against each other.
        mesh.In(metal).Box(new(0, 0.062f, 0), new(0.35f, 0.012f, 0.27f)).Box(new(0, 0.004f, 0), new(0.35f, 0.008f, 0.27f));
        // The plate reaches from z -0.103 to -0.099, across the upper block's front at -0.1, so it
        // is rooted in the block and stands out by 0.003.
        mesh.Box(new(0, 0.085f, -0.101f), new(0.14f, 0.024f, 0.004f));
        // Points are radius and height. The outline starts and ends at radius 0, which closes the
        // collar, and its top at 0.13 is where Stem begins.
        mesh.Lathe(Sides, new(0, 0.13f), new(0.075f, 0.13f), new(0.09f, 0.12f), new(0.095f, 0.11f), new(0, 0.11f));
    }

    /// <summary>A slender turned stem from the foot up to <paramref name="top"/>, with a knot two thirds of the way.</summary>
    static void Stem(MeshBuilder mesh, float top) => mesh.Turned(Sides, top, 0.13f, 24, height =>
    {
        // Runs from 0 at the collar to 1 at the top, so top must be greater than 0.13.
        var share = (height - 0.13f) / (top - 0.13f);
        // A narrow bell curve around a share of 0.62, adding 0.018 to the radius at its peak and
        // next to nothing at either end.
        var knot = MathF.Exp(-MathF.Pow((share - 0.62f) / 0.07f, 2)) * 0.018f;
        // The radius is 0.063 at the foot, inside the collar's 0.075, narrows on the way up,
        // swells to about 0.043 at the knot and ends at 0.03.
        return 0.018f + 0.045f * MathF.Pow(1 - share, 3) + 0.012f * share * share + knot;
    });

    /// <summary>A football boot, toe up to the right, with a white sole, studs, laces and a flash on its side.</summary>
    static void Boot(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.3f);
        // The matrices apply from left to right: scale, tilt, then lift to the stem's top at 0.3.
        // Sizes inside the block are before scaling, so the length of 0.32 becomes 0.416.
        mesh.Within(Matrix4x4.CreateScale(1.3f) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(0, 0, -8)) * Matrix4x4.CreateTranslation(0.01f, 0.3f, 0), boot =>
        {
            const float Heel = -0.15f, Length = 0.32f;
            boot.Loft(32, 28, t =>
            {
                var ends = TrophyShapes.Hump(t, 0.2f);
                // Half the upper's height serves as both the centre's offset and the vertical half
                // axis, so the underside stays level at 0.018 however high the upper is.
                return (new(Heel + Length * t, Upper(t) / 2 + 0.018f, 0), new Vector3(0, 0, Width(t)) * ends, new Vector3(0, Upper(t) / 2, 0) * ends);
            }, 3);
            boot.In(TrophyShapes.Enamel(Palette.Night)).Ellipsoid(new(Heel + Length * 0.13f, 0.018f + Upper(0.13f) * 0.88f, 0), new(0.034f, 0.01f, 0.03f), 20);
            boot.In(TrophyShapes.Enamel(Paints.Snow)).Loft(32, 20, t =>
            {
                var ends = TrophyShapes.Hump(t, 0.2f);
                // The sole spans heights 0.003 to 0.021, overlapping the upper by 0.003 so that no
                // gap shows, and sticks out by 0.004 at heel and toe.
                return (new(Heel - 0.004f + (Length + 0.008f) * t, 0.012f, 0), new Vector3(0, 0, Width(t)) * ends, new Vector3(0, 0.009f, 0) * ends);
            }, 4);
            // Ten studs, in pairs at 0.6 of the half width, with a gap under the arch between 0.24
            // and 0.6. Each starts at 0.006, inside the sole, and ends at -0.006.
            foreach (var stud in (float[])[0.1f, 0.24f, 0.6f, 0.75f, 0.9f])
                foreach (var side in (float[])[-0.6f, 0.6f])
                    boot.Within(Matrix4x4.CreateTranslation(Heel + Length * stud, 0.004f, side * Width(stud)), one => one.Lathe(12, new(0, 0.002f), new(0.007f, 0.002f), new(0.005f, -0.01f), new(0, -0.01f)));
            foreach (var lace in (float[])[0.36f, 0.46f, 0.56f])
                boot.Box(new(Heel + Length * lace, Upper(lace) + 0.014f, -0.012f), new(0.01f, 0.008f, 0.05f));
            boot.In(TrophyShapes.Enamel(Palette.Navy)).Bolt(new(Heel + Length * 0.5f, 0.05f, -Width(0.5f) - 0.004f), 0.075f, 0.003f);
        });

        // A sneaker's side: a high collar at the heel, a low rounded toe.
        static float Upper(float t) => 0.04f + 0.09f * MathF.Exp(-MathF.Pow((t - 0.12f) / 0.24f, 2)) - 0.012f * t;

        // Half the width, since the lofts use it as a half axis: 0.046 at heel and toe, 0.056 in
        // the middle.
        static float Width(float t) => 0.046f + 0.01f * MathF.Sin(MathF.PI * t);
    }

    /// <summary>A glass column between two swept fins, a ball on top.</summary>
    static void Spire(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.2f);
        // Half a sine wave makes a rounded ring, 0.035 in radius at both ends and 0.085 in the
        // middle. It starts 0.01 below the stem's top to hide the joint, as the rings of Star,
        // Wings and Ring do.
        mesh.Turned(Sides, 0.24f, 0.19f, 8, height => 0.035f + 0.05f * MathF.Sin(MathF.PI * (height - 0.19f) / 0.05f));
        mesh.In(TrophyShapes.Enamel(Palette.Cyan)).Turned(Sides, 0.58f, 0.23f, 16, height => 0.03f - 0.008f * (height - 0.23f) / 0.35f);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.In(metal).Loft(16, 24, t =>
            {
                var at = TrophyShapes.Bezier(t, new(side * 0.04f, 0.23f, 0), new(side * 0.16f, 0.3f, 0), new(side * 0.12f, 0.52f, 0), new(side * 0.075f, 0.67f, 0));
                // Hump is read from 0.15 to 1, which skips the start of its curve at the fin's
                // root. Dividing by 0.045 in the next line gives that same factor back, so
                // thickness and width taper together.
                var width = 0.045f * TrophyShapes.Hump(t * 0.85f + 0.15f, 0.6f);
                return (at, new Vector3(0, 0, 0.012f) * (width / 0.045f), new Vector3(width, 0, 0));
            });
        }

        // The saucer flares from 0.04 to 0.065. The ball above spans 0.607 to 0.743, so it sinks
        // into the saucer and stays under the height limit of 0.75.
        mesh.In(metal).Turned(Sides, 0.62f, 0.56f, 8, height => 0.04f + 0.025f * MathF.Pow((height - 0.56f) / 0.06f, 2));
        mesh.Ball(new(0, 0.675f, 0), 0.068f);
    }

    /// <summary>A five-pointed star cut like a stone, with a sparkle beside it.</summary>
    static void Star(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.32f);
        mesh.Turned(Sides, 0.35f, 0.31f, 6, height => 0.025f + 0.03f * MathF.Sin(MathF.PI * (height - 0.31f) / 0.04f));
        // The star's tip reaches 0.52 + 0.2 = 0.72 and the sparkle's 0.69 + 0.05 = 0.74, both
        // under the limit of 0.75.
        mesh.Bevelled(new(0, 0.52f, 0), TrophyShapes.StarOutline(5, 0.2f, 0.085f), 0.06f, 0.022f);
        mesh.Bevelled(new(0.17f, 0.69f, 0), TrophyShapes.StarOutline(4, 0.05f, 0.012f), 0.012f, 0.006f);
    }

    /// <summary>A violet crystal between two feathered wings.</summary>
    static void Wings(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.27f);
        mesh.Turned(Sides, 0.3f, 0.26f, 6, height => 0.03f + 0.03f * MathF.Sin(MathF.PI * (height - 0.26f) / 0.04f));
        // Four feathers a side, leaning 18 to 66 degrees from upright in steps of 16, shorter and
        // narrower the further they lean.
        foreach (var side in (float[])[-1, 1])
            foreach (var (lean, length, width) in ((float, float, float)[])[(18, 0.3f, 0.036f), (34, 0.27f, 0.034f), (50, 0.23f, 0.032f), (66, 0.17f, 0.028f)])
            {
                var direction = new Vector3(side * Numbers.Sin(lean), Numbers.Cos(lean), 0);
                var bend = new Vector3(side * Numbers.Cos(lean), -Numbers.Sin(lean), 0) * 0.35f;
                mesh.Loft(12, 16, t =>
                {
                    // The bend points outward and down, and the factor -0.4 turns it round, so a
                    // feather curls back toward upright. At the tip this comes to 0.35 * 0.4 =
                    // 0.14 of its length.
                    var at = new Vector3(side * 0.03f, 0.33f, 0.01f) + (direction + bend * t * -0.4f) * (length * t);
                    var girth = TrophyShapes.Hump(0.1f + 0.9f * t, 0.5f) * (0.4f + 0.6f * t);
                    return (at, new Vector3(0, 0, 0.01f) * girth, Vector3.Cross(direction, Vector3.UnitZ) * (width * girth));
                });
            }

        mesh.In(TrophyShapes.Enamel(Palette.Violet).WithAlpha(0.35f));
        // The half step of 22.5 degrees turns a flat side of the crystal to the front instead of
        // an edge. The last factor flattens the girdle to 0.07 by 0.05 and leaves the height
        // alone.
        Vector3[] girdle = [.. Enumerable.Range(0, 8).Select(corner => new Vector3(Numbers.Sin(corner * 45 + 22.5f), 0.43f, -Numbers.Cos(corner * 45 + 22.5f)) * new Vector3(0.07f, 1, 0.05f))];
        var (tip, point) = (new Vector3(0, 0.7f, 0), new Vector3(0, 0.3f, 0));
        for (var corner = 0; corner < girdle.Length; corner++)
        {
            var next = girdle[(corner + 1) % girdle.Length];
            // An edge of the girdle gives one facet up to the tip and one down to the point. The
            // corners run in opposite order so that both face outward, and the remainder above
            // joins the last corner to the first.
            mesh.Facet(tip, next, girdle[corner]).Facet(point, girdle[corner], next);
        }
    }

    /// <summary>A gold bowl holding a flame of two tongues.</summary>
    static void Torch(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.3f);
        // The outline starts with a flat disc at 0.455, which closes the bowl. The flames start at
        // 0.43 and 0.44, so their feet are hidden under it.
        mesh.Lathe(Sides, new(0, 0.455f), new(0.11f, 0.455f), new(0.128f, 0.46f), new(0.13f, 0.44f), new(0.118f, 0.425f), new(0.09f, 0.39f), new(0.055f, 0.34f), new(0.03f, 0.3f), new(0, 0.29f));
        mesh.Turned(Sides, 0.42f, 0.41f, 2, _ => 0.123f);
        foreach (var (across, height, radius, lean) in ((float, float, float, float)[])[(-0.05f, 0.17f, 0.055f, -0.05f), (0.055f, 0.2f, 0.055f, 0.05f), (0, 0.3f, 0.09f, 0.02f)])
            Flame(mesh, Paints.Red.BlendTo(Paints.Orange, 0.6f), new(across, 0.43f, 0), height, radius, lean);
        // The gold flame is moved 0.045 forward, so its radius of 0.05 reaches z -0.095, just past
        // the 0.09 of the large red one that would otherwise hide it.
        Flame(mesh, Palette.Gold.Lighter(0.2f), new(0.005f, 0.44f, -0.045f), 0.18f, 0.05f, 0.01f);
    }

    /// <summary>A teardrop of fire, widest low down and pointed at the top, its tongues twisting as they rise.</summary>
    static void Flame(MeshBuilder mesh, Colour colour, Vector3 foot, float height, float radius, float lean) =>
        mesh.In(TrophyShapes.Enamel(colour)).Surface(Sides, 24, (u, v) =>
        {
            var (angle, rise) = (360 * u, 1 - v);
            // The sine is 0 at foot and tip and largest where rise to the power 0.45 is a half, at
            // a rise of about 0.21. The second factor adds two ridges of up to 12 percent, which
            // turn by 130 degrees on the way up.
            var across = radius * MathF.Sin(MathF.PI * MathF.Pow(rise, 0.45f)) * (1 + 0.12f * Numbers.Sin(angle * 2 + rise * 260) * rise);
            return foot + new Vector3(Numbers.Sin(angle) * across + lean * rise * rise, height * rise, -Numbers.Cos(angle) * across);
        });

    /// <summary>A violet hoop with a gold bolt struck through it.</summary>
    static void Ring(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.22f);
        mesh.Turned(Sides, 0.25f, 0.21f, 6, height => 0.03f + 0.025f * MathF.Sin(MathF.PI * (height - 0.21f) / 0.04f));
        // The hoop's lowest point is 0.43 - 0.16 - 0.03 = 0.24, just inside the ring below it,
        // which ends at 0.25.
        mesh.Hoop(new(0, 0.43f, 0), 0.16f, 0.03f);
        mesh.In(Palette.Gold).Within(new(0, 0.43f, -0.005f), Rotations.FromAngles(0, 0, -12), bolt => bolt.Bolt(Vector3.Zero, 0.5f, 0.022f));
    }

    /// <summary>A red shield with a knight's helm on it, two swords crossed behind.</summary>
    static void Shield(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.24f);
        foreach (var side in (float[])[-1, 1])
            mesh.Within(new(0, 0.44f, 0.035f), Rotations.FromAngles(0, 0, side * 38), sword =>
            {
                // The blade keeps its width up to t = 5/6 and then narrows to nothing. Heights are
                // measured from the point where the swords cross, so it runs from the guard at
                // -0.16 to 0.28.
                sword.In(metal).Loft(4, 8, t => (new(0, -0.16f + 0.44f * t, 0), new Vector3(0, 0, 0.008f), new Vector3(0.02f * MathF.Min(1, (1 - t) * 6), 0, 0)), 1);
                sword.In(Palette.Gold).Loft(16, 6, t => (new(-0.06f + 0.12f * t, -0.16f, 0), new Vector3(0, 0, 0.012f), new Vector3(0, 0.012f, 0) * TrophyShapes.Hump(t, 0.2f)));
                sword.In(TrophyShapes.Enamel(Palette.Navy)).Turned(16, -0.165f, -0.23f, 4, _ => 0.011f);
                sword.In(Palette.Gold).Sphere(new(0, -0.24f, 0), 0.018f, 16);
            });

        mesh.In(metal).Surface(Sides, 24, (u, v) => Heater(u, v, 0.155f, 0.2f, 0.045f) + new Vector3(0, 0.45f, 0));
        // Smaller than the metal shield and 0.008 further forward, so the metal is left showing as
        // a border.
        mesh.In(TrophyShapes.Enamel(Paints.Red)).Surface(Sides, 24, (u, v) => Heater(u, v, 0.125f, 0.165f, 0.045f) + new Vector3(0, 0.452f, -0.008f));
        mesh.In(metal).Within(new(0, 0.46f, -0.05f), Quaternion.Identity, helm =>
        {
            helm.Ellipsoid(new(0, 0.01f, 0), new(0.045f, 0.058f, 0.022f), 24);
            helm.Loft(8, 12, t => (new(0, 0.03f + 0.05f * Numbers.Sin(180 * t), 0.012f - 0.07f * Numbers.Cos(180 * t)), new Vector3(0.008f, 0, 0), new Vector3(0, 0.012f, 0.012f)));
            helm.In(TrophyShapes.Enamel(Palette.Night)).Box(new(0, 0.018f, -0.02f), new(0.06f, 0.01f, 0.004f)).Box(new(0, -0.012f, -0.02f), new(0.012f, 0.05f, 0.004f));
        });
    }

    /// <summary>A heater shield's front over u (left to right) and v (top down), bulging toward -z.</summary>
    static Vector3 Heater(float u, float v, float halfWidth, float height, float bulge)
    {
        // Full width down to v = 0.45, then a quarter ellipse that closes to a point at v = 1.
        // Halfway down that part, at 0.725, the width is still 0.87 of the full one.
        var across = (u * 2 - 1) * halfWidth * (v < 0.45f ? 1 : MathF.Sqrt(1 - MathF.Pow((v - 0.45f) / 0.55f, 2)));
        // The cosine lifts the middle of the top edge by 0.012 and lowers its corners by as much,
        // fading out toward the point.
        var y = height * (0.5f - v) + 0.012f * MathF.Cos(MathF.PI * (u * 2 - 1)) * (1 - v);
        var share = across / halfWidth;
        // The bulge is deepest on the centre line and 0 at the full half width. The last factor
        // makes it 40 percent shallower at the point than at the top.
        return new Vector3(across, y, -bulge * (1 - share * share) * (1 - 0.4f * v));
    }

    /// <summary>A two-handled cup with a teal band and a ball on its front.</summary>
    static void Cup(MeshBuilder mesh, Colour metal)
    {
        Stem(mesh, 0.3f);
        // This outline starts at the inner lip and not on the axis, so the mouth is open. The dark
        // disc at 0.641 in the next statement closes it and passes for the inside.
        mesh.Lathe(Sides, new(0.14f, 0.645f), new(0.165f, 0.66f), new(0.17f, 0.65f), new(0.158f, 0.6f), new(0.14f, 0.52f), new(0.105f, 0.44f), new(0.06f, 0.37f),
            new(0.035f, 0.33f), new(0.03f, 0.3f), new(0, 0.29f));
        mesh.In(TrophyShapes.Enamel(Palette.Night)).Turned(Sides, 0.646f, 0.64f, 1, _ => 0.14f).Lathe(Sides, new(0, 0.641f), new(0.14f, 0.641f));
        // The band's radius goes from 0.162 down to 0.156, while the bowl behind it goes from
        // 0.158 to 0.151, so it stands out by 0.004 to 0.005.
        mesh.In(TrophyShapes.Enamel(Paints.Teal)).Turned(Sides, 0.6f, 0.57f, 3, height => 0.162f - (0.6f - height) * 0.2f);
        // The handles end 0.15 and 0.1 from the axis, where the bowl's radius is about 0.16 and
        // 0.099, so the tubes run into its wall.
        foreach (var side in (float[])[-1, 1])
            mesh.In(metal).Tube(0.02f, 14, TrophyShapes.Curve(24, new(side * 0.15f, 0.61f, 0), new(side * 0.3f, 0.64f, 0), new(side * 0.29f, 0.45f, 0), new(side * 0.1f, 0.43f, 0)));
        // The bowl's radius at 0.5 is about 0.131, so a ball centred at 0.128 is roughly half sunk
        // into it.
        mesh.Within(new(0, 0.5f, -0.128f), Rotations.FromAngles(-20, 0, 0), badge => badge.Ball(Vector3.Zero, 0.045f));
    }
}
