using Brisola.Resources.Hall;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

static class MatchBall
{
    /// <summary>The ball's component, already on its object. The marker is not its child, and needs a place in the scene of its own.</summary>
    public static Ball Build()
    {
        var ball = new Ball
        {
            BallRigidbody = new Body { Mass = 5, Drag = 0.5f },
            Collider = new SphereCollider { Radius = Ball.Radius, Surface = new Surface(Friction: 0.15f, Bounce: 0.5f) },
            Bounce = new Speaker { Sound = SoundBank.Bounce },
            blobPlayerSelected = ControlMarker.Build().With(new RotateSelector()).Tagged(Tags.PlayerSelected),
        };
        var node = new SceneObject("Ball", ball, ball.BallRigidbody, ball.Collider, ball.Bounce, BallModel.Build(bodyRadius: Ball.Radius, showsThrough: true))
            .Tagged(Tags.Ball).OnLayer(Layers.Ball).At(0, Ball.Radius, 0);
        ball.shadowBall = new SceneObject("Ball's ground point") { DrawnAlongWith = node }.Tagged(Tags.BallShadow);
        return ball;
    }
}
