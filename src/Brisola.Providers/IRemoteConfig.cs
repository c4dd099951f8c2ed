namespace Brisola.Providers;

public interface IRemoteConfig
{
    /// <summary>The values activated last.</summary>
    IReadOnlyDictionary<string, RemoteValue> Values { get; }

    /// <param name="done">Given an error, or null.</param>
    void Fetch(Action<string?> done);

    /// <summary>Makes what was fetched the <see cref="Values"/>.</summary>
    void Activate(Action done);
}

/// <summary>A value from outside. Reading it as what it is not throws a <see cref="FormatException"/>.</summary>
public readonly record struct RemoteValue(string Text)
{
    /// <summary>Cut, not rounded.</summary>
    public int AsWholeNumber() => double.TryParse(Text, out var number) && Math.Abs(number) <= int.MaxValue
        ? (int)number
        : throw new FormatException($"\"{Text}\" is not a number.");

    public bool AsFlag() => Text.ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException($"\"{Text}\" is neither true nor false."),
    };
}
