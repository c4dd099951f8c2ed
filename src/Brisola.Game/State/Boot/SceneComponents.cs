namespace Brisola.Game.State;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class DDOL : Component
{
    protected override void OnCreated() => Node.SurviveSceneLoads();
}

/// <summary>Puts the usual physics step back, since the swipe-shot scenes leave a finer one behind.</summary>
public sealed class TimeHandler : Component
{
    protected override void OnFirstFrame() => (Clock.StepLength, Clock.MaxFrameTime) = (0.02f, 1f / 3);
}

/// <summary>Switches its object off after a while; the object itself stays.</summary>
public sealed class DestroySelf : Component
{
    const float Lifetime = 4;

    protected override void OnFirstFrame() => After(Lifetime, () => Node.Active = false);
}

/// <summary>Lays the chosen stadium's court.</summary>
public sealed class StadiumTextureSetter : Component
{
    public required IReadOnlyList<Texture> GroundTextures { get; init; }
    public required Material groundField { get; init; }

    protected override void OnFirstFrame() =>
        groundField.Texture = GroundTextures[Math.Clamp(ControllerScript.getCurrentSelectedStadium(), 0, GroundTextures.Count - 1)];
}

/// <summary>Stands the coming opponent's figure on its object.</summary>
public sealed class EnemyInstantiationScript : Component
{
    public static string ResourcePath(string team) => "Prefabs/Opponents/Opponent_" + team;

    protected override void OnCreated()
    {
        var figure = Resource.Get<Template>(ResourcePath(ControllerScript.team2)).Spawn(Node).Named("Hips").Scaled(1).At(1, 0.99f, 1);
        figure.Angles = new Vector3(1, 14.8f, -1.52f);
    }
}
