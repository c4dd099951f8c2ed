namespace Brisola.Resources.Effects;

public static class BallTrail
{
    /// <summary>The component for a ball. It shows only on a hard shot, so it may stay enabled throughout.</summary>
    /// <param name="width">About the ball's drawn diameter.</param>
    public static Trail Create(float width = 0.3f, float minSpeed = 11) => new()
    {
        Material = Specks.Paint(Specks.Band),
        Width = width,
        MinSpeed = minSpeed,
        Head = Palette.White.WithAlpha(0.85f),
        Tail = Palette.Cyan.WithAlpha(0.7f),
    };
}
