/*
 * Checks a camera that a rig drives behind a runner moving at constant speed. A second component
 * on the camera sets its position to zero in each late frame, so the camera can glide only if the
 * driver writes after it.
 */
namespace Brisola.Engine.Tests.Cameras;

public sealed class FollowRigTests : EngineTest
{
    [Fact]
    public void The_camera_glides_behind_a_stepping_target_and_has_the_last_word_while_driven()
    {
        var runner = Scene.Add(new SceneObject("Runner", new Runner()));
        var rig = new FollowRig { Follow = runner, Offset = new(10, 5, 0), Damping = new(0, 0, 6), MaxLag = 4 };
        var driver = new RigDriver { Rig = rig };
        Scene.Add(new SceneObject("Rig", rig).Turned(pitch: 30, yaw: -90));
        var camera = Scene.Add(new SceneObject("Camera", driver, new Meddler()));
        RunSeconds(5);

        // Five seconds let the damping settle; from then on the camera must advance exactly as far
        // as the runner in each frame.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = camera.Position;
            RunFrames();
            AssertNear(new Vector3(0, 0, Runner.Speed * Clock.FrameLength), camera.Position - before);
        }

        Assert.InRange(runner.Position.Z - camera.Position.Z, 2, 4);
        // The rig's yaw of -90 reads back as 270.
        AssertNear(new Vector3(30, 270, 0), camera.Angles, 0.01f);
        Assert.Equal((10, 5), (camera.Position.X, camera.Position.Y));

        driver.Enabled = false;
        // With the driver off the meddler's zero stands, which proves that it was at work all
        // along.
        RunFrames();
        Assert.Equal(Vector3.Zero, camera.Position);
    }

    sealed class Runner : Component
    {
        public const float Speed = 8;

        protected override void OnStep() => Node.Position += Vector3.UnitZ * Speed * Clock.Delta;
    }

    sealed class Meddler : Component
    {
        protected override void OnLateFrame() => Node.Position = Vector3.Zero;
    }
}
