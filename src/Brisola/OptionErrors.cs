using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brisola;

/// <summary>
/// Answers an option value that cannot be read with one plain sentence that names the option, and exit code 1; the parser's own
/// message names a .NET type, and the usage after it buries the line that matters.
/// </summary>
public static class OptionErrors
{
    public static int Invoke(ParseResult parsed, InvocationConfiguration? configuration = null)
    {
        if (parsed.Errors.Select(Sentence).FirstOrDefault(sentence => sentence is not null) is { } plain)
        {
            Console.Error.WriteLine(plain);
            return 1;
        }

        return parsed.Invoke(configuration);
    }

    /// <summary>Refuses a data folder that names a file, which could hold no save: the game would play on and keep nothing.</summary>
    public static void MustNameAFolder(Option option) => option.Validators.Add(result =>
    {
        if (result.Tokens is [{ Value: var path }] && File.Exists(path))
            result.AddError($"{option.Name} must name a folder, and \"{path}\" is a file.");
    });

    /// <summary>The sentence for a value of the wrong kind; none for other errors, which keep the parser's answer.</summary>
    static string? Sentence(ParseError error)
    {
        var option = error.SymbolResult switch
        {
            OptionResult result => result,
            ArgumentResult { Parent: OptionResult result } => result,
            _ => null,
        };
        if (option is not { Tokens: [{ Value: var value }] })
            return null;

        var type = Nullable.GetUnderlyingType(option.Option.ValueType) ?? option.Option.ValueType;
        if (error.Message.StartsWith(option.Option.Name, StringComparison.Ordinal))
            return error.Message;
        return Kind(type) is { } kind && !Reads(type, value) ? $"{option.Option.Name} takes {kind}, not \"{value}\"." : null;
    }

    static string? Kind(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type == typeof(float) || type == typeof(double) => "a number",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ => null,
    };

    static bool Reads(Type type, string value) => type switch
    {
        _ when type == typeof(int) || type == typeof(long) => long.TryParse(value, CultureInfo.InvariantCulture, out _),
        _ when type == typeof(float) || type == typeof(double) => double.TryParse(value, CultureInfo.InvariantCulture, out _),
        _ => Enum.TryParse(type, value, ignoreCase: true, out _),
    };
}
