/*
 * Lists the ten team-play levels as data, in playing order, and mostly through the Drill
 * factories. Relay lays out a passing chain that ends in a shooting area, RunAndShoot a run into
 * one, Circle four team-mates with a passing zone apiece, and Race an opponent on his way to a
 * target. Rivals, where a drill needs defenders, are added by "with" to the first three kinds. The
 * two penalty levels differ: their drills hold nothing but an objective, and the Flick settings on
 * the level choose what is played.
 */
using static Brisola.Game.State.ControllerScript.ChallengeType;
using static Brisola.Resources.Levels.Controls;
using static Brisola.Resources.Levels.Drill;
using static Brisola.Resources.Levels.Obstacles;

namespace Brisola.Resources.Levels;

// Levels 21 to 30 are about playing as a team.
public static partial class Ladder
{
    /// <summary>
    /// In a Relay the chain sets the number of passes: (7, 7), (1, 3), (-4, -2), (-3, -9) are four
    /// players, so three passes with a marker at each receiver, and the arrows run on to the area.
    /// An objective that names a count must be changed along with its chain. Race already fills
    /// Rivals with the ball carrier, so replacing that array by "with" would remove him unless he
    /// is put first again.
    /// </summary>
    static Level[] Gold =>
    [
        new(SHOOTING, "Pass and shoot", Attempts: 6, Move | Pass | Kick,
            Relay("Turn and pass down the line, then score from the area", [(0, 9), (3, 3), (0, -3), (2, -9)], area: (0, -17)),
            Relay("Pass round the defenders, then score", [(-6, 8), (0, 4), (6, -1), (3, -8)], area: (0, -17)) with { Rivals = [(-4, 1), (0, -3)] }),

        new(SHOOTING, "Attack the other goal", Attempts: 6, Move | Sprint | Kick,
            RunAndShoot("Head the other way, and score from the area", [(0, 2), (-4, 9), (0, 17)], Coins((-4, 9))) with { Rivals = [(1, 8), (4, 10)] },
            RunAndShoot("Weave through and score again", [(6, -3), (0, 3), (5, 9), (2, 17)], Dummies((5, 3), (0, 9))) with { Rivals = [(-4, 4), (9, 8)] })
        {
            // Belongs to the level, so it covers both drills, and both ways therefore end at z =
            // 17. The other shooting areas in this list lie at z = -17; a way that ends there
            // would not fit this level.
            AttacksOtherGoal = true,
        },

        new(SHOOTING, "Build an attack", Attempts: 6, Move | Pass | Kick,
            Relay("Make three passes down the line", [(7, 7), (1, 3), (-4, -2), (-3, -9)], area: (-1, -17), Dummies((3, -2), (-5, 5))),
            Relay("Pass past the sliding wall, then score", [(0, 12), (0, 4), (5, -2), (3, -9)], area: (1, -17), SlidingWall((-4, 8), (1, 8), seconds: 4))),

        new(FLICKPENALTY, "Hit the targets", Attempts: 8, Swipe,
            new("Hit the target"), new("Hit the next target"), new("Hit the last target")) { Flick = new() { hitTarget = true } },

        new(FLICKPENALTY, "Stop the long shots", Attempts: 7, KeepGoal,
            new("Save four of seven: watch the ball, and hold the arrow toward its side"), new("Save another"), new("Two more saves"), new("One more save"))
        {
            Flick = new() { goalKeeper = true }, Shots = LongShots,
        },

        new(PASSING, "Keep the circle moving", Attempts: 5, Move | Pass,
            Circle("Make 3 passes, but never into the red zone", [(0, 5), (-5, 0), (0, -5), (5, 0)]),
            Circle("Make 3 more, round the defender", [(4, 4), (-4, 4), (-4, -4), (4, -4)]) with { Rivals = [(0, 0)] },
            Circle("Make 3 more, past the sliding dummy", [(0, 6), (-6, 0), (0, -6), (6, 0)], SlidingWall((-4.5f, -4.5f), (4.5f, 4.5f), seconds: 5, dummies: 1))),

        Match("Win a match with three goals", "Win the match, and score at least 3 goals") with { Tip = CloseInTip },

        new(SHOOTING, "Run the gauntlet", Attempts: 6, Move | Sprint | Kick,
            RunAndShoot("Slip through both sliding walls and score", [(0, 4), (0, -17)],
                SlidingWall((-4, -2), (4, -2), seconds: 4), SlidingWall((4, -9), (-4, -9), seconds: 4), Coins((0, -5.5f))),
            RunAndShoot("Zigzag past the defenders and score", [(-6, 6), (1, 1), (-5, -6), (0, -17)], Dummies((4, -3), (-9, -9))) with
            {
                Rivals = [(-6, 0), (1, -6), (-1, 6), (6, -10)],
            }),

        new(SHOOTING, "One pass, one goal", Attempts: 7, Move | Pass | Kick,
            Relay("Pass to your striker, then score from the area", [(6, -3), (0, -9)], area: (0, -17)) with { Rivals = [(7, -8)] },
            Relay("Pass between the defenders, then score", [(-7, -2), (-3, -9)], area: (-2, -17)) with { Rivals = [(-7.5f, -7), (-2.5f, -4)] },
            Relay("Pass when the wall has gone, then score", [(0, -1), (0, -9)], area: (0, -17), SlidingWall((-3, -5), (3, -5), seconds: 4))),

        new(DEFENDING, "Defend for the gold trophy", Attempts: 5, Move | Slide | Sprint,
            Race("Cut him off before the red ring", rival: (7, -8), target: (7, 10), own: [(-3, 0)]),
            Race("Go round the dummies and stop him", rival: (6, -9), target: (6, 12), own: [(-4, 1)], Dummies((1, 0), (1, 1), (1, 2))),
            Race("Sprint to catch him from behind", rival: (0, -8), target: (0, 18), own: [(3, -13)])),
    ];
}
