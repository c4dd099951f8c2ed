namespace Brisola.Game.Match;

/// <summary>The order in which the parts of the match scene start. Whatever names none comes after them all.</summary>
public static class StartsAs
{
    public const int LineUp = -90;
    public const int IntroOverlay = -80;
    public const int Ball = -70;
    public const int Challenge = -60;
    public const int Controller = -50;
    public const int Camera = -40;
    public const int Keepers = -30;
    public const int Hud = -20;
    public const int Clock = -10;
}

/// <summary>Their order within a step or a frame.</summary>
public static class RunsAs
{
    public const int Controller = -40;
    public const int Footballers = -30;
    public const int Ball = -20;
    public const int Keepers = -10;
}
