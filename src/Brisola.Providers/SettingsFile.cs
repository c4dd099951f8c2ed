using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisola.Providers;

/// <summary>The providers' settings in the data folder. People edit it by hand, so a faulty one is reported and left as it is.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    const float LongestCard = 60;

    static JsonSerializerOptions Format => field ??= new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<AdMode>(new LowerCase(), allowIntegerValues: false) },
    };

    public static byte[] Print(ProviderSettings settings) => JsonSerializer.SerializeToUtf8Bytes(settings, Format);

    /// <returns>Whether it was missing.</returns>
    internal static void CreateIfMissing()
    {
        if (HandEditedFile.Read(Name) is null)
            DataFolder.WriteExtra(Name, Print(new ProviderSettings()));
    }

    internal static ProviderSettings Read()
    {
        try
        {
            var settings = JsonSerializer.Deserialize<ProviderSettings>(HandEditedFile.Read(Name) ?? "{}", Format);
            return settings is { CardSeconds: > 0 and <= LongestCard }
                ? settings
                : throw new JsonException($"It must be an object whose cardSeconds is above 0 and at most {LongestCard}.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"{Name} is malformed, so the defaults are used: {fault.Message}");
            return new ProviderSettings();
        }
    }

    sealed class LowerCase : JsonNamingPolicy
    {
        public override string ConvertName(string name) => name.ToLowerInvariant();
    }
}

static class HandEditedFile
{
    /// <summary>The text, without the byte-order mark that some editors add; null if there is no such file.</summary>
    public static string? Read(string name) => DataFolder.Read(name, bytes => new StreamReader(new MemoryStream(bytes)).ReadToEnd());
}
