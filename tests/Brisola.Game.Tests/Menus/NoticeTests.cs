/*
 * Brings up a passing notice together with a screen and checks that their areas do not meet, at
 * three window shapes. A helper for each situation returns the notice and the title as a pair of
 * names, which AreaOf then turns into rectangles. The last test compares the looks of three kinds
 * of toast instead.
 */
using Brisola.Resources.Art;

namespace Brisola.Game.Tests.Menus;

/// <summary>A passing notice never lies over the title, or the crest, of the screen it turns up on.</summary>
public sealed class NoticeTests : MenuTest
{
    /// <summary>
    /// Four moments at three window sizes give twelve cases. The sizes differ in shape, from 4:3 to
    /// an extra wide window, since the layout may move with it.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var moment in (string[])["privacy", "tournament won", "league trophy", "failed skip"])
        {
            foreach (var (width, height) in ((int, int)[])[(1280, 720), (1024, 768), (2560, 1080)])
                cases.Add(moment, width, height);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_notice_keeps_clear_of_the_title_beneath_it(string moment, int width, int height)
    {
        // The window takes its size before the game boots in the helpers below, so the screens are
        // laid out for it from the start.
        Game.Resize(width, height);
        var (notice, title) = moment switch
        {
            "privacy" => UnsavedAtPrivacy(),
            "tournament won" => AchievementOverVictory(),
            "league trophy" => (AchievementOverVictory().Item1, TrophyArt.League.Name),
            _ => FailedOverSkip(),
        };
        // Gives the notice and the screen time to settle before they are measured.
        Game.Wait(1.2f);

        var (over, under) = (AreaOf(notice), AreaOf(title));
        Assert.True(over.Intersect(under).IsEmpty, $"\"{notice}\" at {over} lies over \"{title}\" at {under}.");
    }

    (string, string) UnsavedAtPrivacy()
    {
        // A folder sits where the game wants its lock file, so the lock cannot be taken and the
        // game warns that it is not saving. It must exist before the boot.
        Directory.CreateDirectory(Path.Join(Game.Folder, "brisola.lock"));
        Game.Boot();
        Game.Until("Your privacy");
        return ("Progress is not being saved", "Your privacy");
    }

    (string, string) AchievementOverVictory()
    {
        GoHome();
        GameModeManager.mode = GameMode.TOURNAMENT;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_VictoryMenu);
        AchievementDialogManager.Announce(AchievementManager.AchievementNames.WINTOURNAMENT);
        Game.Until("TOURNAMENT WON");
        return ("ACHIEVEMENT UNLOCKED", "TOURNAMENT WON");
    }

    (string, string) FailedOverSkip()
    {
        GoHome();
        // The toast is already up when the menu is created, so the screen arrives beneath a notice
        // that is showing.
        ToastDialogManager.Show("FAILED");
        InstantiateMenuManager.InstantiateMenu(MenuName.S_SkipLevel);
        Game.Until("Skip this level?");
        return ("FAILED", TrophyArt.Platinum.Name);
    }

    /// <summary>A success, a failure and any other notice each carry a sign of their own, in a colour of their own.</summary>
    [Fact]
    public void Success_and_failure_read_apart()
    {
        GoHome();
        var looks = new List<(Texture?, Colour, Texture?)>();
        foreach (var message in (string[])["SUCCESS", "FAILED", "Well played"])
        {
            ToastDialogManager.Show(message);
            Game.Wait(0.5f);
            var toast = Scene.All<ToastDialogManager>().Single().Node.GetNamed("Toast");
            // The toast's own slab is a picture too, so it is set aside; exactly one other
            // picture, the sign, must remain.
            var sign = toast.AllBelow<Picture>().Single(picture => picture.Node != toast);
            looks.Add((sign.Texture, sign.Colour, toast.Get<Picture>().Texture));
            // The next round expects a single toast in the scene, so this one has to be gone
            // first.
            Game.Until(() => Scene.All<ToastDialogManager>().Count == 0, 4);
        }

        // Sign, colour and slab are counted separately: two kinds sharing any one of them would
        // give 2 instead of 3.
        Assert.Equal(3, looks.Select(look => look.Item1).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Item2).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Item3).Distinct().Count());
    }

    /// <summary>The whole of a notice's slab, or of a title or a picture, in window pixels.</summary>
    Rect AreaOf(string target)
    {
        // The target may be a node's name or a label's text in any case, and the first running
        // match is taken. If there is none, First throws and the test fails.
        var box = Game.World.Ui.Canvases.SelectMany(canvas => canvas.Node.AllBelow<Box>())
            .First(box => box.IsRunning && (box.Node.Name == target || (box is Label label && label.Text.Equals(target, StringComparison.OrdinalIgnoreCase))));
        // The words of a notice cover less than its slab, so the search climbs to the enclosing
        // Toast or Achievement and measures that. A title has no such parent and is measured by
        // its own box.
        for (var node = box.Node; node is not null; node = node.Parent)
        {
            if (node.Name is "Toast" or "Achievement")
                return node.Get<Box>().WindowArea;
        }

        return box.WindowArea;
    }
}
