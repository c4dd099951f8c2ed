namespace Brisola.Game.Match;

/// <summary>The crowd sways along with the play, and leaps up for a while when told to cheer.</summary>
public sealed class CrowdMood : Component
{
    const float CalmBob = 0.035f, WildBob = 0.2f;
    const int CalmRate = 4, WildRate = 9;
    const float SettlingTime = 1.5f;

    float _cheerLeft;

    public required UVScrollForCrowd Sheet { get; init; }
    public required Texture Watching { get; init; }
    public required Texture Cheering { get; init; }

    public bool IsCheering => _cheerLeft > 0;

    /// <summary>Brings the scene's crowd to its feet, if there is one.</summary>
    public static void Cheer(float seconds = 6) => Scene.Find<CrowdMood>()?._cheerLeft = seconds;

    protected override void OnFrame()
    {
        _cheerLeft = MathF.Max(0, _cheerLeft - Clock.Delta);
        Sheet.framesPerSecond = IsCheering ? WildRate : CalmRate;
        Sheet.spriteSheetMaterial.Texture = IsCheering ? Cheering : Watching;
        Sheet.spriteSheetMaterial.Bob = Numbers.Blend(CalmBob, WildBob, _cheerLeft / SettlingTime);
    }
}
