namespace Brisola.Game.Match;

/// <summary>Gives its body one shove toward a point whenever it is enabled.</summary>
public sealed class MovingBallByForce : Component
{
    public required SceneObject goalPos { get; init; }
    public float launchVelocity { get; init; } = 10;

    protected override void OnEnabled() => Node.Get<Body>().Push(Node.ToWorldDirection((goalPos.Position - Node.Position) * launchVelocity));
}

/// <summary>Has all its children dance the same dance.</summary>
public sealed class DancingGirlsManager : Component
{
    const int Dances = 3;

    /// <param name="number">From 1.</param>
    public static string DanceName(int number) => $"dance_{number}";

    public void startDancing()
    {
        var dance = DanceName(Dice.Cosmetic.Int(1, Dances + 1));
        foreach (var dancer in Node.Children)
            dancer.Get<ClipPlayer>().Play(dance);
    }

    protected override void OnCreated() => startDancing();
}

/// <summary>Hangs a point for a prop on a model's right hand.</summary>
public sealed class BoneScript : Component
{
    public const string RightHand = "mixamorig:RightHand";

    /// <summary>The last hand that was found.</summary>
    public static SceneObject? bone;

    public static SceneObject? SearchHierarchyForBone(SceneObject current, string name) => current.FindNamed(name);

    /// <returns>The hand. A model without one leaves the point at the top of the scene.</returns>
    public static SceneObject? AttachBonesToPlayer(SceneObject target)
    {
        var grip = Scene.Add(new SceneObject("HandBone").At(0.16f, 0.21f, 0.17f).Scaled(0.2f));
        bone = SearchHierarchyForBone(target, RightHand);
        if (bone is not null)
            grip.AttachTo(bone);
        return bone;
    }
}
