namespace Brisola.Engine.Timing;

/// <summary>Seeded randomness. Content that wants a fixed scatter makes its own; everything else uses one of the two shared sets.</summary>
public sealed class Dice(int seed)
{
    readonly Random _random = new(seed);

    /// <summary>For whatever can change the course of the game.</summary>
    public static Dice Rules => World.Current.RulesDice;

    /// <summary>For whatever is only seen or heard, so that changing an effect does not change a match.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; <paramref name="min"/> if that is empty.</summary>
    public int Int(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public float Float(float min, float max) => min + (max - min) * _random.NextSingle();

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
