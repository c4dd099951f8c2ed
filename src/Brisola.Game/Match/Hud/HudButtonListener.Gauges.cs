namespace Brisola.Game.Match;

// The shot's charge, the sprint bar and the side's stamina.
public sealed partial class HudButtonListener
{
    const float sprintDuration = 100, SprintSpending = 30, SprintRecovery = 20;
    const float SprintStaminaFactor = 3, LeastStamina = 0.1f;

    static readonly Colour Fresh = Colour.Hex(0x00FF00), Tiring = Colour.Hex(0xFFEB04), Spent = Colour.Hex(0xFF0000);

    /// <summary>0 is a full sprint bar and 100 an empty one. An empty bar does not end a sprint.</summary>
    public float sprintCounter = sprintDuration;

    /// <summary>A sprint was accepted, and the button is still down.</summary>
    public bool isSprintButtonPressed;

    /// <summary>The share of the stamina that goes in a second.</summary>
    public float staminaReduceAmount { get; init; } = 0.1f;

    public required SceneObject ShootBg { get; init; }
    public required Picture shootPower { get; init; }
    public required Picture sprintBar { get; init; }
    public required Picture sprintButtonBar { get; init; }
    public required SceneObject StaminaBG { get; init; }

    /// <summary>Its fill is the stamina of the user's side.</summary>
    public required Picture staminaBar { get; init; }

    bool IsWornOut => staminaBar.Fill <= LeastStamina;

    void ShowShotPower()
    {
        var shooter = sphere.bShootButton && sphere.owner.IsOwnFootballer ? sphere.owner!.Get<Player>() : null;
        ShootBg.Active = shooter is not null;
        shootPower.Fill = (shooter?.barPosition ?? 0) / 100;
        if (shooter is not null || !MatchKind.IsChallenge)
            StaminaBG.Active = shooter is null;
    }

    void SpendSprint()
    {
        if (isSprintButtonPressed && sprintCounter <= sprintDuration && !IsWornOut)
            sprintCounter += SprintSpending * Clock.Delta;
        if (!isSprintButtonPressed && sprintCounter > 0)
        {
            sprintCounter -= SprintRecovery * Clock.Delta;
            ControllerScript.sprintEnabled = false;
        }

        sprintBar.Fill = sprintButtonBar.Fill = 1 - sprintCounter / 100;
        sprintBar.Colour = sprintBar.Fill switch { > 0.7f => Fresh, > 0.5f => Tiring, _ => Spent };
    }

    void DrainStamina()
    {
        if (GameConstants.startStaminaCounter && !coreGame.IsRehearsal)
            staminaBar.Fill *= 1 - Numbers.Saturate(Clock.Delta * staminaReduceAmount * (isSprintButtonPressed ? SprintStaminaFactor : 1));
    }
}
