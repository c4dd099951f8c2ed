namespace Brisola.Game.State;

/// <summary>The layers that decide what collides with what, and which cameras see it.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Walls that stop a ball but take no press: the curve shot's press looks only at the court and what stands on it.</summary>
    public const int Backdrop = 2;

    /// <summary>Passes through <see cref="Footballers"/> while it flies high.</summary>
    public const int Ball = 10;

    /// <summary>The match's goal mouths and the blocker, which footballers pass through.</summary>
    public const int BallOnly = 11;

    /// <summary>The match's floor, which bears everything but upright footballers.</summary>
    public const int Floor = 12;

    /// <summary>Outfield footballers, and the keepers of the other scenes.</summary>
    public const int Footballers = 15;

    /// <summary>The match's keepers: a ball in the air passes over outfield heads but not through a keeper's hands.</summary>
    public const int Keepers = 16;

    /// <summary>The two footballers of a tackle, while it lasts.</summary>
    public const int Tackle = 23;

    /// <summary>The flick goal's net, which the camera behind the keeper leaves out so as to see the shot through it.</summary>
    public const int GoalNet = 24;
}
