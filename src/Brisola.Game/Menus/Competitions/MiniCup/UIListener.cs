namespace Brisola.Game.Menus;

/// <summary>The mini cup's recorder, on the panel that shows the coming match.</summary>
public sealed class UIListener : CupRecorder
{
    public required Fixture VSMenu { get; init; }

    protected override void Book(MatchResult result)
    {
        TNTMenuManger.Standings.BookMatchday(TNTMenuManger.GetMatchesPlayed(), result);
        TNTMenuManger.UpdateMatchesplayed();
    }
}
