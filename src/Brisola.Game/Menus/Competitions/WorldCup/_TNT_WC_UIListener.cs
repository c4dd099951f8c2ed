namespace Brisola.Game.Menus;

/// <summary>The world cup's recorder.</summary>
public sealed class _TNT_WC_UIListener : CupRecorder
{
    /// <summary>A matchday in a group without the player, where spot 0 always meets spot 1, and spot 2 spot 3.</summary>
    static readonly (MatchResult First, MatchResult Second)[] OtherMatchdays =
    [
        (MatchResult.Loss, MatchResult.Win),
        (MatchResult.Win, MatchResult.Loss),
        (MatchResult.Draw, MatchResult.Draw),
        (MatchResult.Win, MatchResult.Draw),
        (MatchResult.Draw, MatchResult.Loss),
    ];

    protected override void Book(MatchResult result)
    {
        if (_TNT_WC.HasKnockOutBegin())
            BookKnockOut(result);
        else
            BookMatchday(result);
    }

    // There is no extra time: a draw takes the player through.
    static void BookKnockOut(MatchResult result)
    {
        _TNT_KnockOuts.SetKnockOutsPlayed();
        _TNT_KnockOuts.SaveProgress(result == MatchResult.Loss ? 0 : 1);
    }

    static void BookMatchday(MatchResult result)
    {
        _TNT_WC.Standings(1).BookMatchday(_TNT_WC.GetMatchesPlayed(), result);
        for (var group = 2; group <= _TNT_WC.GroupCount; group++)
        {
            var (first, second) = OtherMatchdays[Dice.Rules.Int(0, OtherMatchdays.Length)];
            _TNT_WC.Standings(group).Book(0, 1, first);
            _TNT_WC.Standings(group).Book(2, 3, second);
        }

        _TNT_WC.UpdateMatchesplayed();
    }
}
