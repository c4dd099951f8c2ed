namespace Brisola.Game.Menus;

/// <summary>A row of the league table.</summary>
public sealed class tournamentTeam(
    string name, int points, int matchNumber, bool playing, int win, int lose, int draw, bool alreadyPlayedWithHost)
{
    public string name = name;
    public int pointss = points;

    /// <summary>The league match in which the player meets this team.</summary>
    public int matchNumber = matchNumber;

    public int win = win;
    public int lose = lose;
    public int draw = draw;

    /// <summary>It takes part in the coming match.</summary>
    public bool playing = playing;

    public bool alreadyPlayedWithHost = alreadyPlayedWithHost;
}
