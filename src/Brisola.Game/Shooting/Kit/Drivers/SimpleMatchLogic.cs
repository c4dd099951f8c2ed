/*
 * Runs a shoot-out as a loop of delayed steps, driven by a single counter of finished shots.
 * NextTurn sets up the ball, the keeper's control and the wall, and on the computer's turn books
 * its shot. The loop then waits for GoalDetermineFP to report how the shot ended. EventShootFinish
 * credits the goal, raises the counter and books NextTurn again, until enough pairs are played and
 * the result is shown instead.
 */
namespace Brisola.Game.Shooting;

/// <summary>A practice shoot-out: the player and the computer shoot in turn from the same spot, with a wall in every other pair.</summary>
public sealed class SimpleMatchLogic : Component
{
    const float Pause = 2;

    /// <summary>The computer's curve and aim at each of its levels.</summary>
    static readonly float[] Skills = [0, 0.4f, 0.8f, 1];

    float _skill;
    int _count;

    public required Label textCountGoalMe { get; init; }
    public required Label textCountGoalAI { get; init; }
    public required Label textLevelShootAI { get; init; }
    public required Label textCountTurn { get; init; }
    public required Label textResult { get; init; }
    public required SceneObject panelResult { get; init; }
    public int maxTurn { get; init; } = 5;

    public int CountGoalMe { get; private set => textCountGoalMe.Text = Numerals.Of(field = value); }
    public int CountGoalAi { get; private set => textCountGoalAI.Text = Numerals.Of(field = value); }

    /// <summary>
    /// Both are read off the shots finished so far: after 3 shots it is pair 1, the computer's
    /// turn, and a wall stands because 1 is odd. With maxTurn at 5, the match ends at 10 shots.
    /// </summary>
    int Pair => _count / 2;
    bool IsUsersTurn => _count % 2 == 0;

    public void OnChange_ShootAILevel(float value)
    {
        // The cast rounds down, so 0.5 gives 1.5 and then level 1, and the top level needs a full
        // 1.
        var level = (int)(Numbers.Saturate(value) * (Skills.Length - 1));
        (textLevelShootAI.Text, _skill) = (Numerals.Of(level), Skills[level]);
    }

    public void OnClick_RestartGame()
    {
        _count = CountGoalMe = CountGoalAi = 0;
        panelResult.Active = false;
        // Otherwise a turn or a computer's shot booked in the abandoned game would still go off in
        // the new one.
        RunAfter.removeTasks(Node);
        NextTurn();
    }

    protected override void OnFirstFrame()
    {
        GoalDetermineFP.EventFinishShoot += EventShootFinish;
        GoalKeeperLevelFP.share.setLevel(0);
        OnChange_ShootAILevel(0);
        OnClick_RestartGame();
    }

    protected override void OnDestroyed() => GoalDetermineFP.EventFinishShoot -= EventShootFinish;

    void NextTurn()
    {
        if (Pair >= maxTurn)
        {
            ShowResult();
            return;
        }

        textCountTurn.Text = Numerals.Of(Pair + 1);
        Reset();
        GoalKeeperHorizontalFlyFP.share.IsAIControl = SwitchCameraFP.share.IsFront = IsUsersTurn;
        if (!IsUsersTurn)
            RunAfter.runAfter(Node, DoShootAI, Pause);
    }

    void Reset()
    {
        Log.Info("SimpleMatch::Reset");
        var shooter = ShootFP.share;
        if (IsUsersTurn)
            shooter.reset();
        else
            shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);
        // Comes after the ball is placed, because the keeper and the wall take their places from
        // its position.
        DemoShoot.ResetAroundBall(hasWall: Pair % 2 == 1);
    }

    void DoShootAI() => ShootAIFP.shareAI.shoot(DirectionFP.Both, _skill, _skill);

    void EventShootFinish(bool isGoal, AreaFP area)
    {
        if (isGoal && IsUsersTurn)
            CountGoalMe++;
        else if (isGoal)
            CountGoalAi++;
        // Raised only after the goal is credited, since this flips whose turn it is.
        _count++;
        RunAfter.runAfter(Node, NextTurn, Pause);
    }

    void ShowResult()
    {
        textResult.Text = (CountGoalMe - CountGoalAi) switch { > 0 => "You Won", < 0 => "You Lose", _ => "Duel" };
        panelResult.Active = true;
    }
}
