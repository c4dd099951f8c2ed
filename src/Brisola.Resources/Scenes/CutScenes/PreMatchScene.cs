/*
 * Puts together the scene before the kick-off: the hall, a line of marks for both sides, three
 * filmed shots and the buttons to play, simulate or skip. At time zero the timeline has
 * OriketCutScene set the floor and create the players, and after the last shot it enables the
 * hand-over to the match. The buttons can leave sooner, by calling the same components directly.
 * The floor and the loading screen are each one shared object, handed to all that work on them.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Screens;
using static Brisola.Resources.Scenes.Cast;

namespace Brisola.Resources.Scenes;

/// <summary>Ten seconds of television before the kick-off: the walk-out, the player's side, and both sides in line.</summary>
static class PreMatchScene
{
    /// <summary>
    /// The shots and the hand-over cue both use these lengths, so they stay in step: the cue comes
    /// at 3.2 + 3.2 + 3.8 = 10.2 seconds.
    /// </summary>
    const float WalkOutSeconds = 3.2f, OwnSideSeconds = 3.2f, BothSidesSeconds = 3.8f;
    const float LineX = -4, Apart = 1.1f;

    static readonly AnimatorGraph[] Poses = [Acts(ShowClips.Captain), Acts(ShowClips.Wave), Acts(ShowClips.WarmUp), Acts(ShowClips.ApplaudTheCrowd)];

    public static IEnumerable<SceneObject> Build()
    {
        // The hall is built on this same floor, so what SetGroundTexture does to it shows in the
        // hall.
        var floor = Courts.NewFloor();
        var (simulate, skip) = (AdButton("Simulate"), PlainButton("Skip", glyph: Glyphs.Skip).OnKeys(Key.Escape));
        var loading = TitleScreens.Loading().Inactive();
        var hall = Arena.Build(floor).With(Arena.Goal(1), Arena.Goal(-1), Boards.Billboards());
        var cutScene = new OriketCutScene
        {
            groundFields = floor,
            PlayerPositions = Line(side: -1),
            OpponentPositions = Line(side: 1),
            CutsceneAnimator = Poses,
            SkipButton = skip.Node,
            SimulateButton = simulate.Node,
            loadingScreen = loading,
            fullStadium = hall,
            fullCrowd = Arena.CrowdIn(hall),
            openingCutScene = new OpeningCutScene { loadNextScene = SceneNames.Match, loadingScreen = loading, Enabled = false },
        };
        // Stays disabled until the timeline's last cue. The Play button calls PlayGameNow on it
        // without waiting for that.
        var handOver = new PlayGameFromCutScene(cutScene) { Enabled = false };
        var lineUp = new SceneObject("Line-up", [.. cutScene.PlayerPositions, .. cutScene.OpponentPositions]).With(
            Footballers.Referee().Playing(ShowClips.RefereeIdle).With(BlobShadow.ForFigure()).At(LineX, 0, 0).Turned(yaw: FacingTheLight),
            new SceneObject("Match ball", BallModel.Build(radius: 0.14f)).At(LineX + 0.9f, 0.14f, 0));
        // The order of the cues at zero counts: Shadows looks for footballers once, in its first
        // frame, so it is added only after both sides have been created. Put on the line-up from
        // the start, it could find none.
        var timeline = new Timeline()
            .Cue(0, cutScene.SetGroundTexture)
            .Cue(0, cutScene.InstantiatePlayers)
            .Cue(0, cutScene.InstantiateOppoenents)
            .Cue(0, () => lineUp.Add(new Shadows()))
            .Cue(0, FillTheHallWithSound)
            .Cue(WalkOutSeconds + OwnSideSeconds + BothSidesSeconds, () => handOver.Enabled = true);

        return
        [
            new SceneObject("Cut-scene", cutScene, cutScene.openingCutScene, handOver, new TimeHandler()),
            hall,
            lineUp,
            timeline.Film(Shots()),
            Captions.Live(),
            Screen(ScreenLayer.Page, Footer(
                simulate.OnClick(cutScene.OnClick_SimulateMatch),
                skip.OnClick(cutScene.skipOpeningCutScene),
                PrimaryButton("Play", handOver.PlayGameNow, Glyphs.Play))),
            loading,
        ];
    }

    /// <summary>
    /// Each caption is on screen for its own shot only. OwnTeam and Versus may be null, and Film
    /// passes over such parts.
    /// </summary>
    static Shot[] Shots() =>
    [
        new(WalkOutSeconds, new(-9.2f, 0.9f, -1.2f), new(-7.2f, 1.5f, 0.6f), new(-17, 1.4f, 0), new(-15, 1.1f, 0), FieldOfView: 33)
        {
            Showing = [WalkOut.Build((isOwn, place) => isOwn ? Footballers.Own(place) : Footballers.Opponent(place)), Captions.Occasion()],
        },
        new(OwnSideSeconds, new(-0.6f, 1.35f, -6.6f), new(-0.4f, 1.45f, -2.8f), new(LineX, 1.2f, -4.2f), new(LineX, 1.2f, -2.2f), FieldOfView: 32)
        {
            Showing = [Captions.OwnTeam()],
        },
        new(BothSidesSeconds, new(0, 1.2f, 5.6f), new(6.5f, 2.4f, 0), new(LineX, 1.3f, 3), new(LineX, 1.2f, 0)) { Showing = [Captions.Versus()] },
    ];

    /// <summary>
    /// Places run outward from the middle, the player's side toward -z: place 0 stands at 1.4 and
    /// place 1 at 2.5. The gap of 2.8 between the sides is for the referee and the ball.
    /// </summary>
    static SceneObject[] Line(int side) => [.. Enumerable.Range(0, PlayerProfiler.TeamSize).Select(place => Mark(LineX, side * (1.4f + place * Apart)))];

    /// <summary>
    /// The menu's music is stopped before the match's begins. Without a sound manager both calls
    /// are skipped, and the crowd still cheers.
    /// </summary>
    static void FillTheHallWithSound()
    {
        SoundEffectManager.mInstance?.stopMenuBackgroundSound();
        SoundEffectManager.mInstance?.playMatchBackgroundSound();
        CrowdMood.Cheer();
    }
}
