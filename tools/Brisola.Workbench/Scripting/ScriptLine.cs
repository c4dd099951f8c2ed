/*
 * Splits one script line into words on construction and converts them on request. The first word
 * is the step, so argument n is word n + 1. Readers go through Raw, which throws when the argument
 * is missing; Has, OptionalText and the Number with a fallback let it be absent.
 */
using System.Text.RegularExpressions;

namespace Brisola.Workbench.Scripting;

/// <summary>One step of a script: its name, then arguments, of which those in double quotes are texts.</summary>
public sealed class ScriptLine(int number, string source)
{
    /// <summary>
    /// The quoted form is tried first, so "Got it" stays one word.
    /// </summary>
    static readonly Regex Word = new("\"[^\"]*\"|\\S+");

    /// <summary>
    /// The quotes stay on the words, so that Value can tell "1" from 1 and a quoted "#1" does not
    /// start a comment.
    /// </summary>
    readonly string[] _words = [.. Word.Matches(source).Select(match => match.Value).TakeWhile(word => word[0] != '#')];

    public bool IsBlank => _words.Length == 0;
    /// <summary>
    /// Throws on a blank line, so check IsBlank first.
    /// </summary>
    public string Step => _words[0];

    public bool Has(int argument) => argument + 1 < _words.Length;

    public string Text(int argument) => Raw(argument).Trim('"');

    public string? OptionalText(int argument) => Has(argument) ? Text(argument) : null;

    public float Number(int argument) =>
        float.TryParse(Raw(argument), out var value) && float.IsFinite(value) ? value : throw Unreadable(argument, "number");

    public float Number(int argument, float fallback) => Has(argument) ? Number(argument) : fallback;

    public Vector2 Point(int argument) => new(Number(argument), Number(argument + 1));

    /// <summary>
    /// TryParse also accepts bare numbers; IsDefined rejects those that match no key.
    /// </summary>
    public Key Key(int argument) =>
        Enum.TryParse<Key>(Text(argument), ignoreCase: true, out var key) && Enum.IsDefined(key) ? key : throw Unreadable(argument, "key");

    /// <summary>A string, an int or a float, as it is written.</summary>
    public object Value(int argument) => Raw(argument) switch
    {
        ['"', ..] => Text(argument),
        var word when int.TryParse(word, out var whole) => whole,
        _ => Number(argument),
    };

    public override string ToString() => $"line {number}: {source.Trim()}";

    string Raw(int argument) => Has(argument) ? _words[argument + 1] : throw new DriverException($"\"{Step}\" needs more arguments.");

    DriverException Unreadable(int argument, string kind) => new($"{Raw(argument)} is no {kind}.");
}
