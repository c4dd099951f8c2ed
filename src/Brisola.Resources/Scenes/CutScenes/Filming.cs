namespace Brisola.Resources.Scenes;

/// <summary>One camera move: it glides from one place to another, while its gaze glides between two points.</summary>
sealed record Shot(float Seconds, Vector3 From, Vector3 To, Vector3 LookFrom, Vector3 LookTo, float FieldOfView = 36)
{
    /// <summary>The move is made in this object's frame, so that the camera travels along with it.</summary>
    public SceneObject? Beside { get; init; }

    /// <summary>What is on stage during this shot only.</summary>
    public IScenePart?[] Showing { get; init; } = [];
}

/// <summary>Cuts shots together.</summary>
static class Filming
{
    /// <summary>Above every camera of the match.</summary>
    const int Priority = 10;

    /// <summary>Plays the shots in turn, each through a camera of its own. The last stays, and goes on drifting.</summary>
    public static SceneObject Film(this Timeline timeline, params Shot[] shots)
    {
        var (film, start) = (new SceneObject("Film", timeline), 0f);
        foreach (var (index, shot) in shots.Index())
        {
            var camera = new SceneObject($"camera{index + 1}", new Camera { Priority = Priority, FieldOfView = shot.FieldOfView }, new Dolly(shot));
            foreach (var part in shot.Showing.Append(camera).OfType<IScenePart>())
            {
                part.Node.Active = index == 0;
                film.With(part);
                timeline.Show(part, start, index < shots.Length - 1 ? start + shot.Seconds : null);
            }

            start += shot.Seconds;
        }

        return film;
    }

    sealed class Dolly(Shot shot) : Component
    {
        const float DriftDegrees = 22, DriftSeconds = 24;

        float _age;

        protected override void OnEnabled() => Aim();

        protected override void OnLateFrame()
        {
            _age += Clock.Delta;
            Aim();
        }

        // Already moving at the cut, and slowing toward the end.
        void Aim()
        {
            var time = Numbers.Saturate(_age / shot.Seconds);
            var share = Numbers.Blend(time, Ease.QuadOut.At(time), 0.5f);
            var (place, gaze) = (shot.From.BlendTo(shot.To, share), shot.LookFrom.BlendTo(shot.LookTo, share));
            var drift = DriftDegrees * Numbers.Sin(360 * MathF.Max(0, _age - shot.Seconds) / DriftSeconds);
            var origin = shot.Beside?.DrawnPosition.Flat ?? Vector3.Zero;
            Node.Position = origin + gaze + (place - gaze).TurnedBy(Rotations.Yaw(drift));
            Node.Face(origin + gaze);
        }
    }
}
