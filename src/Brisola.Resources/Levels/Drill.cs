namespace Brisola.Resources.Levels;

/// <summary>Builds one thing that stands on the court.</summary>
public delegate SceneObject Prop();

/// <summary>A point of the floor, written <c>(x, z)</c>. On screen +x is down and -z, where the user attacks, is left.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Spot((float X, float Z) point) => new(point.X, point.Z);

    public static implicit operator Vector3(Spot spot) => new(spot.X, 0, spot.Z);

    public Quaternion Facing(Spot other) => Rotations.Yaw(Numbers.Atan2(other.X - X, other.Z - Z));
}

/// <summary>One objective of a level, and the court as it is laid out for it.</summary>
public sealed record Drill(string Objective)
{
    /// <summary>The first of the user's side is the controlled one, and has the ball unless he is defending.</summary>
    public Spot[] Own { get; init; } = [];

    /// <summary>The first has the ball in a defending level. None may start inside a zone.</summary>
    public Spot[] Rivals { get; init; } = [];

    public Spot RivalsHeading { get; init; }

    /// <summary>Where the sprint lesson puts its ring.</summary>
    public Spot? Ring { get; init; }

    /// <summary>A level's rule decides which of the two it lays out: defending levels only the zones, plain shooting only the props.</summary>
    public Prop[] Props { get; init; } = [];
    public Prop[] Zones { get; init; } = [];

    /// <summary>Win the ball from an opponent who stands still.</summary>
    public static Drill Tackle(string objective, Spot rival, Spot[] own, params Prop[] props) =>
        new(objective) { Own = own, Rivals = [rival], RivalsHeading = own[^1], Zones = [() => new SceneObject("No target"), .. props] };

    /// <summary>Win the ball before the opponent has carried it to his target.</summary>
    public static Drill Race(string objective, Spot rival, Spot target, Spot[] own, params Prop[] props) => new(objective)
    {
        Own = own,
        Rivals = [rival],
        RivalsHeading = target,
        Zones = [Levels.Zones.RivalsTarget(target), Markings.Arrows(Palette.Coral, rival, target), .. props],
    };

    /// <summary>Carry the ball from the first spot, by way of the others, into a shooting area, and score.</summary>
    public static Drill RunAndShoot(string objective, Spot[] way, params Prop[] props) =>
        new(objective) { Own = [way[0]], Props = [Markings.Arrows(way), .. props], Zones = [Levels.Zones.ShootingArea(way[^1])] };

    /// <summary>Pass down a chain of team-mates; the last carries the ball into the shooting area and scores.</summary>
    public static Drill Relay(string objective, Spot[] chain, Spot area, params Prop[] props) => new(objective)
    {
        Own = chain,
        Props = [Markings.Arrows([.. chain, area]), .. chain[1..].Select(Levels.Zones.PassMarker), .. props],
        Zones = [Levels.Zones.ShootingArea(area)],
    };

    /// <summary>Carry the ball from the first spot over stepping stones to a finish at the last.</summary>
    public static Drill Course(string objective, Spot[] way, params Prop[] props) =>
        new(objective) { Own = [way[0]], Props = [Markings.Arrows(way), Levels.Zones.SteppingStones(way[1..]), .. props] };

    /// <summary>Keep the ball moving round four team-mates.</summary>
    public static Drill Circle(string objective, Spot[] own, params Prop[] props) =>
        new(objective) { Own = own, Props = props, Zones = [.. own.Select(Levels.Zones.PassingZone)] };
}
