/*
 * Checks that a game whose lock file cannot be opened, because a folder has its name, shows the
 * notice once and stays quiet through later stages and stores.
 */
namespace Brisola.Game.Tests;

public sealed class UnsavedNoticeTests : GameTest
{
    const string Notice = "Progress is not being saved";

    [Fact]
    public void ThePlayerIsToldOnceAndPlaysOn()
    {
        Directory.CreateDirectory(Path.Join(Game.Folder, "brisola.lock"));
        Game.Stage(() => []);
        Game.Stage(() => []);
        Game.Expect(Notice);
        Game.Until(() => !Game.Shows(Notice));

        Game.Store("coins", 1);
        Game.Stage(() => []);
        Game.Step();
        Game.ExpectNot(Notice);
    }
}
