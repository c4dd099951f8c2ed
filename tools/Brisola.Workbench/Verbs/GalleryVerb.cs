/*
 * Runs exhibits, each in a game of its own, and gathers the pictures and sounds that they save.
 * Run picks the exhibits and hands them to FanOut by index; Make plays one through a Studio and
 * returns its files and error count as a Made. A worker process repeats Run up to FanOut and then
 * receives only an index, so Chosen has to yield the same list in the same order in each process.
 * Contact sheets come last, since they need the files of all jobs.
 */
using System.CommandLine;
using Brisola.Workbench.Gallery;
using SkiaSharp;

namespace Brisola.Workbench.Verbs;

sealed class GalleryVerb() : Verb(
    "gallery", "Saves a picture of every screen, scene and clip, and a WAV of every sound.", Folder, Only, Size, Sheets, Low, List)
{
    const int SheetColumns = 3;
    const int SheetCapacity = 12;
    const int SheetCellWidth = 640;

    // Starting a process and painting its textures costs about as much as this many exhibits.
    const int ExhibitsPerWorker = 12;

    static readonly Option<string> Folder = new("--out") { Description = "Their folder.", DefaultValueFactory = _ => "artifacts/gallery" };
    static readonly Option<string> Only = new("--only") { Description = "Only names that begin so; several with commas between." };
    static readonly Option<string> Size = new("--size") { Description = "The window's size.", DefaultValueFactory = _ => "1280x720" };
    static readonly Option<bool> Sheets = new("--sheet") { Description = "Also gathers the pictures on contact sheets." };
    static readonly Option<bool> Low = new("--low") { Description = "Draws at low quality, as a machine without a graphics card does." };
    static readonly Option<bool> List = new("--list") { Description = "Only names the exhibits." };

    protected override Outcome Run()
    {
        var exhibits = Chosen();
        if (Value(List))
        {
            exhibits.ForEach(exhibit => Console.WriteLine(exhibit.Name));
            return new Outcome(true, new { Exhibits = exhibits.Count });
        }

        var size = ReadSize();
        Directory.CreateDirectory(Value(Folder));
        // With 12 exhibits to a worker, 23 of them stay in this process and 24 may be split
        // between two, if --jobs allows.
        var results = FanOut(exhibits.Count, index => Make(exhibits[index], index, size), ExhibitsPerWorker);
        List<string> files = [.. results.SelectMany(result => result.Files)];
        var pictures = files.FindAll(file => file.EndsWith(".png", StringComparison.Ordinal));
        if (Value(Sheets))
            WriteSheets(pictures, size);

        var errors = results.Sum(result => result.Errors);
        return new Outcome(errors == 0, new { Pictures = pictures.Count, Sounds = files.Count - pictures.Count, Errors = errors });
    }

    List<Exhibit> Chosen()
    {
        // Prefixes and exhibit names pass through the same Studio.Slug, so the ordinal comparison
        // meets both in one form. The area leads the name, so a prefix is matched against the area
        // first.
        string[] prefixes = [.. (Value(Only) ?? "").Split(',').Select(Studio.Slug)];
        List<Exhibit> chosen = [.. Discovery.All<ExhibitGroup>()
            .SelectMany(group => group.Exhibits.Select(exhibit => exhibit with { Name = Studio.Slug($"{group.Area} {exhibit.Name}") }))
            .Where(exhibit => prefixes.Any(prefix => exhibit.Name.StartsWith(prefix, StringComparison.Ordinal)))];
        return chosen.Count > 0 ? chosen : throw new DriverException($"No exhibit begins with \"{Value(Only)}\"; --list names them.");
    }

    /// <summary>
    /// The pattern wants exactly two parts around a small x, both whole numbers above zero:
    /// 1280x720 passes, while 1280, 1280x0 and 1280X720 throw.
    /// </summary>
    SKSizeI ReadSize() =>
        Value(Size).Split('x') is [var across, var up]
        && int.TryParse(across, out var width) && int.TryParse(up, out var height) && width > 0 && height > 0
            ? new SKSizeI(width, height)
            : throw new DriverException("Give the size as WIDTHxHEIGHT, such as 1920x1080.");

    Made Make(Exhibit exhibit, int index, SKSizeI size)
    {
        // The seed is the same for each exhibit, so it does not shift with the place in the list;
        // the index only separates the data folders.
        using var game = NewGame(index, Seed);
        var studio = new Studio(game, Value(Folder), exhibit.Name);
        game.Resize(size.Width, size.Height);
        if (Value(Low))
        {
            game.Device = game.Device with { GraphicsMemoryMb = 0 };
            // Set again after each frame, so a quality that the game picks during a frame does not
            // outlast it.
            game.AfterFrame += () => Display.Quality = Quality.Low;
        }

        try
        {
            exhibit.Make(studio);
        }
        catch (Exception exception)
        {
            // A failing exhibit becomes an error of its own game, so the others still run and the
            // files it listed before failing are still returned.
            game.Errors.Add(exception is DriverException ? exception.Message : exception.ToString());
        }

        game.Quit();
        Progress(game.Errors.Count == 0 ? string.Join('\n', studio.Files) : $"{exhibit.Name} FAILED");
        return new Made(studio.Files, ReportErrors(game));
    }

    void WriteSheets(List<string> pictures, SKSizeI size)
    {
        // The cell keeps the window's shape: at 1280x720 it is 640 * 720 / 1280 = 360 high.
        // Dividing first would cut the ratio to 0.
        var cell = new SKSizeI(SheetCellWidth, SheetCellWidth * size.Height / size.Width);
        foreach (var (index, files) in pictures.Chunk(SheetCapacity).Index())
        {
            using var sheet = new ContactSheet(files.Length, Math.Min(files.Length, SheetColumns), cell);
            foreach (var file in files)
            {
                using var picture = SKBitmap.Decode(file);
                sheet.Add(picture, Path.GetFileNameWithoutExtension(file));
            }

            var path = Path.Join(Value(Folder), $"sheet-{index + 1:00}.png");
            sheet.Save(path);
            Progress(path);
        }
    }

    sealed record Made(List<string> Files, int Errors);
}
