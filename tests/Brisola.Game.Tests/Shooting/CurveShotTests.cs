using Brisola.Resources.Levels;
using Vindle;

namespace Brisola.Game.Tests.Shooting;

public sealed class CurveShotTests : GameTest
{
    static readonly Vector2 OnTheCourt = new(0.5f, 0.3f);

    static int FreeKickLevel => Ladder.Levels.ToList().FindIndex(level => level.Title == "Curl a free kick in");

    /// <summary>A straight shot meets the wall and fails at once; bent round it, it scores, and the next stage slides in.</summary>
    [Fact]
    public void TheWallStopsAStraightShotAndACurledOneScores()
    {
        OpenFreeKick();

        Game.Drag(OnTheCourt, OnTheCourt + new Vector2(0, 0.01f), 0.3f);
        Game.Until(() => ChallengeController.currentAttempt == 1, 1.5f);
        Assert.Equal(0, ChallengeController.currentObjective);

        AwaitShot();
        Curl();
        Game.Until(() => ChallengeController.currentObjective == 1, 2);

        var level = Scene.Get<CurrentLevelHandler>();
        Game.Until(() => level.CurrentStage == 1 && level.Parts[1].LocalPosition.Length() < 0.01f, 12);
    }

    /// <summary>The pause button locks the shot while the menu is open; Resume hands it back.</summary>
    [Fact]
    public void AfterAPauseTheShotCanBeTakenAgain()
    {
        OpenFreeKick();
        Game.Click("Pause");
        Game.Until("Resume");
        Game.Click("Resume");
        Game.Wait(0.5f);

        Curl();
        Game.Until(() => ChallengeController.currentObjective == 1, 2);
    }

    /// <summary>Only the court and what stands on it take a press: the stands, the boards and the roof are beyond reach.</summary>
    [Fact]
    public void APressBeyondTheCourtNeitherGrabsTheBallNorSpendsATry()
    {
        OpenFreeKick();
        (string Where, Vector2 At)[] beyond =
        [
            ("stands behind the goal", new(0.5f, 0.88f)),
            ("boards behind the goal", new(0.2f, 0.79f)),
            ("boards along the side", new(0.02f, 0.73f)),
            ("display round the balcony", new(0.5f, 0.98f)),
        ];
        foreach (var (where, at) in beyond)
        {
            Game.Drag(at, at + new Vector2(0.05f, 0), 0.3f);
            Game.Wait(2);
            Assert.True(ChallengeController.currentAttempt == 0 && TouchControl.Instance!.StartControls, $"A press on the {where} took the shot.");
        }

        Curl();
        Game.Until(() => ChallengeController.currentObjective == 1, 2);
    }

    /// <summary>A shot into the wall knocks a defender over; the next try has the whole wall again, and the kicker behind the ball.</summary>
    [Fact]
    public void EachTryStartsAsTheFirstDid()
    {
        OpenFreeKick();
        var first = Setting();
        Game.Drag(OnTheCourt, OnTheCourt + new Vector2(0, 0.01f), 0.3f);
        Game.Until(() => ChallengeController.currentAttempt == 1, 1.5f);
        Assert.NotEqual(first.Wall, Setting().Wall);

        AwaitShot();
        var next = Setting();
        Assert.Equal(first.Wall, next.Wall);
        Assert.True(Vector3.Distance(first.Kicker, next.Kicker) < 0.05f, $"The kicker stands at {next.Kicker}, not at {first.Kicker}.");
    }

    /// <summary>
    /// The path always ends in the middle of the goal. Left straight, or bent as far as it goes, the ball meets the wall or a man
    /// out wide at every try and the level is lost; bent part of the way round the wall's end, it wins. After the first try each
    /// kick keeps the bend it has, as a player who found his shot would.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, false)]
    [InlineData(1, 1.6f, false)]
    [InlineData(-1, 1.6f, false)]
    [InlineData(-1, 0.5f, true)]
    public void OnlyAShotBentPartOfTheWayRoundTheWallWinsTheLevel(int side, float seconds, bool wins)
    {
        OpenFreeKick();
        for (var kick = 0; IsReadyToShoot; kick++)
        {
            var sideways = kick == 0 ? 0.3f * side : 0;
            Game.Drag(share => OnTheCourt + new Vector2(sideways * share, 0.01f * share), kick == 0 ? seconds : 0.2f);
            Game.Until(() => IsReadyToShoot || Game.Shows("Replay") || ChallengeController.currentObjective == ChallengeController.totalObjectives, 15);
        }

        Assert.Equal((wins, !wins), (ControllerScript.getLevelCompleted(FreeKickLevel), Game.Shows("Replay")));
    }

    static bool IsReadyToShoot => TouchControl.Instance is { StartControls: true, IsRunning: true } && ControllerScript.canMove;

    void OpenFreeKick()
    {
        Game.OpenLevel(FreeKickLevel);
        Game.Click("Got it");
        AwaitShot();
    }

    void AwaitShot() => Game.Until(() => IsReadyToShoot, 12);

    /// <summary>Part of the way round the wall's left end: bent all the way, the shot would meet the man out wide.</summary>
    void Curl() => Game.Drag(share => OnTheCourt - new Vector2(0.3f * share, 0), 0.5f);

    /// <summary>Where the defenders of the wall stand upright, to the centimetre, and where the kicker stands.</summary>
    static (string Wall, Vector3 Kicker) Setting()
    {
        var standing = Scene.All<CoolEnemy>().Where(defender => defender.Node.IsActiveInScene && defender.Node.Parent?.Name == "Keeper")
            .Select(defender => $"{defender.Node.Position.X:0.00},{defender.Node.Position.Z:0.00}").Order();
        return (string.Join(" ", standing), Scene.GetTagged(Tags.PlayerTeam).Position);
    }
}
