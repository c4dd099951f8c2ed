/*
 * Builds the exhibits around a match by driving the game to a moment and leaving the picture to
 * Still, Strip or, for the endings, the studio itself. Dialogs open over a match in play, while
 * the tutorial pictures let a bot play the lesson up to a chosen step. Many of them write static
 * game state such as GameStatsScript directly, so that must happen after the match has started and
 * before the screen that shows it is opened or updated.
 */
using Brisola.Workbench.Bots;
using Brisola.Resources.Screens;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The cut-scenes and screens before, amid and after a match.</summary>
sealed class AroundMatchExhibits() : ExhibitGroup("around")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Strip("pre-match", 9.6f, game => Settled(game, SceneNames.PreMatch), frames: 9, width: 640),
        Strip("entrance", 24, game => Settled(game, "Entrance"), frames: 6, width: 640),
        Still("intro", game => game.Boot(SceneNames.Match), settle: 0.4f),
        Still("pause", game => game.StartPlay().Pause()),
        Still("half-time", game =>
        {
            // The summary is already up when the counts below are written, so updateData has to
            // run after them for the new numbers to show.
            game.StartPlay().SkipTo(minute: 45, 2, 1).PassAds("Refill stamina");
            (GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamPasses, GameStatsScript.otherTeamAttacks) = (14, 9, 4);
            Scene.Get<SummaryMenuManager>().updateData();
        }, settle: 4),
        Ending("win", 3, 1),
        Ending("draw", 2, 2),
        Ending("loss", 0, 2),
        Dialog("victory", game => InstantiateMenuManager.InstantiateMenu(MenuName.S_VictoryMenu)),
        Dialog("league-lost", game => InstantiateMenuManager.InstantiateMenu(MenuName.S_LostMenu)),
        Dialog("free-kick", game => Scene.Add(PlainMatchScreens.FreeKick())),
        Dialog("plain-half-time", game => Scene.Add(PlainMatchScreens.HalfTime())),
        Dialog("plain-result", game =>
        {
            (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals, ControllerScript.winningTeam) = (3, 1, GameConstants.mySelectedTeam);
            // The goals and the winner are set before the screen is added, so it finds them from
            // its first frame.
            Scene.Add(PlainMatchScreens.Result());
        }),
        .. LessonSteps.Select(step => Still($"tutorial-{step}", game => LessonTyped(game, step), settle: 0.5f)),
        Strip("tutorial-cards", 6, game => Lesson(game, BrisolaTutorialManager.Moving), frames: 6, width: 960, height: 540),
        Strip("tutorial-fade", 2.4f, game => Lesson(game, BrisolaTutorialManager.Kicking, until: IsFading), frames: 8, width: 960, height: 540),
    ];

    /// <summary>A step of the lesson once the coach's words are typed out, and his card shows the last of their lines in full.</summary>
    static void LessonTyped(GameDriver game, int step)
    {
        // Lesson returns as soon as the step begins, when the coach may still be typing, hence the
        // wait that follows.
        Lesson(game, step);
        var words = Scene.Find<BrisolaTutorialManager>()!.ManagersDialogue;
        var (typed, since) = ("", game.Elapsed);
        // Every change of the text restarts the clock, so the wait ends only when the words have
        // stood still for more than 0.6. If the last letter comes at 3.0, it ends just after 3.6.
        game.Until(() =>
        {
            if (words.Text != typed)
                (typed, since) = (words.Text, game.Elapsed);
            return game.Elapsed - since > 0.6f;
        }, 10);
    }

    /// <summary>
    /// False too when there is no tutorial manager, as null does not equal true.
    /// </summary>
    static bool IsFading() => Scene.Find<BrisolaTutorialManager>()?.BlackSquare.Node.Active == true;

    static readonly int[] LessonSteps =
    [
        BrisolaTutorialManager.Passing, BrisolaTutorialManager.Moving, BrisolaTutorialManager.Sprinting, BrisolaTutorialManager.Kicking,
        BrisolaTutorialManager.Switching, BrisolaTutorialManager.Sliding, BrisolaTutorialManager.Done,
    ];

    /// <summary>The first match of an empty save, played by the bot up to a step of its lesson.</summary>
    static void Lesson(GameDriver game, int step, Func<bool>? until = null)
    {
        // Stored before the boot, so the game starts with the privacy policy already dealt with
        // and goes on to the lesson.
        game.Store("ISPrivacyPolicyManged", 1);
        game.Boot();
        game.Until(() => Scene.Find<BrisolaTutorialManager>() is { Enabled: true }, 20);
        // Besides the step, the clock must be running, so the bot does not stop while the game is
        // frozen. A caller's own condition, such as IsFading, has to hold at the same moment;
        // without one, the step and the clock decide.
        new Bot(game).PlayTutorial(120, until: () => BrisolaTutorialManager.Counter == step && Clock.Scale > 0 && (until?.Invoke() ?? true));
    }

    static void Settled(GameDriver game, string scene)
    {
        // The short wait lets the scene run a little before the first frame is taken.
        game.Boot(scene);
        game.Wait(0.2f);
    }

    static Exhibit Dialog(string name, Action<GameDriver> open) => Still(name, game => open(game.StartPlay()), settle: 1.2f);

    static Exhibit Ending(string name, int own, int other) => new(name, studio =>
    {
        // The window size is read before the strip shrinks the window, so that it can be put back
        // for the two full-size pictures.
        var (game, size) = (studio.Game, studio.Game.WindowSize);
        game.Store("TeamRank", 2);
        // Play is skipped to minute 90 with the score given, and the short wait lets the match run
        // on into its ending before the strip starts.
        game.StartPlay().SkipTo(minute: 90, own, other).Wait(1.4f);
        game.Resize(640, 360);
        studio.ShootStrip(seconds: 14, frames: 12, "cut-scene");
        game.Resize((int)size.X, (int)size.Y);
        game.PassAds("Continue");
        studio.Shoot("summary", settle: 2);
        // The payout comes after the summary, so this click has to follow the summary's picture.
        game.Click("Continue");
        studio.Shoot("payout", settle: 1.2f);
    });
}
