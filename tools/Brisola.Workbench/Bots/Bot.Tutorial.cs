namespace Brisola.Workbench.Bots;

// The first match's lesson, done as its prompts ask: each control pressed once it shows, and again only if nothing came of it.
public sealed partial class Bot
{
    const float SecondsBeforeRetry = 3, SecondsBeforeBlindSlide = 4, SlideReach = 2.5f, KickHoldFrames = 12;

    int _tutorialStep = -1, _presses;
    double _stepSince, _lessonPressAt;

    /// <summary>Game seconds spent looking at each prompt before doing what it asks.</summary>
    public float Dawdle { get; init; }

    /// <summary>Presses every control twice in quick succession, as an impatient hand does.</summary>
    public bool PressesTwice { get; init; }

    /// <summary>Presses that had to be made again because the first did nothing.</summary>
    public int Retries { get; private set; }

    /// <summary>The steps that the lesson went through, in order.</summary>
    public List<int> StepsSeen { get; } = [];

    /// <summary>Plays the lesson until the match scene is left, or a condition holds.</summary>
    /// <returns>False if neither came about within this many seconds.</returns>
    public bool PlayTutorial(float seconds, Func<bool>? until = null)
    {
        for (var end = game.Elapsed + seconds; Scene.Name == SceneNames.Match; game.Step())
        {
            if (game.Elapsed > end)
                return false;
            EndTaps();
            if (Scene.Find<BrisolaTutorialManager>() is not { Enabled: true } tutorial)
                continue;
            NoteStep();
            if (until?.Invoke() == true)
                break;
            PlayTutorialFrame(tutorial);
        }

        LetGo();
        return true;
    }

    void NoteStep()
    {
        if (BrisolaTutorialManager.Counter == _tutorialStep)
            return;
        (_tutorialStep, _stepSince, _presses) = (BrisolaTutorialManager.Counter, game.Elapsed, 0);
        StepsSeen.Add(_tutorialStep);
        LetGo();
    }

    void PlayTutorialFrame(BrisolaTutorialManager tutorial)
    {
        var step = _tutorialStep;
        if (game.Elapsed - _stepSince < Dawdle || Clock.Scale <= 0)
            return;
        var (match, ball) = (tutorial.core, tutorial.core.Ball);
        switch (step)
        {
            case BrisolaTutorialManager.Passing:
                PressWhenShown(tutorial.Passbutton, Key.Z);
                break;
            case BrisolaTutorialManager.Moving or BrisolaTutorialManager.Sprinting:
                BringBallTo(tutorial.Destination, ball, match);
                Keep(Key.Shift, step == BrisolaTutorialManager.Sprinting);
                break;
            case BrisolaTutorialManager.Kicking:
                if (tutorial.KickButton.IsActiveInScene || IsHolding(Key.X))
                    Steer(Vector3.Zero);
                else
                    BringBallTo(tutorial.Destination, ball, match);
                PressWhenShown(tutorial.KickButton, Key.X, KickHoldFrames);
                break;
            case BrisolaTutorialManager.Switching:
                PressWhenShown(tutorial.Switchbutton, Key.C);
                break;
            case BrisolaTutorialManager.Sliding:
                var me = ball.inputPlayer?.Find<Player>();
                var toBall = me is null ? Vector3.Zero : ball.Position - me.Position;
                Steer(toBall);
                if (toBall.Length() < SlideReach || game.Elapsed - _stepSince > Dawdle + SecondsBeforeBlindSlide)
                    PressWhenShown(tutorial.Passbutton, Key.Z);
                break;
            case BrisolaTutorialManager.Done:
                PressWhenShown(tutorial.ContinueButton, Key.Enter);
                break;
        }
    }

    void BringBallTo(SceneObject? area, Ball ball, CoreGame match)
    {
        var carrier = ball.owner.IsOwnFootballer ? ball.owner!.Get<Player>() : null;
        var me = carrier ?? ball.inputPlayer?.Find<Player>() ?? match.OwnSide.NearestTo(ball.Position, static mate => mate.IsSelectable);
        var goal = carrier is null || area is null ? ball.Position : area.Position;
        Steer(me is null || me.Node.Position.Flat.DistanceTo(goal.Flat) < 0.5f ? Vector3.Zero : goal - me.Position);
    }

    /// <summary>Presses once, or twice for an impatient hand, and once more if the control still shows a while later.</summary>
    void PressWhenShown(SceneObject control, Key key, float holdFrames = TapFrames)
    {
        if (IsHolding(key))
        {
            if (FramesSincePress(key) >= holdFrames)
                Keep(key, false);
            return;
        }

        if (!control.IsActiveInScene)
            return;

        var isRetry = _presses >= (PressesTwice ? 2 : 1);
        if (isRetry && game.Elapsed - _lessonPressAt < SecondsBeforeRetry || FramesSincePress(key) < FramesBetweenTaps)
            return;
        Retries += isRetry ? 1 : 0;
        (_presses, _lessonPressAt) = (_presses + 1, game.Elapsed);
        Keep(key, true);
    }
}
