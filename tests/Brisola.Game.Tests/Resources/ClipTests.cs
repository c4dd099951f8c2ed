/*
 * Plays the animation clips on a figure and measures where its bones go. Some tests stage the
 * figure and step the game, with FadeAfter setting up a change of clip and Stride then measuring
 * how far the soles slide. Others pose the figure directly with Show at a share of a clip's
 * length, with no stage or clock. Clips are looked up by name in one catalog, and the last test
 * builds twelve figures of its own to watch memory.
 */
using System.Reflection;
using Brisola.Resources.Figures;

namespace Brisola.Game.Tests.Resources;

public sealed class ClipTests : GameTest
{
    /// <summary>
    /// Keys have the form "FootballerClips.Walk", read by reflection from the public static Clip
    /// properties, so a clip added to one of these four classes is checked for jerks without a
    /// change here. The saves are numbered from zero, as "Save 0" and "Recovery 0". A duplicate key
    /// throws while the class is being initialised and would fail every test in it.
    /// </summary>
    static readonly Dictionary<string, Clip> Catalog =
        new[] { typeof(FootballerClips), typeof(KeeperClips), typeof(PenaltyClips), typeof(ShowClips) }
        .SelectMany(catalog => catalog.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType == typeof(Clip))
        .Select(property => ($"{property.DeclaringType!.Name}.{property.Name}", (Clip)property.GetValue(null)!))
        .Concat(PenaltyClips.AllSaves.SelectMany((save, i) => new[] { ($"Save {i}", save.Save), ($"Recovery {i}", save.Recovery) }))
        .ToDictionary();

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no pose or animator state
    /// passes from one case to the next.
    /// </summary>
    readonly Figure _figure = new("Figure", new FigureLook(Kits.Referee));

    [Theory]
    [InlineData("FootballerClips.Walk", 1.5f)]
    [InlineData("FootballerClips.Jog", 3.2f)]
    [InlineData("FootballerClips.Run", 4.55f)]
    [InlineData("FootballerClips.Sprint", 7.5f)]
    [InlineData("ShowClips.Stroll", 1f)]
    public void AStrideCoversGroundAtItsSpeedOnFeetThatDoNotSlide(string clip, float speed)
    {
        const int Seconds = 3;
        // Without root motion the clip would play on the spot and the distance below would be
        // zero.
        _figure.Playing(Catalog[clip]).Animator.AppliesRootMotion = true;
        Game.Stage(() => [_figure.Node]);
        var start = _figure.Node.Position;
        var (slide, plantedFrames) = Stride(Seconds * 60);

        // Walking at 1.5 for three seconds must bring the figure 4.5 further along Z, within a
        // hundredth.
        Assert.Equal(speed * Seconds, _figure.Node.Position.Z - start.Z, 0.01f);
        Assert.InRange(slide, 0, 0.05f);
        // A foot that never touches the floor cannot slide, so the slide limit alone would pass a
        // floating figure.
        Assert.True(plantedFrames.All(frames => frames > 0), "A heel never lands.");
        // Entries 1 and 3 are the toes. The division is a whole one, 180 / 8 = 22, so each must be
        // down for at least 23 of the 180 frames.
        Assert.True(plantedFrames[1] > Seconds * 60 / 8 && plantedFrames[3] > Seconds * 60 / 8, "A foot hardly touches the floor.");
    }

    // A fade mixes two strides whose feet are in different places, and only the planting keeps the one on the floor where it landed.
    [Theory]
    [InlineData("FootballerClips.Walk", "FootballerClips.Run")]
    [InlineData("FootballerClips.Run", "FootballerClips.Sprint")]
    [InlineData("FootballerClips.Sprint", "FootballerClips.Walk")]
    [InlineData("FootballerClips.Run", "FootballerClips.Idle")]
    public void APlantedFootStaysPutWhileOneStrideFadesIntoAnother(string from, string to)
    {
        FadeAfter(from, to, fadeSeconds: 0.3f, settleSeconds: 1.1f);

        // The fade of 0.3 seconds takes 18 frames, so 40 cover it and some of the stride that
        // follows.
        Assert.InRange(Stride(frames: 40).Slide, 0, 0.05f);
    }

    // A foot that has stood a while, or that the body has left far behind, steps back to its pose: lifted clear, never dragged.
    [Theory]
    [InlineData("FootballerClips.Idle", "FootballerClips.Walk", 0)]
    [InlineData("FootballerClips.Idle", "FootballerClips.Walk", 3)]
    [InlineData("FootballerClips.Walk", "FootballerClips.Idle", 0)]
    public void APlantedFootStaysPutAsAFootballerSetsOffOrStops(string from, string to, float yawEachFrame)
    {
        FadeAfter(from, to, fadeSeconds: 0.2f, settleSeconds: 2);

        // The turn is made before each frame is stepped; at 3 a frame it adds up to 180 over the
        // 60 frames.
        Assert.InRange(Stride(frames: 60, () => _figure.Node.Turn(yaw: yawEachFrame)).Slide, 0, 0.05f);
    }

    // The fade to standing sweeps the rear foot through in a straight line: it must come through clear of the floor, from any moment of
    // the stride, and not skate along it.
    [Theory]
    [InlineData(1.1f)]
    [InlineData(1.2f)]
    [InlineData(1.3f)]
    [InlineData(1.4f)]
    public void ARunnerWhoStopsBringsHisRearFootThroughClearOfTheFloor(float settleSeconds)
    {
        // A wider band than the 0.005 that Stride takes for standing, so that a sole passing just
        // above the floor counts too.
        const float Skimming = 0.03f;
        FadeAfter("FootballerClips.Run", "FootballerClips.Idle", fadeSeconds: 0.2f, settleSeconds);
        Bone[] soles = [Bone.LeftFoot, Bone.LeftToes, Bone.RightFoot, Bone.RightToes];
        var (last, skimmed) = (new Vector3?[soles.Length], new float[soles.Length]);
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Step();
            for (var i = 0; i < soles.Length; i++)
            {
                var at = _figure[soles[i]].Position;
                var isLow = at.Y < Rig.RestPosition(soles[i]).Y + Skimming;
                // Adds up the level distance between two low frames in a row. A sole low in frames
                // 5, 6 and 7 adds two gaps; one that was up the frame before adds nothing, because
                // its last place is null.
                skimmed[i] += isLow && last[i] is { } before ? (at - before).Flat.Length() : 0;
                last[i] = isLow ? at : null;
            }
        }

        Assert.InRange(skimmed.Max(), 0, 0.05f);
    }

    // The computer's side walks in place while the rules carry and turn it, often off the stride's own pace; a turned foot rolls onto
    // its toes where they were drawn.
    [Theory]
    [InlineData(1.5f, -6)]
    [InlineData(1, 8)]
    [InlineData(0.6f, 5)]
    public void FeetStayPlantedWhileTheRulesCarryAWalkerRoundATurn(float speed, float yawEachFrame)
    {
        _figure.Playing(FootballerClips.Walk.InPlace());
        Game.Stage(() => [_figure.Node]);
        Game.Wait(1.1f);

        var slide = Stride(frames: 90, () =>
        {
            // The speed is per second, so it is scaled to one frame: 1.5 at sixty frames a second
            // moves the body 0.025.
            _figure.Node.Position += _figure.Node.Forward * speed * Clock.FrameLength;
            _figure.Node.Turn(yaw: yawEachFrame);
        }).Slide;
        Assert.InRange(slide, 0, 0.05f);
    }

    [Fact]
    public void FeetStayPlantedWhileTheRulesTurnAStandingFootballer()
    {
        _figure.Playing(FootballerClips.Idle);
        Game.Stage(() => [_figure.Node]);
        Game.Wait(0.5f);

        // The whole turn is 30 over the 20 frames, and the limit is tighter than for a walker.
        Assert.InRange(Stride(frames: 20, () => _figure.Node.Turn(yaw: 1.5f)).Slide, 0, 0.02f);
    }

    /// <summary>How far any sole slid while it was down, and for how many frames each was down: heels and toes, left and right.</summary>
    /// <summary>Stages the figure playing <paramref name="from"/> for a while, then asks for the fade into <paramref name="to"/>.</summary>
    void FadeAfter(string from, string to, float fadeSeconds, float settleSeconds)
    {
        var graph = new AnimatorGraph();
        // The parameter "clip" picks by position: 0 plays the first clip, and setting it to 1 asks
        // for the second through the fade.
        graph.State("Change", "clip", Catalog[from], Catalog[to]).SwitchesIn(fadeSeconds);
        (_figure.Animator.Graph, _figure.Animator.AppliesRootMotion) = (graph, true);
        Game.Stage(() => [_figure.Node]);
        // The time spent here decides which moment of the stride the fade starts from.
        Game.Wait(settleSeconds);
        // This only asks for the change. The fade runs in the frames the caller steps next, so
        // Stride has to follow at once to see it.
        _figure.Animator.Set("clip", 1);
    }

    (float Slide, int[] PlantedFrames) Stride(int frames, Action? eachFrame = null)
    {
        Bone[] soles = [Bone.LeftFoot, Bone.LeftToes, Bone.RightFoot, Bone.RightToes];
        // Null means the sole is off the floor; otherwise this is the place where it came down.
        var plantedAt = new Vector3?[soles.Length];
        var (slide, plantedFrames) = (0f, new int[soles.Length]);
        for (var frame = 0; frame < frames; frame++)
        {
            // The body is moved before the frame is stepped, so the animator answers the move
            // within the same frame.
            eachFrame?.Invoke();
            Game.Step();
            for (var i = 0; i < soles.Length; i++)
            {
                var at = _figure[soles[i]].Position;
                // A sole is down within 0.005 of its rest height. It keeps the place where it
                // first landed until it lifts, so a slow drift is measured whole and not lost as
                // tiny steps between frames.
                plantedAt[i] = at.Y < Rig.RestPosition(soles[i]).Y + 0.005f ? plantedAt[i] ?? at : null;
                // The worst distance of the soles is kept: one that lands at 1.00 and is seen at
                // 1.03 and then 1.01 gives 0.03.
                slide = MathF.Max(slide, plantedAt[i]?.DistanceTo(at) ?? 0);
                plantedFrames[i] += plantedAt[i] is null ? 0 : 1;
            }
        }

        return (slide, plantedFrames);
    }

    [Theory]
    [InlineData("FootballerClips.Pass", FootballerClips.PassAt, 0, 0.2f, 1)]
    [InlineData("FootballerClips.Shot", FootballerClips.ShotAt, 0, 0.2f, 1)]
    [InlineData("FootballerClips.Corner", FootballerClips.CornerAt, 0, 0.2f, 1)]
    [InlineData("FootballerClips.TrickShot", FootballerClips.TrickReleaseAt, 0, 0.47f, 1)]
    [InlineData("KeeperClips.Kick", KeeperClips.KickAt, 0, 0.2f, 1)]
    [InlineData("PenaltyClips.RunUpAndKick", PenaltyClips.RunUpKickAt + 0.02f, 0.3f, 0.11f, 0.3f)]
    public void TheBootIsOnTheBallAtTheMomentOfAKick(string clip, float share, float ballX, float ballY, float ballZ)
    {
        // The figure is posed at one instant, and the ball's place is given relative to a figure
        // that has not been moved.
        Catalog[clip].Show(_figure.Node, share);
        Assert.InRange(_figure[Bone.RightToes].Position.DistanceTo(new Vector3(ballX, ballY, ballZ)), 0, 0.28f);
        // The clip itself may have carried the body hardly at all by then, or the ball's place
        // would need that travel added.
        Assert.Equal(0, Catalog[clip].TravelAt(share).Length(), 0.01f);
    }

    // A flipped knee, a loop that does not close or a key that was forgotten all show as a jump between two frames.
    [Fact]
    public void NoClipJerksOrGoesThroughTheFloor()
    {
        const float SharpestTurn = 50, LongestHop = 0.16f;
        SceneObject[] bones = [.. Enum.GetValues<Bone>().Select(bone => _figure[bone])];
        List<string> faults = [];
        foreach (var (name, clip) in Catalog)
        {
            // One sample for each sixtieth of a second, so a clip of 1.5 seconds is checked in 90
            // steps.
            var frames = (int)(clip.Length * 60);
            // Sets the pose that the first step is compared with; otherwise it would be compared
            // with the end of the clip before.
            clip.Show(_figure.Node, 0);
            for (var frame = 1; frame <= frames; frame++)
            {
                // The rotations are copied into an array before the next pose is shown. A lazy
                // query would read the new pose and find no turn.
                var (hips, rotations) = (bones[0].Position, bones.Select(bone => bone.LocalRotation).ToArray());
                clip.Show(_figure.Node, frame / (float)frames);
                // The test is written as "not within the limits", so an angle that is not a number
                // counts as a fault too. The hop is checked for the first bone alone, the height
                // and turn for each. Faults are gathered over the whole catalog and reported
                // together.
                faults.AddRange(bones
                    .Where((bone, i) => !(bone.LocalRotation.AngleTo(rotations[i]) < SharpestTurn && bone.Position.Y > 0)
                        || (i == 0 && bone.Position.DistanceTo(hips) > LongestHop))
                    .Select(bone => $"{name} at {frame / (float)frames:0.00}: {bone.Name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TwelveFiguresChangingStridesAllocateNothing()
    {
        var graph = new AnimatorGraph();
        graph.State("Move", "pace", FootballerClips.Moves);
        Animator[] animators = [.. Enumerable.Range(0, 12).Select(_ => new Figure("Runner", new FigureLook(Kits.Referee)).Animator)];
        Array.ForEach(animators, animator => (animator.Graph, animator.AppliesRootMotion) = (graph, true));
        Game.Stage(() => animators.Select(animator => animator.Node));
        // Frames played before the count begins, so that what is allocated once on first use is
        // not charged to the measured run.
        Play(frames: 10);

        // The counter covers the current thread only, and the comparison is exact: a single small
        // object in 300 frames fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 300);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The pace changes every 25 frames and wraps after four: frame 24 gives 0, frame
                // 25 gives 1 and frame 100 gives 0 again. The 300 frames therefore go three times
                // round the strides.
                foreach (var animator in animators)
                    animator.Set("pace", frame / 25 % 4);
                World.Current.RunFrame();
            }
        }
    }
}
