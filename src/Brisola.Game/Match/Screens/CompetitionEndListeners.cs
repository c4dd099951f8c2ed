using MatchType = Brisola.Game.Services.FirebaseAnalyticsManager.MatchType;

namespace Brisola.Game.Match;

/// <summary>Lies over the match-end screen when a knockout or the league has been won.</summary>
public sealed class VictoryMenuListener : Component
{
    public required Label text { get; init; }

    public void Destroy()
    {
        MyHapticsCallbacks.Vibrate();
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (GameModeManager.mode == GameMode.TOURNAMENT)
            Announce(MatchType.mini_cup_match, "TOURNAMENT WON");
        else if (GameModeManager.mode == GameMode.KNOCKOUT)
            Announce(MatchType.knock_out_match, "KNOCKOUT WON");
    }

    void Announce(MatchType competition, string title)
    {
        FirebaseAnalyticsManager.Instance.SendMatchAnalytics(competition, FirebaseAnalyticsManager.Tutorial.completed);
        text.Text = title;
    }
}

/// <summary>The league has ended with another team on top.</summary>
public sealed class LostMenuListener : Component
{
    public void QuitTournament()
    {
        MyHapticsCallbacks.Vibrate();
        GameConstants.tournamentQuitAndResetStaticVariables();
        WayOut.ToMenus(MenuState.MAIN_MENU);
    }
}
