using Brisola.Resources.Hall;

namespace Brisola.Workbench.Bots;

/// <summary>One side's shots on target and the goals that they became, in bands of distance from the goal that they went for.</summary>
public sealed class Conversion
{
    /// <summary>The near edge of each band, in metres from the middle of the goal line; the last band reaches to the far end.</summary>
    public static readonly int[] Bands = [0, 4, 8, 12, 20];

    const float Step = 0.02f, LongestFlight = 3;

    public int[] OnTarget { get; init; } = new int[Bands.Length];
    public int[] Goals { get; init; } = new int[Bands.Length];

    public static string BandName(int band) => $"{Bands[band]}-{(band + 1 < Bands.Length ? Bands[band + 1] : 99)}";

    public static int BandOf(float distance) => Array.FindLastIndex(Bands, edge => distance >= edge) is var band and >= 0 ? band : 0;

    public void Add(Conversion other)
    {
        for (var band = 0; band < Bands.Length; band++)
            (OnTarget[band], Goals[band]) = (OnTarget[band] + other.OnTarget[band], Goals[band] + other.Goals[band]);
    }

    /// <summary>Whether a ball sent off like this reaches the goal line between the posts and under the bar, if nothing is in its way.</summary>
    /// <param name="goal">The middle of the goal line, on the floor.</param>
    /// <param name="drag">The ball's, as its body slows it in each step.</param>
    public static bool Reaches(Vector3 goal, Vector3 position, Vector3 velocity, float drag)
    {
        var end = MathF.Sign(goal.Z);
        for (var time = 0f; time < LongestFlight; time += Step)
        {
            if ((goal.Z - position.Z) * end <= 0)
                return MathF.Abs(position.X - goal.X) < Pitch.GoalWidth / 2 && position.Y < Pitch.GoalHeight;
            velocity = (velocity + Collisions.Gravity * Step) * (1 - drag * Step);
            position += velocity * Step;

            // A low shot skids along the floor the rest of the way.
            if (position.Y < Ball.Radius)
                (position.Y, velocity.Y) = (Ball.Radius, 0);
        }

        return false;
    }
}
