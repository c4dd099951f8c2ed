/*
 * Tries the camera rigs that can take over from the match's CameraController, and two effects, the
 * shake and the fading of what blocks the view. The rig tests go through KickOff, choose a rig by
 * its button, then put the camera somewhere and watch what the rig does with it. The effects are
 * staged alone, with just the objects they act on.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Game.Tests.Legacy;

public sealed class CameraRigTests : GameTest
{
    static SceneObject MainCamera => Camera.Main.Node;

    [Theory]
    [InlineData("Old", typeof(OldCamera))]
    [InlineData("Side", typeof(CameraSmoothFollow))]
    [InlineData("Loose", typeof(MyCamera))]
    [InlineData("Slider", typeof(TarnfieldCamera))]
    public void EachRigTakesOverTheMatchCameraAndMovesIt(string button, Type rig)
    {
        KickOff();
        Game.Click(button);
        Assert.False(MainCamera.Get<CameraController>().Enabled);
        // The list must hold the chosen rig alone, since two enabled rigs would pull the same
        // camera about.
        Assert.Equal([rig], Scene.All<Component>().Where(component => component.Node == MainCamera && IsRig(component) && component.Enabled)
            .Select(component => component.GetType()));

        // A rig that has already settled might stand still, so the camera is pushed 6 units off to
        // give it something to correct.
        MainCamera.Position += new Vector3(0, 0, 6);
        var before = MainCamera.Position;
        Game.Wait(0.5f);
        Assert.True(MainCamera.Position.DistanceTo(before) > 0.1f, $"{button} left the camera at {before}.");

        Game.Click("Match");
        Assert.True(MainCamera.Get<CameraController>().Enabled);
    }

    [Fact]
    public void TheOldCameraHoldsStillWhileTheBallIsJammedAndTheLooseOneIsBoxedOnlyFromAbove()
    {
        var core = KickOff();
        Game.Click("Old");
        // A footballer's touch frees the camera again, so the ball is put out of everyone's reach first.
        (core.Ball.owner, core.Ball.Node.Position, core.Ball.BallRigidbody.Velocity) = (null, new Vector3(-12, 0.09f, 0), Vector3.Zero);
        Game.Step(1);
        // The flag is cleared after the ball has been moved away and a frame has passed, and the
        // position is noted from then on.
        core.cameraScript!.isCamCanMove = false;
        var held = MainCamera.Position;
        Game.Wait(0.5f);

        Assert.Equal(held, MainCamera.Position);

        Game.Click("Loose");
        // From 50 the camera is back at 13 or less within one frame, while from -50 it may stay
        // beyond -30: X is limited on the upper side only.
        MainCamera.Position = MainCamera.Position with { X = 50 };
        Game.Step(1);
        Assert.InRange(MainCamera.Position.X, 0, 13);
        MainCamera.Position = MainCamera.Position with { X = -50 };
        Game.Step(1);
        Assert.True(MainCamera.Position.X < -30);
    }

    [Fact]
    public void TheFollowBehindWaitsUntilItsTargetIsFurtherOffThanItsDistance()
    {
        var core = KickOff();
        Game.Click("Behind");
        // The rig follows the last footballer on the ball, or the ball itself if nobody has had
        // it, so the test measures from the same node.
        var target = Ball.share!.lastBallOwner ?? core.Ball.Node;
        // Eight units behind is less than the distance of 10 that the rig keeps, so it must not
        // move at all; from 30 behind it closes up to 10 within one frame.
        MainCamera.Position = target.Position + new Vector3(0, 4, -8);
        var near = MainCamera.Position;
        Game.Step(1);
        Assert.Equal(near, MainCamera.Position);

        MainCamera.Position = target.Position + new Vector3(0, 4, -30);
        Game.Step(1);
        // The target is raised to the camera's height, so that the height of 4 does not count
        // toward the distance.
        Assert.InRange(MainCamera.Position.DistanceTo(target.Position with { Y = MainCamera.Position.Y }), 9.9f, 10.1f);
    }

    [Fact]
    public void AShakeStaysInItsBoundsAndEndsWhereItBegan()
    {
        var shake = new CameraShake();
        Game.Stage(() => [new SceneObject("Camera", shake).At(1, 2, 3)]);
        shake.ShakeCamera(1, 0.5f);
        List<Vector3> moves = [];
        for (var frame = 0; frame < 30; frame++)
        {
            // The shake is measured from frame to frame, not from the starting point, so the
            // limits below apply to single moves.
            var before = shake.Node.Position;
            Game.Step(1);
            moves.Add(shake.Node.Position - before);
        }

        // Sideways moves stay within 0.3 and upright ones within 1, with none in depth. The
        // thirtieth move is exempt from these limits.
        Assert.All(moves.Take(29), move => Assert.True(MathF.Abs(move.X) <= 0.3f && MathF.Abs(move.Y) <= 1 && move.Z == 0, $"{move}"));
        // A camera that never moved would satisfy the limits as well, so at least one move must be
        // noticeable.
        Assert.Contains(moves, move => move.Length() > 0.05f);
        Game.Step(3);
        Assert.Equal(new Vector3(1, 2, 3), shake.Node.Position);
    }

    [Fact]
    public void WhatStandsBetweenTheBallAndTheCameraFadesAndIsGivenBackItsLook()
    {
        var aim = new AimCamera { m_on = true, m_time = 1 };
        // Camera and ball face each other along Z at x = 0: the first crate stands on that line
        // and the second 5 units beside it.
        var (inTheWay, aside) = (Crate("In the way", x: 0), Crate("Aside", x: 5));
        var (look, asideLook) = (inTheWay.Get<Model>().Material, aside.Get<Model>().Material);
        Game.Stage(() => [new SceneObject("Camera", aim).At(0, 1, -10), new SceneObject("Ball").Tagged(Tags.Ball).At(0, 1, 10), inTheWay, aside]);
        Game.Step(1);

        var faded = inTheWay.Get<Model>().Material;
        Assert.Equal((Blending.Alpha, 0.3f), (faded.Blending, faded.Colour.A));
        Assert.Same(asideLook, aside.Get<Model>().Material);
        // The fade must leave the crate's own material untouched, because that same object is
        // handed back at the end.
        Assert.Equal(Blending.Opaque, look.Blending);

        // Whatever the last cast faded anew stays faded, so it is let go a frame later.
        Game.Step(1);
        aim.m_on = false;
        Game.Step(1);
        Assert.Same(look, inTheWay.Get<Model>().Material);
        Assert.Empty(aim.m_renderers);
    }

    static SceneObject Crate(string name, float x) =>
        new SceneObject(name, new BoxCollider(), new Model { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(), Material = new Material() }).At(x, 1, 0);

    /// <summary>
    /// CameraController is left out on purpose: it belongs to the match and is checked by itself. A
    /// new rig must be added here, or the test that looks for a single enabled rig will not see it.
    /// </summary>
    static bool IsRig(Component component) => component is OldCamera or CameraSmoothFollow or MyCamera or TarnfieldCamera or SmoothFollow;

    CoreGame KickOff()
    {
        Game.Boot(CameraRigsScene.Name);
        Game.Wait(1.5f);
        // Z takes the kick-off, and the rigs are tried once the match is in play.
        Game.Press(Key.Z, 0.1f);
        Game.Until(() => CoreGame.inGame?.state == InGameState.PLAYING, 5);
        return CoreGame.inGame!;
    }
}
