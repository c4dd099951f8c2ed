using static Brisola.Resources.Levels.Controls;

namespace Brisola.Resources.Levels;

/// <summary>
/// The challenge ladder, a file for each trophy. A level's place in the list picks its rule in <see cref="ChallengeController"/>, and
/// the rule decides which controls and keepers there are, so levels cannot be moved without their rules.
/// </summary>
public static partial class Ladder
{
    const Controls Everything = Move | Sprint | Pass | Kick;

    public static IReadOnlyList<Level> Levels { get; } = [.. Bronze, .. Silver, .. Gold, .. Platinum];

    public static MatchInfo[] Infos() => [.. Levels.Select(level => level.ToInfo())];

    /// <summary>
    /// Long shots from the far end, for a keeper of the user's: in the air for well over a second and a half, time enough to see which
    /// way the ball goes and step across before the dive; and aimed this near to a post, they beat a keeper who stays in the middle.
    /// </summary>
    static ComputerShots LongShots =>
        new([new(0, 0, -53), new(-2, 0, -52), new(2, 0, -53), new(-1, 0, -53.5f), new(1, 0, -52.5f)], Difficulty: 1, Curve: 0);

    /// <summary>
    /// The computer's turns in a ladder shoot-out: from near the middle, aimed just inside a post and bending little round it, so
    /// that it scores about four in five. As a draw wins the level, a computer that often missed by itself would hand the level to a
    /// player who never scores whenever it missed all five.
    /// </summary>
    static ComputerShots ShootOutShots =>
        new([new(0, 0, -16.5f), new(-1, 0, -17), new(1, 0, -17)], Difficulty: 0.8f, Curve: 0, PostBend: 0.3f);

    static Level Match(string title, string objective) => new(ChallengeType.MATCH, title, Attempts: 1, Everything, new Drill(objective));

    /// <summary>
    /// The match levels' goals come where a quick match's do, but with no trick shot to help: a keeper saves what is hit straight at him
    /// and dives in time for a shot from far out, so they come from close in and to one side of him, but not from so close that he
    /// runs out and smothers the ball. Most shots by a middler or a defender miss the goal, so the tip names the role as the badge over
    /// the play shows it, and says where he waits.
    /// </summary>
    const string CloseInTip =
        "Your ATTACKER waits in the area, and his shots go on target most often. Pass to him there and shoot from one side of the keeper before he comes out at you: from there he has no time to dive.";
}
