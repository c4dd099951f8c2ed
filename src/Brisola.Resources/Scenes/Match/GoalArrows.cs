/*
 * Builds an inactive pair of floor arrows, one for each pitch end. Each is a textured card slid to
 * and fro by a looping clip, with a goal indicator that holds the card and that end's trigger.
 */
using Brisola.Resources.Hall;
using SkiaSharp;

namespace Brisola.Resources.Scenes;

/// <summary>Chevrons on the floor that run toward the goal to attack, as the user kicks off.</summary>
static class GoalArrows
{
    static readonly Material Chevrons = new()
    {
        Texture = new Texture("Goal arrow", 256, 256, Paint),
        Colour = Palette.Lime,
        Blending = Blending.Alpha,
        Unlit = true,
        Order = -4,
    };

    static readonly Mesh Card = new MeshBuilder().Tile(new Vector3(0, 0.02f, 0), 2.6f, 3.4f).ToMesh();

    /// <summary>
    /// Ends at 7, where it began, so the loop has no jump.
    /// </summary>
    static readonly Clip Surge = Clip.Of(0.9f).Move((0, new Vector3(0, 0, 7)), (0.6f, new Vector3(0, 0, 8.4f)), (1, new Vector3(0, 0, 7))).Looping();

    public static SceneObject Build(PitchEnd plus, PitchEnd minus) => new SceneObject("Goal arrows", Arrow(plus, yaw: 0), Arrow(minus, yaw: 180)).Inactive();

    /// <summary>
    /// The clip moves the card within its parent, so turning the parent by 180 degrees carries z 7
    /// to -7 for the other end.
    /// </summary>
    static SceneObject Arrow(PitchEnd end, float yaw)
    {
        var chevrons = Shapes.Piece("Chevrons", Card, Chevrons).With(ClipPlayer.Playing(Surge));
        return new SceneObject("Goal arrow", chevrons, new GoalIndicator { child = chevrons, GoalTrigger = end.GoalTrigger }).Turned(yaw: yaw);
    }

    /// <summary>
    /// Each chevron is 96 high, so the last, from 152, ends at 248 within the 256 texture.
    /// </summary>
    static void Paint(SKCanvas canvas)
    {
        foreach (var (tip, alpha) in new[] { (8, 0.95f), (80, 0.6f), (152, 0.3f) })
            canvas.Shape($"M128 {tip} l104 56 v40 l-104 -56 l-104 56 v-40 Z", Palette.White.WithAlpha(alpha));
    }
}
