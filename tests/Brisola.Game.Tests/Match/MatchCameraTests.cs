/*
 * Checks that the cameras keep what matters in the picture: the ball during a whole match played
 * by a bot, the taker and the goal at a corner, and the ball in each view of the self-moving
 * camera. IsInView tests a world point against the main camera as it stands at that moment. The
 * choice of goal view is checked by calling its calculation directly.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Match;

public sealed class MatchCameraTests : GameTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheBallStaysInViewThroughAWholeMatch(int width, int height)
    {
        Game.Resize(width, height);
        Game.Boot(SceneNames.Match);
        var (framesLost, mostFramesLost) = (0, 0);
        // Must be hooked up before the bot plays. It counts lost frames in a row and keeps the
        // longest run: lost, lost, seen, lost gives 1, 2, 0, 1 and a longest of 2. Frames outside
        // open play count as seen.
        Game.AfterFrame += () =>
        {
            var isLost = CoreGame.inGame is { state: InGameState.PLAYING, isGoalScored: false } core && !IsInView(core.Ball.shadowBall.Position);
            framesLost = isLost ? framesLost + 1 : 0;
            mostFramesLost = Math.Max(mostFramesLost, framesLost);
        };

        Assert.True(new Bot(Game).PlayWholeMatch());
        Assert.Equal(0, mostFramesLost);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void ACornerShowsItsTakerAndTheGoal(int side, int end)
    {
        var core = Game.KickOff();
        // Whoever touches the ball last must be defending that end, or it would be no corner; the
        // user defends positive Z at kick-off.
        core.StageShot(end > 0 ? core.players[2] : core.opponents[2], new Vector3(10 * side, 0, 24 * end), new Vector3(0, 0, 15 * end));
        Game.Until(() => core.state == InGameState.CORNER_CHASING, 4);
        Game.Wait(1.8f);

        Assert.True(IsInView(core.candidateToThrowIn!.Position));
        Assert.True(IsInView(new Vector3(0, 1, 28 * end)));
    }

    [Theory]
    [InlineData(true, 45, 1, 7, 0)]
    [InlineData(true, 46, 3, 7, 5)]
    [InlineData(true, 46, 3, 6, 0)]
    [InlineData(false, 44, 2, 7, 4)]
    [InlineData(false, 45, 2, 7, 1)]
    public void TheGoalViewDependsOnTheEndAndTheCelebration(bool isUsersGoal, int minute, int celebration, int presets, int index)
    {
        (CoreGame.gameTime, GameConstants.randomCelebration) = (minute, celebration);
        Assert.Equal(index, CameraController.GoalPresetIndex(isUsersGoal, presets));
    }

    [Fact]
    public void EachViewOfTheSelfMovingCameraKeepsTheBallInSight()
    {
        var core = Game.KickOff();
        var camera = core.Node.Get<Camera_Script>();
        // The match's usual camera drivers are stopped first, so that they do not move the camera
        // against the script under test.
        core.Node.Get<CameraController>().Enabled = core.Node.Get<RigDriver>().Enabled = false;
        camera.Enabled = true;
        List<Camera_Script.Camera_State> views = [];
        for (var press = 0; press < 4; press++)
        {
            camera.changeCamera();
            views.Add(Camera_Script.state);
            Game.Wait(0.5f);
            Assert.True(IsInView(core.Ball.Position), $"{Camera_Script.state}");
        }

        Assert.Equal("FAR BACK_VIEW NEAR NORMAL", string.Join(' ', views));
    }

    bool IsInView(Vector3 point) => IsInPicture(point, Camera.Main);
}
