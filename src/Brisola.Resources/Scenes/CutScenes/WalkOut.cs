/*
 * Sends two files of footballers out of the tunnel, past four dancers. Build takes a maker of
 * footballers, gives each one the shared walking graph and an EntrancePlayerManager that steers
 * him, and lines them up at the tunnel's mouth. The scene before the kick-off uses it for its
 * first shot, while FullLength makes a whole scene of it, with plain walkers whose kits are two
 * shared materials.
 */
using Brisola.Resources.Hall;
using static Brisola.Game.Match.EntrancePlayerManager;
using static Brisola.Resources.Scenes.Cast;

namespace Brisola.Resources.Scenes;

/// <summary>The two sides coming out of the tunnel between the dancers.</summary>
static class WalkOut
{
    const float FileGap = 0.8f, StepApart = 1.5f;

    /// <summary>
    /// One graph serves all the walkers; what differs between them is set through the parameters
    /// WayOfWalking, WayOfResting and Resting.
    /// </summary>
    static readonly AnimatorGraph Walking = BuildGraph();

    /// <param name="walker">Makes a footballer from his side and his place in it.</param>
    public static SceneObject Build(Func<bool, int, Figure> walker)
    {
        var (ownEnd, otherEnd) = (Mark(TurningPoint, -Pitch.HalfLength), Mark(TurningPoint, Pitch.HalfLength));
        // This query is lazy and makes new footballers whenever it is run, so it must be run just
        // once, as the spread below does.
        var walkers = new[] { true, false }.SelectMany(isOwn => Enumerable.Range(0, PlayerProfiler.TeamSize).Select(place =>
        {
            var figure = walker(isOwn, place);
            figure.Animator.Graph = Walking;
            // Both valZ and the starting x fall by StepApart with each place, so the leader, place
            // 0, starts furthest out and has the largest valZ.
            return figure
                .With(new EntrancePlayerManager { valZ = (PlayerProfiler.TeamSize - place) * StepApart, gate2 = ownEnd, gate3 = otherEnd }, BlobShadow.ForFigure())
                .At(Pitch.TunnelMouth + new Vector3(1.6f - place * StepApart, 0, isOwn ? -FileGap : FileGap)).Turned(yaw: FacingTheLight);
        }));
        return new SceneObject("Walk-out", [ownEnd, otherEnd, .. walkers]).With(
            Dancers(Mark(-16.4f, -2.3f, -25), Mark(-15.2f, -2.7f, -35), Mark(-16.4f, 2.3f, 25), Mark(-15.2f, 2.7f, 35)));
    }

    /// <summary>The walk-out at full length, as a scene of its own.</summary>
    public static IEnumerable<SceneObject> FullLength()
    {
        var (ownKit, otherKit) = (new Material(), new Material());
        var (skip, entrance) = (PrimaryButton("Continue", glyph: Glyphs.Next), Build(InSharedKit));
        // The manager holds the very materials that the walkers wear, so a change to one of them
        // dresses a whole side.
        var manager = new EntranceSceneManager { playerMat = ownKit, opponentMat = otherKit, skipMenu = Screen(ScreenLayer.Hud, Footer(skip)) };
        skip.OnClick(manager.continueToMatch);
        var film = new Timeline().Film(
            new Shot(8, new(-11, 1.2f, -1), new(-2.5f, 1.8f, 1), new(-17, 1.4f, 0), new(-11, 1.1f, 0)),
            new Shot(12, new(2, 5, -6), new(-17, 4.5f, 0), new(-8, 1, 0), new(-7, 1, 0), FieldOfView: 50));
        return [Arena.Match.Build(), entrance.With(manager), manager.skipMenu, film];

        Figure InSharedKit(bool isOwn, int place)
        {
            // The kit given here is only a placeholder for finding the right models: those that
            // wear its material get the side's shared one, and the others keep theirs.
            var figure = new Figure("Walker", new FigureLook(Kits.Outfield[0], Skin: isOwn ? place : 4 - place, Hair: place + 1));
            foreach (var model in figure.Node.SelfAndDescendants().Select(node => node.Find<Model>()).Where(model => model?.Material == figure.KitMaterial))
                model!.Material = isOwn ? ownKit : otherKit;
            return figure.Tagged(isOwn ? Tags.PlayerTeam : Tags.OpponentTeam);
        }
    }

    static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        // Stroll is listed twice, so two of the four ways of walking are the plain one.
        Clip[] walks = [ShowClips.Stroll, ShowClips.WalkWaving, ShowClips.Stroll, ShowClips.WalkClapping];
        var walk = graph.State("Walk", WayOfWalking, [.. walks.Select(clip => clip.InPlace())]);
        // There is no transition back, so a footballer who has come to rest stays in that state.
        walk.To(graph.State("Rest", WayOfResting, ShowClips.LineUp, ShowClips.Captain, ShowClips.Wave, ShowClips.Clap), fade: 0.3f).If(Resting);
        return graph;
    }
}
