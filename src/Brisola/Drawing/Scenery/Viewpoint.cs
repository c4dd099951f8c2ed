namespace Brisola.Drawing;

/// <summary>
/// A camera as one picture sees it. This is where our left-handed space meets OpenGL: +z goes straight into the clip depth, so x and y
/// are never mirrored and front faces stay clockwise.
/// </summary>
readonly struct Viewpoint
{
    readonly Vector2 _halfView;

    public Viewpoint(Camera camera, Vector2 size)
    {
        var drawn = camera.Node.DrawnMatrix;
        Pose = Matrix4x4.Create(Vector4.Normalize(drawn.X), Vector4.Normalize(drawn.Y), Vector4.Normalize(drawn.Z), drawn.W);
        _halfView = camera.HalfView(size);

        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / _halfView.X,
            M22 = 1 / _halfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Matrix4x4.Invert(Pose, out var toCamera);
        WorldToClip = toCamera * projection;
    }

    public Matrix4x4 Pose { get; }
    public Matrix4x4 WorldToClip { get; }
    public Vector3 Eye => Pose.Translation;

    /// <summary>The direction through a point of the view, -1..1 each way.</summary>
    public Vector3 Through(Vector2 point) => Vector3.TransformNormal(new Vector3(point * _halfView, 1), Pose).Unit;
}
