using Brisola.Resources.Levels;
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Challenges;

public sealed class GoalViewTests : GameTest
{
    /// <summary>Entering the shooting area shows the goal for four seconds with the controls away; the ball stays in the picture, and then the kick is given back.</summary>
    [Fact]
    public void The_goal_view_holds_the_controls_for_four_seconds_and_keeps_the_ball_in_sight()
    {
        Game.OpenLevel(Ladder.Levels.ToList().FindIndex(level => level.Title == "Dribble in and score"));
        Game.Click("Got it");
        var bot = new Bot(Game);
        Game.Until(() =>
        {
            bot.PlayFrame();
            return GoalView() is not null;
        }, 40);
        bot.LetGo();

        var (view, opened) = (GoalView()!, Game.Elapsed);
        while (GoalView() is not null)
        {
            var ball = Scene.GetTagged(Tags.Ball).Position;
            Assert.True(IsInPicture(ball, view), $"The ball is out of the goal view at {view.ToScreen(ball)}.");
            Assert.False(HudButtonListener.share!.Kick.IsActiveInScene);
            Game.Step();
        }

        Assert.Equal(4, Game.Elapsed - opened, 0.05);
        Assert.True(HudButtonListener.share!.Kick.IsActiveInScene && !ChallengeController.helperCalled);
    }

    static Camera? GoalView() => Camera.Shown is { Node.Name: "Goal view" } shown ? shown : null;
}
