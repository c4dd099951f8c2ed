using System.Reflection;

namespace Brisola.Workbench.Bots;

/// <summary>Starts the game on a save with one stored value spoilt, and sees it reach a menu a player can use.</summary>
public static class SpoiledStart
{
    const float Patience = 30, Look = 1.5f;

    /// <summary>
    /// The home screen's cards and buttons, each opened and left again, as most stored values show only behind them; a card whose
    /// screen lies further in is pressed through to it, and that screen must open.
    /// </summary>
    static readonly (string Card, string[] Through, Func<bool>? Opened)[] Cards =
    [
        ("Challenges", ["Next"], () => Scene.Find<ChallengeSelection>() is not null),
        .. ((string[])["Quick Match", "Penalties", "Career", "Shop", "Rank", "Trophies", "Awards", "Wheel", "Gift", "Settings", "OwnTeam"])
            .Select(card => (card, (string[])[], (Func<bool>?)null)),
    ];

    /// <summary>A save that has come past the privacy question, the first match and the choice of a team, made once a process and seed.</summary>
    static readonly Dictionary<int, string> FirstStarts = [];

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

    /// <summary>
    /// The failure, or null if the home screen was reached with no error logged and every card of the tour showed and opened its
    /// screen; and the cards toured. Without a save the start spoils one that has come past the first start; one whose spoilt value asks the first start
    /// again plays it again.
    /// </summary>
    public static (string? Failure, List<string> Toured) Try(string? save, string key, object spoil, int seed)
    {
        List<string> toured = [];
        return (Tour(save, key, spoil, seed, toured), toured);
    }

    static string? Tour(string? save, string key, object spoil, int seed, List<string> toured)
    {
        using var game = new GameDriver(seed);
        CopySave(save ?? FirstStart(seed), game.Folder);
        game.Store(key, spoil);
        var step = "the start";
        try
        {
            game.Boot();
            var home = new CareerRun(game);
            home.FromAnyStartToHome();
            foreach (var (card, through, opened) in Cards)
            {
                step = card;
                if (game.FindControl(card) is not { } control)
                    return $"{card}: the home screen shows no such card. {game.Errors.FirstOrDefault()?.Split('\n')[0]}".TrimEnd();
                game.Click(control);
                foreach (var button in through)
                {
                    game.Until(() => game.FindControl(button) is not null, Patience, $"\"{button}\"");
                    game.Click(button);
                }

                if (opened is not null && !game.TryUntil(opened, Patience))
                    return $"{card}: its screen did not open. {game.Errors.FirstOrDefault()?.Split('\n')[0]}";
                game.Wait(Look);
                toured.Add(card);

                // A card that goes straight into play is left as a player leaves it, so that the cards after it are toured too.
                if (Scene.Name != SceneNames.MainMenu)
                    LeavePlay(game);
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

    static void LeavePlay(GameDriver game)
    {
        foreach (var button in (string[])["Pause", "End match"])
        {
            game.Until(() => game.FindControl(button) is not null, Patience, $"\"{button}\" in play");
            game.Click(button);
        }
    }

    static string FirstStart(int seed)
    {
        if (FirstStarts.TryGetValue(seed, out var folder))
            return folder;
        using var game = new GameDriver(seed, Directory.CreateTempSubdirectory("brisola-first-start-").FullName);
        game.Boot();
        new CareerRun(game).FromAnyStartToHome();
        game.Quit();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(game.Folder, recursive: true);
        return FirstStarts[seed] = game.Folder;
    }

    static void CopySave(string save, string folder)
    {
        foreach (var file in Directory.GetFiles(save).Where(file => Path.GetExtension(file) != ".lock"))
            File.Copy(file, Path.Join(folder, Path.GetFileName(file)));
    }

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
