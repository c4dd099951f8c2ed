using Brisola.Resources.Levels;

namespace Brisola.Game.Tests.Challenges;

public sealed class DefendingViewTests : GameTest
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
        Game.OpenLevel(level);
        for (var done = 0; done <= objective; done++)
        {
            if (done > 0)
                ChallengeController.instance!.LevelHelper(true);
            Game.Until(() => ChallengeController.instance is not { BlackScreen.Node.Active: true }
                && (ControllerScript.canMove || Game.FindControl("Got it") is not null), 30);
            if (Game.FindControl("Got it") is { } close)
                Game.Click(close);
            Game.Until(() => ControllerScript.canMove, 30);
        }

        Game.Wait(0.2f);
        var seen = Camera.Shown!.ToScreen(CoreGame.inGame!.Ball.inputPlayer!.Position + Vector3.UnitY * 0.9f);
        Assert.True(seen.Z > 0 && new Rect(Vector2.Zero, Game.WindowSize).Contains(new Vector2(seen.X, seen.Y)),
            $"The defender is at {seen} of a {Game.WindowSize} picture.");
    }

    static bool IsChase(Drill drill) => drill is { Own: [var own, ..], Rivals: [var rival] }
        && (own.Z - rival.Z) * (drill.RivalsHeading.Z - rival.Z) < 0;
}
