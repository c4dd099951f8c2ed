namespace Brisola.Game.Match;

/// <summary>A fixed-angle view from the side that tracks its target in play, and a close shot of the scorer at a goal.</summary>
public sealed class CameraSmoothFollow : Component
{
    static readonly Vector3 Slant = new(40, -90, 0);

    public SceneObject? PlayerScored;

    public required SceneObject target { get; init; }

    // How the view stands off its target.
    public float valX { get; init; } = -20;
    public float valY { get; init; }
    public float valZ { get; init; }

    CoreGame coregame => field ??= Camera.Main.Node.Get<CoreGame>();

    protected override void OnLateFrame()
    {
        switch (coregame.state)
        {
            case InGameState.PLAYING or InGameState.PREPARE_TO_KICK_OFF:
                Node.Angles = Slant;
                var wanted = new Vector3(target.Position.X + valX, valY + 8, target.Position.Z + valZ);
                Node.Position += (wanted - Node.Position) * Numbers.Saturate(2 * Clock.Delta);
                break;
            case InGameState.GOAL:
                FrameScorer();
                coregame.Ball.owner = null;
                break;
        }
    }

    void FrameScorer()
    {
        var view = GoalFraming.Pick(coregame);
        PlayerScored = view.Scorer;
        if (view.Scorer is null)
            return;
        Node.Position = view.Scorer.Position + new Vector3(0, 1.5f, view.Side * 1.5f);
        Node.Angles = new Vector3(15, view.Yaw, 0);
    }
}
