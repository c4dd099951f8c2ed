namespace Brisola.Engine.Scenes;

// Physics steps and frames do not line up, so the picture shows each object part of the way back along its last step.
public sealed partial class SceneObject
{
    /// <summary>A step that moves an object further than this, or turns it more sharply, is a teleport.</summary>
    const float LongestStride = 1.2f;
    const float SharpestTurn = 60;

    Vector3 _stepTravel;
    Quaternion _stepTurn = Quaternion.Identity;
    bool _movedInStep;
    Matrix4x4 _drawn;
    long _drawnFrame = -1;

    /// <summary>
    /// For a thing that is put on another's position every frame, like a shadow: it is then drawn trailing by as much as that other.
    /// Its height is left alone.
    /// </summary>
    public SceneObject? DrawnAlongWith { get; set; }

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Where the picture shows the object in this frame.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            var time = World.Current.Time;
            if (Resolved()._drawnFrame == time.Frame)
                return _drawn;

            _drawn = _movedInStep
                ? Compose(_localPosition - _stepTravel * time.StepLag, _localRotation.BlendTo(BeforeStepTurn, time.StepLag), _localScale)
                : Compose(_localPosition, _localRotation, _localScale);
            if (Parent is not null)
                _drawn *= Parent.DrawnMatrix;
            if (DrawnAlongWith is { } leader)
                _drawn.Translation += (leader.DrawnPosition - leader.Position).Flat;
            _drawnFrame = time.Frame;
            return _drawn;
        }
    }

    Quaternion BeforeStepTurn => _localRotation * _stepTurn.Inverted;

    internal void ForgetStepMotion() => (_movedInStep, _stepTravel, _stepTurn) = (false, Vector3.Zero, Quaternion.Identity);

    internal void MeasureStep(Vector3 fromPosition, Quaternion fromRotation)
    {
        var travel = _localPosition - fromPosition;
        if (travel.Length() > LongestStride)
            return;
        _stepTravel = travel;
        _stepTurn = fromRotation.AngleTo(_localRotation) > SharpestTurn ? Quaternion.Identity : fromRotation.Inverted * _localRotation;
    }

    void NoteMove(Vector3 to)
    {
        if (Graph is null)
            return;
        var motion = World.Current.StepMotion;
        if (motion.IsStepping && !_movedInStep)
        {
            _movedInStep = true;
            motion.Track(this);
        }
        else if (!motion.IsStepping && _movedInStep && to.DistanceTo(_localPosition) > LongestStride)
        {
            ForgetStepMotion();
        }
    }
}
