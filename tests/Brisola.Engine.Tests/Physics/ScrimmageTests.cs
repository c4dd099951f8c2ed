/*
 * Plays the same crowded scene in two worlds and demands identical positions, upright figures and
 * next to no allocation. Play builds a ring of boards, a ball and ten figures, and a Chase
 * component drives them from inside the steps, so the input depends only on the step count and the
 * state.
 */
namespace Brisola.Engine.Tests.Physics;

public sealed class ScrimmageTests : PhysicsTest
{
    [Fact]
    public void ACrowdedPitchRepeatsExactlyKeepsItsFiguresDownAndMakesNoGarbage()
    {
        var (first, _) = Play(World);
        // Created only after the first run is over, because Play builds into the static Scene and
        // not into the world it is given.
        using var again = new World(new WorldOptions { Seed = 1, Logger = World.Logger });
        var (second, allocated) = Play(again);

        Assert.Equal(first, second);
        // Place 0 is the ball, which may be in the air.
        Assert.All(first[1..], figure => Assert.Equal(0, figure.Y, 0.05f));
        // A list may still grow to a new peak; one object a step would come to 60 kB.
        Assert.InRange(allocated, 0, 1000);
    }

    static (Vector3[] Places, long Allocated) Play(World world)
    {
        Floor();
        for (var i = 0; i < 24; i++)
        {
            // Boards 5 wide stand every 15 degrees at radius 12, about 3.1 apart, so they overlap
            // into a closed ring. Every third is a trigger.
            var board = new BoxCollider { Size = new(5, 9, 0.1f), IsTrigger = i % 3 == 0 };
            Spawn(new Vector3(0, 0, 12).TurnedBy(Rotations.Yaw(i * 15)), board).Turned(yaw: i * 15);
        }

        var ball = Ball(new(0, 1, 0));
        Body[] figures = [.. Enumerable.Range(0, 10).Select(i => Figure(new(i - 5, 0, 3), i % 2 == 0 ? Axes.Rotation : Axes.All))];
        ball.Node.Add(new Chase(ball, figures));

        // A long warm-up lets the lists reach their size before allocation is measured.
        Run(6000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(3000);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return ([ball.Node.Position, .. figures.Select(figure => figure.Node.Position)], allocated);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
                world.RunFrame();
        }
    }

    /// <summary>Everybody runs for a place near the ball, which is dribbled for a second and then kicked.</summary>
    sealed class Chase(Body ball, Body[] figures) : Component
    {
        int _steps;

        protected override void OnStep()
        {
            for (var i = 0; i < figures.Length; i++)
            {
                // The goal is held within 5 of the centre, and each figure gets its own distance
                // and direction from it. At 0.08 a step they run 4 m a second.
                var place = ball.Node.Position.Flat.AtMost(5) + new Vector3(0, 0, i * 0.5f).TurnedBy(Rotations.Yaw(i * 100));
                figures[i].Node.Position = figures[i].Node.Position.Approach(place, 0.08f);
            }

            // A round is 150 steps, or 3 s. The first figure carries the ball until step 50 kicks
            // it, then it rolls freely. The yaw grows by 150 degrees a round, so the kicks go
            // different ways.
            if (++_steps % 150 < 50)
                (ball.Node.Position, ball.Velocity) = (figures[0].Node.ToWorld(new(0, BallRadius, 0.4f)), Vector3.Zero);
            else if (_steps % 150 == 50)
                ball.Velocity = new Vector3(0, 4, 25).TurnedBy(Rotations.Yaw(_steps));
        }
    }
}
