namespace Brisola.Game.Match;

/// <summary>The full-length walk-out, which leads on to the pre-match cut-scene.</summary>
public sealed class EntranceSceneManager : Component
{
    const float Seconds = 30;
    const int LastKit = 10;

    public static int RandomOpponentShirt;

    public required Material playerMat { get; init; }
    public required Material opponentMat { get; init; }
    public required SceneObject skipMenu { get; init; }

    public void continueToMatch()
    {
        CancelDelayed(VersusMenu);
        VersusMenu();
    }

    public void VersusMenu()
    {
        ControllerScript.LoadGamePlayScene();
        Node.Root.Destroy();
        skipMenu.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var kits = InstantiateMenuManager.instance.kits;
        var own = Math.Clamp(GameConstants.getUniform(), 0, kits.Length - 1);
        do
            RandomOpponentShirt = Dice.Cosmetic.Int(1, LastKit + 1);
        while (RandomOpponentShirt == own);
        (playerMat.Texture, opponentMat.Texture) = (kits[own], kits[RandomOpponentShirt]);
        After(Seconds, VersusMenu);
    }
}

/// <summary>Walks a footballer out of the tunnel, and then along the court to his place in the line.</summary>
public sealed class EntrancePlayerManager : Component
{
    // The animator's parameters. The two numbers each pick one of four clips.
    public const string Walking = "walk", Celebrating = "Celebrations", Resting = "Rest", WayOfWalking = "Celeb", WayOfResting = "Blend";

    /// <summary>The x at which the two files part.</summary>
    public const float TurningPoint = -7;

    const int Ways = 4;
    const float Pace = 1;

    Animator _animator = null!;

    /// <summary>How far from the halfway line he stops.</summary>
    public required float valZ { get; init; }

    /// <summary>What the player's side and the opponents walk toward.</summary>
    public required SceneObject gate2 { get; init; }
    public required SceneObject gate3 { get; init; }

    public bool shouldUpdatePositions { get; private set; } = true;

    protected override void OnFirstFrame()
    {
        _animator = Node.Get<Animator>();
        _animator.Set(WayOfWalking, (float)Dice.Cosmetic.Int(0, Ways));
    }

    protected override void OnFrame()
    {
        if (!shouldUpdatePositions)
            return;
        if (MathF.Abs(Node.Position.Z) < valZ)
            Walk();
        else
            Rest();
    }

    void Walk()
    {
        _animator.Set(Walking, true);
        _animator.Set(Celebrating, true);
        var isOut = Node.Position.X >= TurningPoint;
        Node.Position += (!isOut ? Vector3.UnitX : Node.IsOwnFootballer ? -Vector3.UnitZ : Vector3.UnitZ) * Pace * Clock.Delta;
        if (isOut)
            Node.Face((Node.IsOwnFootballer ? gate2 : gate3).Position);
    }

    void Rest()
    {
        _animator.Set(WayOfResting, (float)Dice.Cosmetic.Int(0, Ways));
        _animator.Set(Resting, true);
        _animator.Set(Celebrating, false);
        (shouldUpdatePositions, Node.Angles) = (false, new Vector3(0, -90, 0));
    }
}
