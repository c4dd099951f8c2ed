namespace Brisola.Game.Match;

// After the shot the picture fades, and comes back on an opponent with the ball.
public sealed partial class BrisolaTutorialManager
{
    const float WatchTheShotSeconds = 2, DarkSeconds = 1, FadePerSecond = 2;

    // In metres from the opponent.
    static readonly Vector3 FarDefender = new(3, 0, 8), NearDefender = new(-2, 0, 1.5f);

    Routine? _fade;

    public required Picture BlackSquare { get; init; }

    public IEnumerable<Wait> Fadeoutblack()
    {
        yield return Wait.Seconds(WatchTheShotSeconds);
        BlackSquare.Node.Active = true;
        for (BlackSquare.Opacity = 0; BlackSquare.Opacity < 1; BlackSquare.Opacity = MathF.Min(1, BlackSquare.Opacity + FadePerSecond * Clock.Delta))
            yield return Wait.NextFrame;
        SetOpponent();
        yield return Wait.Seconds(DarkSeconds);
        Advance("Awesome \n Use Switch to Quickly Switch Between Nearest Defenders", InitailPositions);
        for (; BlackSquare.Opacity > 0; BlackSquare.Opacity -= FadePerSecond * Clock.Delta)
            yield return Wait.NextFrame;
        BlackSquare.Node.Active = false;
        ControllerScript.toggleSwitchBtn(true);

        // Control passed to a defender in the dark: his ring shows the player whom he now moves.
        core.Ball.blobPlayerSelected.Get<RotateSelector>().Flash();
    }

    /// <summary>An opponent with the ball takes the place of the user's first footballer.</summary>
    public void SetOpponent()
    {
        var (side, opponent, ball) = (core.OwnSide, core.OpposingSide[0], core.Ball);
        var spot = opponent.Node.Position = side[0].Node.Position;
        (side[2].Node.Position, side[3].Node.Position) = (spot + FarDefender, spot + NearDefender);
        ball.Mark(side[2]);
        side[2].SetState(Player_State.CONTROLLING);
        (opponent.Node.Active, side[0].Node.Active) = (true, false);
        // He carries the ball at the user's goal, ahead of him and away from the defenders, so that it takes a slide to win it.
        opponent.Node.Face(opponent.goalPosition.Position with { Y = spot.Y });
        opponent.SetState(Player_State.OPONENT_ATTACK);
        (ball.owner, ball.Position) = (opponent.Node, opponent.nodeBall.Position);
    }
}
