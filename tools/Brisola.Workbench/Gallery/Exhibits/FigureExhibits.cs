/*
 * Photographs rows of footballers in varied looks: Heads narrows Line to five close-ups, and Line
 * sets the row on a floor before a camera.
 */
using Brisola.Resources.Figures;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The footballer in every look item.</summary>
sealed class FigureExhibits() : ExhibitGroup("figure")
{
    /// <summary>
    /// The remainders mix the looks: outfit 4 gets shirt 4 % 3 = 1, style 4 / 3 = 1, hair 8 % 5 = 3
    /// and beard 12 % 5 = 2.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Heads("faces", yaw: 0),
        Heads("profiles", yaw: 55),
        Heads("napes", yaw: 140),
        Line("outfits", 9, 0.72f, yaw: 12, i => new FigureLook(Kits.Outfield[i % 3], Style: i / 3, Skin: i % 5, Hair: i * 2 % 5, Beard: i * 3 % 5)),
        Line("kits", Kits.Numbered.Count, 0.66f, yaw: 170, i => new FigureLook(Kits.Numbered[i], Style: i % 3, Skin: i % 5, Hair: i % 5, Number: i + 2)),
        Line("officials", 4, 1.05f, yaw: 25, i => i < 3 ? new FigureLook(Kits.Keeper[i], i, i, i, IsKeeper: true) : new FigureLook(Kits.Referee, Hair: 1)),
    ];

    static Exhibit Heads(string name, float yaw) =>
        Line(name, 5, 0.56f, yaw, i => new FigureLook(Kits.Outfield[i % 3], Style: i % 3, Skin: i, Hair: i, Beard: i), eyeLevel: 1.3f);

    /// <summary>
    /// The row is centred on X 0 and the camera backs off with its length: five figures 0.56 apart
    /// span -1.12 to 1.12, seen from 4.76 away.
    /// </summary>
    static Exhibit Line(string name, int count, float spacing, float yaw, Func<int, FigureLook> look, float eyeLevel = 0.95f) => Staged(name, () =>
    [
        Props.Floor(),
        Props.Viewpoint(from: new(0, 1.7f, -count * spacing * 1.7f), towards: new(0, eyeLevel, 0), fieldOfView: 20),
        .. Enumerable.Range(0, count).Select(i => new Figure("Model", look(i)).At((i - (count - 1) / 2f) * spacing, 0, 0).Turned(yaw: 180 + yaw).Node),
    ]);
}
