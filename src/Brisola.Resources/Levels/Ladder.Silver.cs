/*
 * Describes the second stretch of the ladder as data, mixing shooting, defending, flick, match and
 * joystick levels. Helpers such as Tackle, Race, RunAndShoot and Course make the drills, and a
 * with expression then adds rivals or zones to a copy of the drill. Levels places this list
 * between Bronze and Gold, so a level added or removed here shifts the place of each one in Gold
 * and Platinum, and with it the rule they get.
 */
using static Brisola.Game.State.ControllerScript.ChallengeType;
using static Brisola.Resources.Levels.Controls;
using static Brisola.Resources.Levels.Drill;
using static Brisola.Resources.Levels.Markings;
using static Brisola.Resources.Levels.Obstacles;
using static Brisola.Resources.Levels.Zones;

namespace Brisola.Resources.Levels;

// Levels 11 to 20 bring in the keeper, the switch and things that move.
public static partial class Ladder
{
    /// <summary>
    /// Own lists can shrink from drill to drill: in the last level they hold 2, 2 and 1 spots, so
    /// NeededFrom gives 2, 2 and 1 and the second defender is inactive in the third drill. A
    /// DEFENDING drill with no ring needs a rival, because Heading reads Rivals[0] when the
    /// template is built. A level with a single drill spells out new Drill, since a bare new could
    /// stand for the params array as well. The joystick lanes span x -5 to 5 and z -14 to 14, which
    /// must hold the start, the rings and the finish.
    /// </summary>
    static Level[] Silver =>
    [
        new(SHOOTING, "Beat the keeper", Attempts: 8, Move | Kick,
            new("Get close and shoot past the keeper") { Own = [(0, -14)], Props = [Arrows((0, -14), (0, -22))] },
            new("Cut in from the wing and beat him again") { Own = [(9, -13)], Props = [Dummies((7, -18), (8, -20)), Coins((4, -15))] }),

        new(DEFENDING, "Switch to the right defender", Attempts: 6, Swap | Slide | Move,
            Tackle("Switch to the defender near the ball, then slide", rival: (0, -2), own: [(-3, 7), (0, 0.8f)]),
            Tackle("Switch and slide again", rival: (-3, 1), own: [(4, -5), (-1, 3)]),
            Race("Switch, and stop him short of the red ring", rival: (-2, -8), target: (-2, 11), own: [(6, -12), (4, 4)])),

        new(FLICKPENALTY, "Bend it round the wall", Attempts: 6, Swipe,
            new("Score over or around the wall"), new("Beat the wall again")) { Flick = new() { wallShoot = true } },

        new(FLICKPENALTY, "Go in goal", Attempts: 6, KeepGoal,
            new("Watch the ball, and hold the arrow toward the side it flies to"), new("Save another: step across as soon as it is struck"),
            new("One more save")) { Flick = new() { goalKeeper = true }, Shots = LongShots },

        new(SHOOTING, "Break through the defence", Attempts: 6, Move | Sprint | Kick,
            RunAndShoot("Find the gap, then score from the area", [(-5, 0), (1, -7), (1, -17)]) with { Rivals = [(-6, -7), (-3, -9), (5, -8)] },
            RunAndShoot("Slip past the sliding wall and score", [(0, -1), (0, -17)], SlidingWall((-4, -8), (4, -8), seconds: 5)) with
            {
                Rivals = [(-8, -9), (8, -9)],
            }),

        new(SHOOTING, "Score from both wings", Attempts: 6, Move | Sprint | Kick,
            RunAndShoot("Run down the far wing and score", [(-4, 2), (-10, -7), (-5, -18)], Dummies((-4, -4), (-5, -8)), Coins((-10, -7))),
            RunAndShoot("Now down the near wing", [(4, 2), (10, -7), (5, -18)], Coins((10, -7))) with { Rivals = [(4, -4), (5, -9)] }),

        Match("Win a match with two goals", "Win the match, and score at least 2 goals"),

        new(FLICKPENALTY, "Win a penalty shoot-out", Attempts: 1, Swipe | KeepGoal,
            new Drill("Shoot and save in turn, and win the shoot-out")) { Flick = new() { penaltyMatch = true }, Shots = ShootOutShots },

        new(JOYSTICK, "Dodge the barrels", Attempts: 7, Move | Sprint,
            Course("Reach the finish without touching a barrel", [(0, 11), (0, -11)], Barrels((1, 6), (-3, 3), (2, 1), (-1, -3), (3, -5), (-3, -7))) with
            {
                Zones = [Lane((0, 0), width: 10, length: 28)],
            },
            Course("Time your run between the sliding barrels", [(0, 11), (0, -11)],
                SlidingBarrel((-4, 5), (4, 5), seconds: 4), SlidingBarrel((4, 0), (-4, 0), seconds: 3.5f), SlidingBarrel((-4, -5), (4, -5), seconds: 3)) with
            {
                Zones = [Lane((0, 0), width: 10, length: 28)],
            },
            Course("Visit the rings between the barrels", [(0, 12), (-4, 5), (4, -2), (-2, -11)],
                Barrels((0, 6), (-4, 0), (4, 3), (3, -7), (-4, -6)), SlidingBarrel((-3, -2), (3, 5), seconds: 5))) { HasRagdoll = true },

        new(DEFENDING, "Defend for the silver trophy", Attempts: 6, Swap | Move | Slide,
            Race("Switch, and stop him short of the red ring", rival: (0, -9), target: (0, 11), own: [(-6, -14), (5, 3)]),
            Race("Switch, and cut off his run across the court", rival: (-8, -7), target: (7, 7), own: [(-12, -12), (-4, 5)]),
            Race("No help this time: stop him yourself", rival: (5, -7), target: (-5, 10), own: [(-5, 0)])),
    ];
}
