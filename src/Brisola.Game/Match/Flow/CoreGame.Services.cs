/*
 * Reports match outcomes to analytics according to the game mode, hides the billboards when their
 * setting for this kind of match is off, and asks for a rating after a short wait.
 */
using MatchType = Brisola.Game.Services.FirebaseAnalyticsManager.MatchType;
using Outcome = Brisola.Game.Services.FirebaseAnalyticsManager.Tutorial;

namespace Brisola.Game.Match;

// Analytics, billboards and the rate prompt.
public sealed partial class CoreGame
{
    public static void DoFirebaseAnalysis(Outcome outcome)
    {
        // Training and challenges match no case, so they report nothing.
        switch (GameModeManager.mode)
        {
            case GameMode.TOURNAMENT: MatchAnalysis(MatchType.mini_cup_match, outcome); break;
            case GameMode.KNOCKOUT: MatchAnalysis(MatchType.knock_out_match, outcome); break;
            case GameMode.QUICK_MATCH:
                // A quick match that is won sends two events, completed and then win; any other
                // outcome sends just its own.
                if (outcome == Outcome.win)
                    MatchAnalysis(MatchType.quick_match, Outcome.completed);
                MatchAnalysis(MatchType.quick_match, outcome);
                break;
        }
    }

    static void MatchAnalysis(MatchType type, Outcome outcome) => FirebaseAnalyticsManager.Instance?.SendMatchAnalytics(type, outcome);

    void CheckForGadsmeAds()
    {
        var place = MatchKind.IsChallenge ? GameConstants.GadsmeBillboard.inLevel : GameConstants.GadsmeBillboard.inMatch;
        if (!GameConstants.GetGadsmeBillboardLocAt(place))
            gadsmeBillBoards?.Active = false;
    }

    IEnumerable<Wait> AskForRating()
    {
        yield return Wait.RealSeconds(0.5f);
        if (_hasSeenGoal && !MatchKind.IsChallenge)
            AdController.instance?.PromptRateMenu(GameConstants.GetRatePopUp());
    }
}
