/*
 * Builds the last stretch of the ladder as plain data: each entry gives a kind of challenge, the
 * controls to explain, a budget of attempts and the drills in playing order. Levels spreads this
 * list in after Gold, and Level.ToInfo turns each entry into a MatchInfo whose scene parts are
 * templates. Props such as SlidingWall are delegates, so writing a level here puts nothing on the
 * court until its template is built.
 */
using static Brisola.Game.State.ControllerScript.ChallengeType;
using static Brisola.Resources.Levels.Controls;
using static Brisola.Resources.Levels.Drill;
using static Brisola.Resources.Levels.Obstacles;

namespace Brisola.Resources.Levels;

// Levels 31 to 39 ask for all of it, with less room for error.
public static partial class Ladder
{
    /// <summary>
    /// As a computed property it makes a new array at each read and does not depend on the order in
    /// which static fields are set; Levels keeps what it read. The Pass flag does more than fill
    /// the briefing: with SHOOTING it sets isPassAndShoot in ToInfo, as in the crowd and
    /// counter-attack levels. Attempts covers the whole level, so 4 attempts for the three
    /// defending drills leave room for one failure.
    /// </summary>
    static Level[] Platinum =>
    [
        new(PENALTY, "Curl a free kick in", Attempts: 6, Curl,
            new("Drag to bend the shot, and let go to score"), new("Curl in another"), new("One more goal")),

        new(SHOOTING, "Go from end to end", Attempts: 5, Move | Sprint | Kick,
            RunAndShoot("Carry the ball the length of the court and score", [(0, 20), (6, 11), (-5, 2), (4, -8), (0, -17)],
                Coins((6, 11), (-5, 2), (4, -8))) with { Rivals = [(0, 12), (1, 2), (-3, -7), (9, -3)] },
            RunAndShoot("Score past the sliding wall", [(-8, -2), (-7, -10), (0, -17)], SlidingWall((-5, -24), (5, -24), seconds: 5, dummies: 2)) with
            {
                Rivals = [(-3, -7), (-11, -9)],
            }),

        new(PENALTY, "Curl it past the defenders", Attempts: 6, Curl,
            new("Bend the shot round the defenders"), new("Curl in another"), new("One more goal")),

        new(SHOOTING, "Pass through a crowd", Attempts: 5, Move | Pass | Kick,
            Relay("Pass between the defenders, then score", [(-7, 9), (0, 5), (6, -1), (0, -7)], area: (-2, -17)) with
            {
                Rivals = [(-5, 3), (5, 6), (-0.5f, -1), (7, -7)],
            },
            Relay("Pass past both sliding walls, then score", [(5, 11), (5, 3), (-2, -1), (-2, -9)], area: (0, -17),
                SlidingWall((2, 7), (9, 7), seconds: 3.5f, dummies: 2), SlidingWall((1, -5), (-6, -5), seconds: 3.5f, dummies: 2))),

        new(SHOOTING, "Counter-attack", Attempts: 7, Move | Pass | Kick,
            Relay("Pass the other way, then score from the area", [(0, -10), (-5, -4), (0, 2), (4, 8)], area: (1, 17)) with { Rivals = [(1, -4)] },
            Relay("Switch wings, then score", [(9, -6), (2, -3), (-5, 1), (-6, 9)], area: (-3, 17)) with { Rivals = [(6, 1), (-1, 5), (-4, -5)] },
            Relay("Two quick passes, then score", [(-4, -5), (1, 1), (1, 9)], area: (0, 17), SlidingWall((-3, 5), (5, 5), seconds: 3.5f, dummies: 2)))
        {
            // Holds for the whole level, so the areas of its three drills lie at z 17, not at -17
            // as in the levels above. Heading also uses it, to face +z in a drill with no ring and
            // fewer than two own spots.
            AttacksOtherGoal = true,
        },

        new(SHOOTING, "Master the long shot", Attempts: 7, Move | Kick,
            new("Score from the wing: the farther, the more coins") { Own = [(6, -8)], Props = [Dummies((0, -16), (-2, -14))] },
            new("Find a way past the line of dummies")
            {
                Own = [(0, -10)], Props = [Dummies((-0.8f, -14), (0, -14), (0.8f, -14), (-5, -16), (5, -16))],
            },
            new("Time your shot past the sliding wall") { Own = [(0, -12)], Props = [SlidingWall((-4, -22), (4, -22), seconds: 3.5f)] }),

        new(DEFENDING, "Be the last defender", Attempts: 4, Move | Slide | Sprint,
            Tackle("Get past the dummies, then slide in", rival: (0, -6), own: [(0, 5)], Dummies((-1, -1), (0, -1), (1, -1), (-3, -4), (3, -4))),
            Race("Cut him off before the red ring", rival: (9, -7), target: (4, 9), own: [(-5, 1)]),
            Race("Sprint back and catch him", rival: (-4, -6), target: (2, 18), own: [(2, -13)])),

        Match("Win the final", "Win the final, and score at least 3 goals") with { Tip = CloseInTip },

        new(FLICKPENALTY, "A shoot-out for the platinum trophy", Attempts: 1, Swipe | KeepGoal,
            new Drill("Win the last shoot-out")) { Flick = new() { penaltyMatch = true }, Shots = ShootOutShots },
    ];
}
