using System.Reflection;

namespace Brisola.Workbench.Bots;

/// <summary>Starts the game on a save with one stored value spoilt, and sees it reach a menu a player can use.</summary>
public static class SpoiledStart
{
    const float Patience = 30, Look = 1.5f;

    /// <summary>The home screen's cards and buttons, each opened and left again, as most stored values show only behind them.</summary>
    static readonly string[] Tour =
        ["Challenges", "Quick Match", "Penalties", "Career", "Shop", "Rank", "Trophies", "Awards", "Wheel", "Gift", "Settings", "OwnTeam"];

    /// <summary>Values out of range for their type, and values of another type.</summary>
    static readonly Dictionary<Type, object[]> Spoils = new()
    {
        [typeof(int)] = [-1, -1_000_000, int.MaxValue, "x"],
        [typeof(float)] = [-1f, -1e6f, 1e30f, "x"],
        [typeof(string)] = ["", "ZZZ", 7],
    };

    /// <summary>Every key the game declares as a stored value, and every key these saves hold, each with the type it stores.</summary>
    public static SortedDictionary<string, Type> Keys(IEnumerable<string> saves)
    {
        SortedDictionary<string, Type> keys = new(StringComparer.Ordinal);
        foreach (var (key, type) in Declared())
            keys[key] = type;
        foreach (var save in saves)
        {
            // A copy, as the folder may be in use, by another game or by the other workers.
            using var game = new GameDriver();
            CopySave(save, game.Folder);
            foreach (var (key, value) in game.StoredValues())
                keys.TryAdd(key, value.GetType());
        }

        return keys;
    }

    public static object[] SpoilsOf(Type type) => Spoils[type];

    /// <summary>The failure, or null if a home screen or the tutorial was reached with no error logged.</summary>
    public static string? Try(string? save, string key, object spoil, int seed)
    {
        using var game = new GameDriver(seed);
        if (save is not null)
            CopySave(save, game.Folder);
        game.Store(key, spoil);
        var step = "the start";
        try
        {
            game.Boot();
            var home = new CareerRun(game);
            if (!game.TryUntil(() => home.IsHome || IsTutorial || game.FindControl("Agree") is not null, Patience))
                home.ToHome();
            if (!home.IsHome)
                return game.Errors.FirstOrDefault()?.Split('\n')[0];
            foreach (var card in Tour)
            {
                if (game.FindControl(card) is not { } control)
                    continue;
                step = card;
                game.Click(control);
                game.Wait(Look);

                // A card that goes straight to play has led somewhere usable, and the tour ends there.
                if (Scene.Name != SceneNames.MainMenu)
                    break;
                home.ToHome();
            }
        }
        catch (Exception exception)
        {
            // The first line says what failed; a driver's dump adds where it stood.
            var lines = exception.Message.Split('\n');
            return $"{step}: {string.Join(" ", lines.Where(line => line == lines[0] || line.TrimStart().StartsWith("texts:")))}";
        }

        return game.Errors.FirstOrDefault()?.Split('\n')[0];
    }

    static void CopySave(string save, string folder)
    {
        foreach (var file in Directory.GetFiles(save).Where(file => Path.GetExtension(file) != ".lock"))
            File.Copy(file, Path.Join(folder, Path.GetFileName(file)));
    }

    static bool IsTutorial => Scene.Find<BrisolaTutorialManager>() is { Enabled: true };

    static IEnumerable<(string, Type)> Declared()
    {
        Dictionary<Type, Type> stores = new()
        {
            [typeof(StoredInt)] = typeof(int),
            [typeof(StoredFlag)] = typeof(int),
            [typeof(StoredFloat)] = typeof(float),
            [typeof(StoredText)] = typeof(string),
        };
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return typeof(StoredInt).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => stores.ContainsKey(field.FieldType))
            .Select(field => (Key: (string)field.FieldType.GetProperty(nameof(StoredInt.Key))!.GetValue(field.GetValue(null))!, stores[field.FieldType]));
    }
}
