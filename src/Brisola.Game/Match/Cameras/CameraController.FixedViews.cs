namespace Brisola.Game.Match;

// The views for which the rig lets go of the camera.
public sealed partial class CameraController
{
    const float PullAwayRate = 0.2f;

    /// <summary>The height on the scorer that the camera keeps where its preset frames it, in metres.</summary>
    const float ChestHeight = 1.2f;

    static readonly string[] CornerNames = ["Corner_1", "Corner_2", "Corner_3", "Corner_4"];

    /// <summary>The goal presets come in threes, one for each celebration: first those of the -z end, then those of the +z end.</summary>
    public static int GoalPresetIndex(bool isUsersGoal, int presets)
    {
        var isAtFarEnd = isUsersGoal ? CoreGame.gameTime > 45 || (MatchKind.IsChallenge && IsLevelGoalOnTheRight) : CoreGame.gameTime <= 44;
        var index = GameConstants.randomCelebration + (isAtFarEnd ? 2 : -1);
        return index < presets - 1 ? index : 0;
    }

    static bool IsLevelGoalOnTheRight => ChallengeController.instance!.IsRightHandGoal();

    void ShowScorer()
    {
        if (core.lastFootballer is not { } scorer)
            return;
        var (preset, point) = (_goalStates[GoalPresetIndex(scorer.IsOwnFootballer, _goalStates.Length)], camPositions[GoalPoint]);
        (target, Driver.Enabled) = (scorer, false);
        if (point.Parent != scorer)
            point.MoveUnder(scorer);
        var offset = SwungOffset(scorer, preset._camOffset);
        point.Position = BodyOf(scorer).Flat + scorer.Position.Y * Vector3.UnitY + offset;
        View.Position = View.Position.SwungTo(point.Position, _blend);
        View.Rotation = Aimed(Rotations.Yaw(_swing) * preset.Rotation, point.Position, BodyOf(scorer).Flat + Vector3.UnitY * ChestHeight);
        isImediateLerp = true;
    }

    /// <summary>
    /// The preset's framing turned by as much as the camera's lag behind its place turns the scorer away: a camera still on its way,
    /// or outrun by a sprint, keeps him where the preset puts him in the picture rather than losing him past its edge.
    /// </summary>
    Quaternion Aimed(Quaternion framing, Vector3 place, Vector3 subject)
    {
        var (meant, actual) = (Rotations.Facing(subject - place).Angles, Rotations.Facing(subject - View.Position).Angles);
        return Rotations.Yaw(Numbers.Turn(meant.Y, actual.Y)) * framing * Rotations.FromAngles(actual.X - meant.X, 0, 0);
    }

    void ShowCorner()
    {
        Driver.Enabled = false;
        if (Lens.FieldOfView < CornerFieldOfView)
            Lens.FieldOfView += ZoomPerStep;
        if (Array.IndexOf(CornerNames, core.cornerSource?.Name) is var corner and >= 0)
            MoveToward(camPositions[FirstCornerPoint + corner], _blend);
        View.Face(core.Ball.Position);
    }

    void PullAway()
    {
        Driver.Enabled = false;
        MoveToward(camPositions[AfterGoalPoint], Clock.Delta * PullAwayRate);
    }

    void MoveToward(SceneObject point, float share) =>
        (View.Position, View.Rotation) = (View.Position.BlendTo(point.Position, share), View.Rotation.BlendTo(point.Rotation, share));
}
