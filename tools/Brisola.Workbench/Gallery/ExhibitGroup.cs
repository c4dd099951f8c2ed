namespace Brisola.Workbench.Gallery;

/// <summary>Something to look at or listen to. Each is made in a studio of its own, with a game that is not booted yet.</summary>
sealed record Exhibit(string Name, Action<Studio> Make);

/// <summary>The exhibits of one area. Derive from it, and they are in the gallery as "area-name".</summary>
abstract class ExhibitGroup(string area)
{
    public string Area => area;

    /// <summary>Listed before any game runs, so leave all the work to the exhibits.</summary>
    public abstract IEnumerable<Exhibit> Exhibits { get; }

    /// <summary>One picture of wherever <paramref name="arrange"/> leaves the game, once its panels have eased in.</summary>
    protected static Exhibit Still(string name, Action<GameDriver> arrange, float settle = Studio.Settle) => new(name, studio =>
    {
        arrange(studio.Game);
        studio.Shoot(settle: settle);
    });

    /// <summary>One picture of just these objects.</summary>
    protected static Exhibit Staged(string name, Func<IEnumerable<SceneObject>> build) => Still(name, game => game.Stage(build));

    /// <summary>Evenly spaced frames of the <paramref name="seconds"/> that follow <paramref name="arrange"/>, in one picture.</summary>
    protected static Exhibit Strip(
        string name, float seconds, Action<GameDriver> arrange, int frames = 8, int width = 480, int height = 360) =>
        new(name, studio =>
        {
            studio.Game.Resize(width, height);
            arrange(studio.Game);
            studio.ShootStrip(seconds, frames);
        });

    /// <summary>Textures side by side, under their names. It needs no window.</summary>
    protected static Exhibit Paintings(string name, Func<IEnumerable<Texture>> textures) => new(name, studio => studio.Hang(textures()));

    protected static Exhibit Recording(Sound sound) => new(sound.Name, studio => studio.Record(sound));
}
