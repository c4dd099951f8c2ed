namespace Brisola.Game.Match;

public sealed partial class CoreGame
{
    /// <summary>Who scored last; the other side kicks off. Both are cleared when play resumes.</summary>
    public bool scoredbylocal, scoredbyvisiting = true;

    /// <summary>From a counted goal until the next kick-off is set up.</summary>
    public bool isGoalScored;

    /// <summary>Runs down through the celebration, and again through the walk back.</summary>
    public float timeToKickOff = 4;
}
