using Brisola.Resources.Levels;

namespace Brisola.Game.Tests.Challenges;

/// <summary>What the picture shows as an objective begins.</summary>
public sealed class DrillViewTests : GameTest
{
    /// <summary>
    /// Every objective of the defending levels that has the player face his rival: not a chase, where he starts behind the rival's run
    /// and the arrow at the edge sends him after it, nor a level where the point is to switch to another defender.
    /// </summary>
    public static TheoryData<int, int> FacingObjectives =>
    [
        .. Ladder.Levels.Index()
            .Where(entry => entry.Item.Kind == ChallengeType.DEFENDING && !entry.Item.Controls.HasFlag(Controls.Swap))
            .SelectMany(entry => entry.Item.Drills.Index().Where(drill => !IsChase(drill.Item)).Select(drill => (entry.Index, drill.Index))),
    ];

    /// <summary>
    /// As each such objective begins, the defender that the player controls stands in the picture. Ten metres to the near side of the
    /// rival's run, he began below its bottom edge, with only an arrow to say where he was.
    /// </summary>
    [Theory]
    [MemberData(nameof(FacingObjectives))]
    public void AsTheObjectiveBeginsTheControlledDefenderIsInThePicture(int level, int objective)
    {
        BeginObjective(level, objective);

        AssertInThePicture("the defender", CoreGame.inGame!.Ball.inputPlayer!.Position + Vector3.UnitY * 0.9f);
    }

    /// <summary>
    /// The long-range level's bands are read by their captions, which stood at the near edge of the court and fell below the picture
    /// once the player started four metres over.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachObjectiveOfTheLongRangeLevelShowsEveryBandsCaption(int objective)
    {
        BeginObjective(Ladder.Levels.ToList().FindIndex(level => level.Title == "Score from long range for bonus coins"), objective);

        foreach (var band in Scene.FindNamed("Long range")!.Children)
        {
            var caption = band.GetNamed("Caption");
            foreach (var corner in new[] { (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f) })
                AssertInThePicture($"a corner of the {band.Name} caption", caption.ToWorld(new Vector3(corner.Item1, 0, corner.Item2)));
        }
    }

    void BeginObjective(int level, int objective)
    {
        Game.OpenLevel(level);
        for (var done = 0; done <= objective; done++)
        {
            if (done > 0)
                ChallengeController.instance!.LevelHelper(true);
            Game.CloseObjectiveBriefing();
            Game.Until(() => ControllerScript.canMove, 30);
        }

        Game.Wait(0.2f);
    }

    void AssertInThePicture(string what, Vector3 point) =>
        Assert.True(IsInPicture(point), $"{what} is at {Camera.Shown!.ToScreen(point)} of a {Game.WindowSize} picture.");

    static bool IsChase(Drill drill) => drill is { Own: [var own, ..], Rivals: [var rival] }
        && (own.Z - rival.Z) * (drill.RivalsHeading.Z - rival.Z) < 0;
}
