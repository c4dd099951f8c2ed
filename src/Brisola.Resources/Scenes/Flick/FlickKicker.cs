using Brisola.Resources.Hall;
namespace Brisola.Resources.Scenes;

/// <summary>The kicker who is sent up to the ball for each turn. He has no collider: the ball must leave his foot freely.</summary>
static class FlickKicker
{
    /// <summary>The states in which he reacts to his shot.</summary>
    public const string Won = "won", Lost = "lost", MatchWon = "match won";

    static readonly AnimatorGraph Graph = Build();

    public static Template Template { get; } = new("PenaltyPlayer", () =>
    {
        var figure = Footballers.Own(0);
        figure.Animator.Graph = Graph;
        return figure.Node.With(BlobShadow.ForFigure(), new PenaltyPlayer { Animator = figure.Animator, playerProfile = figure.Node.Get<PlayeProfileListener>() });
    });

    // The run-up is where he starts: he reaches the ball 2 s after he appears and waits there, leg drawn back, for the shot.
    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var runUp = graph.State("run up", PenaltyClips.RunUpAndKick.Raise<PenaltyPlayer>(PenaltyClips.RunUpKickAt, kicker => kicker.KickFunction()));
        var idle = graph.State("idle", FootballerClips.IdleReady);
        var won = graph.State(Won, FootballerClips.Celebrations[2]);
        var lost = graph.State(Lost, KeeperClips.Dejected);
        var matchWon = graph.State(MatchWon, FootballerClips.Celebrations[0]);

        runUp.To(idle, 0.2f).After(0.99f);
        foreach (var settled in new[] { runUp, idle })
        {
            settled.To(won, 0.3f).When(animator => animator.Bool(PenaltyPlayer.Win) && HasFollowedThrough(animator));
            settled.To(lost, 0.3f).When(animator => animator.Bool(PenaltyPlayer.Lose) && HasFollowedThrough(animator));
        }

        graph.AnyTo(matchWon, 0.3f).If(PenaltyPlayer.MatchWon);
        return graph;
    }

    static bool HasFollowedThrough(Animator animator) => animator.State.Name != "run up" || animator.State.Progress > 0.8f;
}
