/*
 * Lists the ten opening levels as data: a challenge type, a title, a number of attempts, the
 * controls in play, and then the drills in order. Simple drills are written out with their own
 * spots and props, while Tackle, Race, Course and RunAndShoot derive the starting places, arrows
 * and target zones from a few spots. Spots are floor points (x, z), converted from plain tuples,
 * and the user attacks toward -z, so a run from (0, 9) to (0, -9) goes the usual way. Props are
 * delegates, so a drill holds the means to build its objects rather than the objects themselves.
 */
using static Brisola.Game.State.ControllerScript.ChallengeType;
using static Brisola.Resources.Levels.Controls;
using static Brisola.Resources.Levels.Drill;
using static Brisola.Resources.Levels.Markings;
using static Brisola.Resources.Levels.Obstacles;
using static Brisola.Resources.Levels.Zones;

namespace Brisola.Resources.Levels;

// Levels 1 to 10 teach one control each.
public static partial class Ladder
{
    /// <summary>
    /// An expression body, so reading it twice gives two separate arrays of levels. Where a factory
    /// drill is extended by "with", the named array is replaced and not added to: Course leaves
    /// Zones and Rivals empty, so setting them loses nothing, but setting Props would drop its
    /// arrows and stepping stones. Course starts the user at the first spot and puts stones on the
    /// rest, so the way (0, 10), (-4, 3), (4, -3), (0, -10) has three. In drills written by hand,
    /// Ring, RivalsHeading and the ends of the arrows are typed separately and have to be moved
    /// together.
    /// </summary>
    static Level[] Bronze =>
    [
        new(PASSING, "Play your first passes", Attempts: 6, Pass,
            new("Pass the ball to your team-mate") { Own = [(0, 3.5f), (0, -3.5f)], Props = [Arrows((0, 3.5f), (0, -3.5f))] },
            new("Thread a pass between the dummies")
            {
                Own = [(2.5f, 3.5f), (-2.5f, -3.5f)], Props = [Dummies((1.4f, -1), (-1.4f, 1)), Coins((0, 0))],
            },
            new("Wait for the wall to slide away, then pass") { Own = [(0, 4.2f), (0, -4.2f)], Props = [SlidingWall((0, 0), (-5, 0), seconds: 5)] }),

        new(SHOOTING, "Score your first goals", Attempts: 8, Kick,
            new("Hold the kick button, and let go to score") { Own = [(0, -19)], Props = [Arrows((0, -19), (0, -28))] },
            new("Score from the wing") { Own = [(6, -20)], Props = [Coins((4.5f, -22))] },
            new("Wait for the wall to slide away, then shoot") { Own = [(0, -18)], Props = [SlidingWall((0, -22), (-5.5f, -22), seconds: 5)] }),

        new(JOYSTICK, "Learn to run and to sprint", Attempts: 6, Move | Sprint,
            new("Run with the ball into the ring")
            {
                Own = [(0, 5)], Ring = (0, -4), Props = [Arrows((0, 5), (0, -4)), Cones((-3, 5), (-3, -5)), Cones((3, 5), (3, -5))],
            },
            new("Run, then hold sprint to dash into the ring")
            {
                Own = [(0, 7)], Ring = (0, -6), Props = [Arrows((0, 7), (0, -6)), Coins((0, 2.5f), (0, -1.5f))],
            },
            new("Race your rival to the ring: run, then hold sprint")
            {
                Own = [(0, 7)], Rivals = [(-5, 4)], Ring = (0, -6), RivalsHeading = (0, -6),
                Props = [Arrows((0, 7), (0, -6)), Arrows(Palette.Coral, (-5, 4), (0, -6))],
            }),

        new(SHOOTING, "Score from long range for bonus coins", Attempts: 6, Move | Kick,
            new("Score from a golden zone: the farther, the more coins") { Own = [(0, -12)] },
            new("Step clear of the dummies and score") { Own = [(-4, -11)], Props = [Dummies((-3.4f, -14), (-2.6f, -14), (-4.2f, -14))] }),

        new(DEFENDING, "Win the ball back", Attempts: 6, Move | Slide,
            Tackle("Slide in to win the ball", rival: (0, -1.5f), own: [(0, 1.3f)]),
            Tackle("Run at your rival, then slide in", rival: (-3, -3), own: [(3, 3)], Arrows((3, 3), (-3, -3))),
            Race("Take the ball before he reaches the red ring", rival: (-3, -6), target: (-3, 8), own: [(4, 2)])),

        new(JOYSTICK, "Cross the minefield", Attempts: 6, Move | Sprint,
            Course("Reach the finish, and keep off the mines", [(0, 9), (0, -9)], Minefield()),
            Course("Visit the golden rings, then the finish", [(0, 10), (-4, 3), (4, -3), (0, -10)], Minefield())),

        new(SHOOTING, "Dribble in and score", Attempts: 6, Move | Sprint | Kick,
            RunAndShoot("Run into the shooting area, then score", [(0, -6), (0, -17)], Coins((0, -11))),
            RunAndShoot("Go round the defenders, then score from the area", [(0, -2), (5, -9), (1, -17)]) with { Rivals = [(0, -8), (-3, -9)] }),

        Match("Win with a golden goal", "Score the first goal of the match"),

        new(FLICKPENALTY, "Flick your first penalties past the keeper", Attempts: 8, Swipe,
            new("Swipe from the ball towards the goal to score"), new("Score again"), new("One more goal")) { Flick = new() { simpleShoot = true } },

        new(JOYSTICK, "Dribble for the bronze trophy", Attempts: 6, Move | Sprint,
            Course("Dribble through the rings in order", [(0, 12), (-3.5f, 6), (3.5f, 0), (-3.5f, -6), (0, -12)], Dummies((1, 6), (-1, 0), (1, -6))),
            Course("Stay in the lane all the way to the finish", [(0, 12), (0, -12)], Dummies((0, 6), (-1.6f, 0), (1.6f, -6)), Coins((1.6f, 0))) with
            {
                Zones = [Lane((0, 0), width: 7, length: 30, forgivesOnce: true)],
            },
            Course("Keep away from the defenders and reach the finish", [(0, 13), (4, 6), (-4, 0), (4, -6), (0, -13)]) with
            {
                Rivals = [(-1, 7), (2, 0), (-2, -6.5f), (6, -11)],
            }),
    ];
}
