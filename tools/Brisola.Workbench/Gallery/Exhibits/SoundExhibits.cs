/*
 * Makes a recording exhibit of each sound in SoundBank.All.
 */
using Brisola.Resources.Sounds;

namespace Brisola.Workbench.Gallery.Exhibits;

sealed class SoundExhibits() : ExhibitGroup("sound")
{
    public override IEnumerable<Exhibit> Exhibits => SoundBank.All.Select(Recording);
}
