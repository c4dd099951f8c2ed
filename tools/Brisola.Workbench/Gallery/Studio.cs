using SkiaSharp;

namespace Brisola.Workbench.Gallery;

/// <summary>Where one exhibit is made. Only the frames that are shot are drawn.</summary>
sealed class Studio(GameDriver game, string folder, string name)
{
    /// <summary>Seconds in which a screen's entrance is over.</summary>
    public const float Settle = 0.6f;

    const int StripWidth = 1920;

    public GameDriver Game => game;

    /// <summary>The files made so far.</summary>
    public List<string> Files { get; } = [];

    /// <param name="part">Tells several pictures of one exhibit apart.</param>
    public void Shoot(string? part = null, float settle = Settle)
    {
        game.Wait(settle);
        game.Shot(NewFile(part, "png"));
    }

    /// <summary>Runs on for some seconds and lays evenly spaced frames side by side, the first and the last included.</summary>
    public void ShootStrip(float seconds, int frames = 8, string? part = null)
    {
        var start = game.Elapsed;
        ShootSeries(frames, part, frame =>
        {
            game.Wait((float)(start + seconds * frame / Math.Max(1, frames - 1) - game.Elapsed));
            return $"{game.Elapsed - start:0.00} s";
        });
    }

    /// <summary>Lays pictures side by side; <paramref name="pose"/> sets up each and gives its caption.</summary>
    public void ShootSeries(int count, string? part, Func<int, string> pose)
    {
        var cell = new SKSizeI((int)game.WindowSize.X, (int)game.WindowSize.Y);
        var columns = Math.Clamp(StripWidth / cell.Width, 2, Math.Max(2, count));
        using var sheet = new ContactSheet(count, columns, cell);
        for (var i = 0; i < count; i++)
        {
            var caption = pose(i);
            using var picture = game.Capture();
            sheet.Add(picture, caption);
        }

        sheet.Save(NewFile(part, "png"));
    }

    public void Hang(IEnumerable<Texture> textures)
    {
        const int NarrowestCell = 160, WidestCell = 480;
        List<Texture> all = [.. textures];
        var width = (int)Math.Clamp(all.Max(texture => texture.Size.X), NarrowestCell, WidestCell);
        var height = (int)all.Max(texture => texture.Size.Y * MathF.Min(1, width / texture.Size.X));
        using var sheet = new ContactSheet(all.Count, Math.Min(all.Count, StripWidth / width), new SKSizeI(width, height));
        foreach (var texture in all)
        {
            using var picture = texture.Render((int)texture.Size.X, (int)texture.Size.Y);
            sheet.Add(picture, texture.Name);
        }

        sheet.Save(NewFile(null, "png"));
    }

    public void Record(Sound sound)
    {
        using var file = File.Create(NewFile(null, "wav"));
        sound.WriteWav(file);
    }

    /// <summary>Any name as a file name: lower case, with hyphens between its words.</summary>
    public static string Slug(string text) =>
        string.Join('-', string.Concat(text.Select(Spell)).Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static char Spell(char letter) => char.IsAsciiLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : ' ';

    string NewFile(string? part, string extension)
    {
        Files.Add(Path.Join(folder, $"{Slug($"{name} {part}")}.{extension}"));
        return Files[^1];
    }
}
