/*
 * Between BeginStep and EndStep, Track records nodes with their poses, and EndStep has each node
 * measure its motion from there. The list is kept after EndStep, so that the next BeginStep can
 * make the same nodes forget that motion.
 */
namespace Brisola.Engine.Scenes;

/// <summary>Remembers which objects the last physics step moved and from where, for <see cref="SceneObject.DrawnMatrix"/>.</summary>
sealed class StepMotion
{
    readonly List<(SceneObject Node, Vector3 Position, Quaternion Rotation)> _moved = [];

    public bool IsStepping { get; private set; }

    public void BeginStep()
    {
        foreach (var (node, _, _) in _moved)
            node.ForgetStepMotion();
        _moved.Clear();
        IsStepping = true;
    }

    public void Track(SceneObject node) => _moved.Add((node, node.LocalPosition, node.LocalRotation));

    public void EndStep()
    {
        IsStepping = false;
        foreach (var (node, position, rotation) in _moved)
            node.MeasureStep(position, rotation);
    }
}
