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

    static Level Match(string title, string objective) => new(ChallengeType.MATCH, title, Attempts: 1, Everything, new Drill(objective));
}
