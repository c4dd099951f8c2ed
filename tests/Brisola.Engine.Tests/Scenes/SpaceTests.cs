/*
 * Pins down the conventions of space: the signs of yaw and pitch, parent and child poses, screen
 * against world, drawn against simulated position, and the facing of triangles. Most tests build
 * nodes without a scene and compare vectors. Only the motion test runs frames, with Runner moving
 * its node in steps.
 */
namespace Brisola.Engine.Tests.Scenes;

public class SpaceTests : EngineTest
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        AssertNear(Vector3.UnitX, new SceneObject("").Turned(yaw: 90).Forward);
        AssertNear(-Vector3.UnitY, new SceneObject("").Turned(pitch: 90).Forward);
        // Angles come back between 0 and 360, so -20 reads 340 and -160 reads 200.
        AssertNear(new Vector3(340, 200, 30), new SceneObject("").Turned(-20, -160, 30).Angles, 0.01f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_local_points_divide_by_scale()
    {
        var parent = new SceneObject("parent", new SceneObject("first")).At(1, 2, 3).Turned(yaw: 90).Scaled(2);
        var child = new SceneObject("child").At(5, 2, 3);

        child.MoveUnder(parent);
        // Facing its own position gives no direction, and must leave the rotation as it is.
        child.Face(child.Position);

        Assert.Equal(1, child.Index);
        // The parent looks along +X, so the child is 4 ahead of it. Divided by scale 2 that is 2
        // along local Z.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.Scale);
    }

    [Fact]
    public void What_is_at_plus_x_shows_on_the_right_and_a_ray_through_it_finds_it()
    {
        var camera = new SceneObject("").Add(new Camera());
        var pixel = camera.ToScreen(new Vector3(3, 0, 4));

        Assert.True(pixel.X > Display.Size.X / 2);
        // The point (3, 0, 4) is exactly 5 from the camera, so the ray at distance 5 must return
        // to it.
        AssertNear(new Vector3(3, 0, 4), camera.RayThrough(new Vector2(pixel.X, pixel.Y)).At(5));
    }

    [Fact]
    public void Motion_in_steps_is_drawn_evenly_and_a_teleport_is_not_smeared()
    {
        var runner = Scene.Add(new SceneObject("", new Runner()));
        RunFrames(3);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = runner.DrawnPosition;
            RunFrames();
            // Steps move the runner 0.12 at 50 a second, but frames come 60 a second, so the drawn
            // position has to be blended to advance an even 0.1.
            AssertNear(new Vector3(0.1f, 0, 0), runner.DrawnPosition - before);
        }

        runner.Position = new Vector3(50, 0, 0);
        AssertNear(runner.Position, runner.DrawnPosition);
    }

    [Fact]
    public void Every_solid_faces_outward()
    {
        // All solids are centred on the origin, so a corner's position also points outward. The
        // last is mirrored, which reverses the winding unless the builder turns it back.
        Mesh[] solids =
        [
            new MeshBuilder().Box(default, Vector3.One).ToMesh(),
            new MeshBuilder().Sphere(default, 1).ToMesh(),
            new MeshBuilder().Tube(1, 8, -Vector3.UnitX, Vector3.UnitX).ToMesh(),
            new MeshBuilder { Placement = Matrix4x4.CreateScale(-1, 1, 1) }.Sphere(default, 1).ToMesh(),
        ];

        Assert.All(solids, mesh => Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
        }));
    }

    sealed class Runner : Component
    {
        protected override void OnStep() => Node.Position += new Vector3(6 * Clock.Delta, 0, 0);
    }
}
