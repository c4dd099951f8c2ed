/*
 * Films the three possible endings of a match: win, loss and draw. Build hands a director three
 * inactive holders, and a holder makes its film only when it is created in earnest, through
 * BuiltWhenShown. The film's timeline then reports start and end to the director, runs the
 * captions, and gets its shots and extra cues from Win, Loss or Draw. The sides stand on marks
 * around Own and Theirs, and the arrays of animator graphs are written in the order of those
 * marks.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Hall;
using static Brisola.Resources.Figures.FootballerClips;
using static Brisola.Resources.Figures.ShowClips;
using static Brisola.Resources.Scenes.Cast;

namespace Brisola.Resources.Scenes;

/// <summary>What is shown between the final whistle and the summary. The last shot of each runs on behind the result screens.</summary>
static class EndCutScenes
{
    /// <summary>The earliest summary opens this long after the cut-scene has begun.</summary>
    const float Seconds = 14.8f;

    // The player's side is filmed at -z and the opponents at +z, so that neither strays into the other's shot.
    const float Own = -9, Theirs = 9;

    /// <summary>
    /// Must be given the running match, as the score and the first player are read from it later,
    /// when a holder's film is built.
    /// </summary>
    public static SceneObject Build(CoreGame core)
    {
        SceneObject win = new("Win"), loss = new("Loss"), draw = new("Draw");
        // The draw goes into matchLoseCutscene, whatever that name suggests; the player's defeat
        // is playerLoseCutscene.
        var director = new MatchEndCutScene { playerWinCutscene = win, playerLoseCutscene = loss, matchLoseCutscene = draw };
        return new SceneObject("End cut-scenes", director, Reel(win, Win), Reel(loss, Loss), Reel(draw, timeline => Draw(timeline, core, director)));

        // The captions are made inside the callback and not beforehand, so that FinalScore reads
        // the score when the film is needed. Made in Build itself, they would show the score of
        // that earlier moment.
        SceneObject Reel(SceneObject holder, Func<Timeline, SceneObject> film) => holder.Inactive().With(new BuiltWhenShown(() =>
        {
            var captions = new SceneObject("Captions", Captions.Live(), Captions.FinalScore(core));
            // The end must fall within the last shot, which stays on behind the results. That shot
            // starts at 10 seconds in Win (3.6 + 2.8 + 3.6) and in Draw (3 + 3.4 + 3.6), and at
            // 11.8 in Loss (4.4 + 3.4 + 4). Check these sums against Seconds when a shot's length
            // changes.
            var timeline = new Timeline().Cue(0, director.OnCutSceneStarted).Show(captions, 0, Seconds).Cue(Seconds, director.OnCutSceneEnded);
            return film(timeline).With(captions);
        }));
    }

    static SceneObject Win(Timeline timeline)
    {
        var stage = new SceneObject("Group", Mark(0, Own - 0.6f), Mark(0, Own + 0.6f), Mark(-0.5f, Own - 1.9f, -10), Mark(-0.5f, Own + 1.9f, 10));
        // The six dancers stand evenly behind the group: i runs from -3 to 2, which puts them from
        // Own - 4 to Own + 4 in steps of 1.6, in line with the two fountains.
        var party = new SceneObject("Party",
            new MatchWinCutScene { PlayerPositions = [stage], CutsceneAnimator = [Acts(Happy), Acts(DanceDisco), Acts(Robot, Happy), Acts(ApplaudTheCrowd)] },
            stage.With(new Shadows()),
            Dancers(Enumerable.Range(-3, 6).Select(i => Mark(-3, Own + 0.8f + i * 1.6f))),
            Fountain(-1.5f, Own - 4), Fountain(-1.5f, Own + 4));
        // The second cheer comes at 10 seconds, on the cut to the party, so it has to move if an
        // earlier shot changes length. The opponents are put on their marks during the first shot,
        // ahead of the close-up at Theirs.
        return timeline.Cue(0, () => CrowdMood.Cheer()).Cue(10, () => CrowdMood.Cheer()).Film(
            new Shot(3.6f, new(7.5f, 0.7f, Own + 2.5f), new(7, 1.3f, Own - 1.5f), new(0, 1.2f, Own), new(0.5f, 1.1f, Own))
            {
                Showing = [Jubilant(Own), Fountain(-3, Own), Opponents(Dejected(), Scattered(Theirs))],
            },
            CloseOn(Theirs, 2.8f),
            LapOfHonour(3.6f, WalkWaving, WalkClapping),
            new Shot(5, new(4.4f, 0.9f, Own - 2.5f), new(8.5f, 2.8f, Own), new(0, 1.3f, Own), new(0, 1.5f, Own), FieldOfView: 40) { Showing = [party] });
    }

    static SceneObject Loss(Timeline timeline)
    {
        const float KickAt = 1.4f;
        var (ball, stands) = (new Body { Mass = 0.4f, HasGravity = false }, Mark(14, Own + 14).At(14, 9, Own + 14));
        var shove = new MovingBallByForce { goalPos = stands, Enabled = false };
        // The fourth act belongs to the fourth mark of Scattered, at Own + 2.3, right behind the
        // spare ball at Own + 2.5. He idles for KickAt seconds, shoots, and ends in disbelief. The
        // ball has neither gravity nor force at first, so it waits at his feet.
        var outburst = OwnSide(
                [Acts(SinkToKnees), Acts(HangHead), Acts(HandsOnKnees), Acts(IdleHandsOnHips.Lasting(KickAt), FootballerClips.Shot.InPlace(), Disbelief)],
                Scattered(Own))
            .With(stands, new SceneObject("Spare ball", ball, shove, BallModel.Build(radius: 0.14f)).At(-0.05f, 0.14f, Own + 2.5f));
        // Acts leaves a clip at 97 per cent of its length, so the shot begins at 1.4 * 0.97 =
        // 1.358 seconds, and ShotAt is the share of the shot clip that passes before the ball
        // goes. The cue counts from the start of the film, which matches the kicker's clock only
        // because he appears in the first shot.
        timeline.Cue(KickAt * 0.97f + FootballerClips.Shot.Length * ShotAt, () => ball.HasGravity = shove.Enabled = true);
        return timeline.Film(
            CloseOn(Own, 4.4f) with { Showing = [outburst, Opponents([Acts(Happy), Acts(DanceDisco), Acts(RockTheCradle), Acts(Clap)], Scattered(Theirs))] },
            CloseOn(Theirs, 3.4f) with { Showing = [Fountain(-3, Theirs)] },
            LapOfHonour(4, Trudge, Trudge),
            new Shot(5, new(3.6f, 1.2f, Own + 2), new(8, 4, Own), new(0, 1, Own), new(0, 1, Own))
            {
                Showing = [OwnSide([Acts(HangHead), Acts(Clap), Acts(Disbelief), Acts(HandsOnKnees)], Scattered(Own))],
            });
    }

    static SceneObject Draw(Timeline timeline, CoreGame core, MatchEndCutScene director)
    {
        const float WalkSeconds = 3;
        var honours = Opponents(
            [Acts(Clap), Acts(ApplaudTheCrowd), Acts(IdleHandsOnHips), Acts(Wave)], [.. Enumerable.Range(0, 4).Select(i => Mark(0, Theirs - 1.8f + i * 1.2f))]);
        // Carries on the opponents' line: they stand from Theirs - 1.8 to Theirs + 1.8, and these
        // marks run from Theirs - 3.2 to Theirs - 6.8. The last shot looks first at the middle of
        // this side, Theirs - 5, and then at the middle of all eight, Theirs - 2.5.
        var together = OwnSide(
            [Acts(ApplaudTheCrowd), Acts(Wave), Acts(Clap), Acts(Captain)], [.. Enumerable.Range(0, 4).Select(i => Mark(0, Theirs - 3.2f - i * 1.2f))]);
        // The first shot travels beside a player of the match, so the players are disabled only at
        // its end, on the cut.
        return timeline.Cue(WalkSeconds, director.DisablePlayers).Film(
            new Shot(WalkSeconds, new(-3.5f, 1.5f, -3.5f), new(-4.5f, 1.7f, 1.5f), new(0, 1.2f, 0), new(0, 1.2f, 0)) { Beside = core.players[0] },
            CloseOn(Theirs, 3.4f) with { Showing = [honours] },
            LapOfHonour(3.6f, WalkClapping, Stroll),
            new Shot(5, new(4, 1.1f, Theirs - 8), new(10.5f, 2.6f, Theirs - 2.5f), new(0, 1.3f, Theirs - 5), new(0, 1.4f, Theirs - 2.5f)) { Showing = [together] });
    }

    static Shot CloseOn(float z, float seconds) =>
        new(seconds, new(6, 1.6f, z - 3), new(5.2f, 1.1f, z + 1.2f), new(0, 1.15f, z - 0.4f), new(0, 1.1f, z + 0.3f));

    /// <summary>The player's side walks toward a camera that backs away.</summary>
    static Shot LapOfHonour(float seconds, Clip one, Clip other) =>
        new(seconds, new(4.2f, 1, Own + 1.5f), new(3.8f + seconds, 1.4f, Own - 0.8f), new(0, 1.3f, Own), new(seconds, 1.25f, Own))
        {
            Showing = [OwnSide([Acts(one), Acts(other), Acts(other), Acts(one)],
                Mark(0, Own), Mark(-0.7f, Own + 1.1f), Mark(-0.9f, Own - 1.2f), Mark(-1.8f, Own + 2.3f))],
        };

    static SceneObject Jubilant(float z) => OwnSide([Acts(KneeSlide, Happy), Acts(PunchTheAir, Happy), Acts(Backflip, Happy), Acts(Happy)], Scattered(z));

    static AnimatorGraph[] Dejected() => [Acts(Disbelief), Acts(HandsOnKnees), Acts(HangHead), Acts(SinkToKnees)];

    /// <summary>
    /// The order matters, because acts are listed to match it. Loss also needs the fourth mark to
    /// stay next to its spare ball.
    /// </summary>
    static SceneObject[] Scattered(float z) => [Mark(0, z - 0.5f), Mark(-1.4f, z + 0.9f, 15), Mark(-1, z - 2.1f, -20), Mark(-0.6f, z + 2.3f, -30)];

    /// <summary>Confetti that keeps coming.</summary>
    static SceneObject Fountain(float x, float z)
    {
        var confetti = EffectTemplates.Confetti.Build().At(x, 0, z).Scaled(0.6f);
        // The timeline loops over a single cue, so the burst is played again each time 2.5 seconds
        // have gone by.
        return confetti.With(new Timeline { Loops = true }.Cue(2.5f, confetti.Get<IParticles>().Play));
    }

    /// <summary>A match needs one of the three at most, and none of them while it is played.</summary>
    sealed class BuiltWhenShown(Func<SceneObject> build) : Component
    {
        /// <summary>
        /// The film hangs under its holder, and so is shown and hidden together with it.
        /// </summary>
        protected override void OnCreated() => build().AttachTo(Node);
    }
}
