namespace Brisola.Game.Match;

public sealed partial class CoreGame
{
    /// <summary>The keeper whose goal line the ball crossed last, and who takes the goal kick; at first the user's.</summary>
    public SceneObject? goalKeeper;

    /// <summary>The taker of the current corner, free kick or throw-in.</summary>
    public SceneObject? candidateToThrowIn;

    /// <summary>The spot of the current corner.</summary>
    public SceneObject? cornerSource;

    /// <summary>Whom a corner or free kick is aimed at.</summary>
    public SceneObject? headerPlayer;

    /// <summary>Ends a set piece: everybody is free to move again.</summary>
    public void ResumePlay()
    {
        Everyone.SetAll(Player_State.MOVE_AUTOMATIC);
        state = InGameState.PLAYING;
    }
}
