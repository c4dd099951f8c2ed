/*
 * Stages a match in the hall and pictures it from many camera positions, along with the crowd, a
 * shot, the flick penalty and the court previews. MatchView and View both fill the scene through
 * Play, but MatchView works its camera out from the ball while View is given one outright. The
 * remaining exhibits stage only the props they need.
 */
using Brisola.Resources.Figures;
using Brisola.Resources.Hall;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The hall with ten figures standing in it, from wherever the game's cameras go.</summary>
sealed class HallExhibits() : ExhibitGroup("hall")
{
    const float NearestCameraX = 24;

    /// <summary>
    /// Added to the ball to place the eye, then taken from the eye to find its target, so the angle
    /// is the same in each MatchView picture.
    /// </summary>
    static readonly Vector3 MatchOffset = new(18, 13, 0);
    /// <summary>
    /// Offsets from the ball. The index also picks the footballer and his clip, so Idles needs an
    /// entry for each place.
    /// </summary>
    static readonly Vector3[] Places = [new(0, 0, 0), new(-7, 0, 6), new(4, 0, 5), new(-11, 0, -5)];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. from quality in new[] { Quality.Medium, Quality.Low }
           from court in Enumerable.Range(0, Courts.GroundTextures.Length)
           select MatchView($"court {court} {quality}", court, new(-2, 0, court % 2 == 0 ? 3 : 19), quality),
        MatchView("view far corner", 0, new(-13, 0, 25), Quality.Low),
        MatchView("view far side", 1, new(-12, 0, 3), Quality.Low),
        MatchView("view near side", 2, new(13, 0, -22), Quality.Low),
        View("view goal", 1, from: new(4, 1.6f, 15), towards: new(0, 2.4f, 28), fieldOfView: 50),
        View("view wide", 0, from: new(22, 12, -35), towards: new(0, 5, 0), fieldOfView: 62),
        View("view tunnel", 2, from: new(-7, 1.8f, 4), towards: new(-18, 2.6f, 0), fieldOfView: 55),
        View("view roof", 4, from: new(6, 1.5f, -8), towards: new(-4, 12, 28), fieldOfView: 65),
        View("view ball", 1, from: new(2.6f, 1.5f, 20.5f), towards: new(0, 0.8f, 17.5f), fieldOfView: 45),
        Staged("view flick", () =>
            [Arena.FlickPenalty.Build(), Props.Viewpoint(new(0, 1.7f, -27), new(0, 0.5f, 0), 40), Ball(new(0, 0, -22))]),
        Strip("cheer", seconds: 0.5f, frames: 4, width: 960, height: 400, arrange: game =>
        {
            game.Stage(() => [Arena.Backdrop(), Props.Viewpoint(new(-9, 2, 18), new(-24, 3.5f, 18))]);
            CrowdMood.Cheer();
        }),
        Strip("shot", seconds: 0.5f, frames: 3, width: 640, height: 360, arrange: game => game.Stage(() =>
        [
            Arena.Backdrop(),
            Props.Viewpoint(new(13, 7, 20), new(0, 1, 20), fieldOfView: 45),
            Ball(new(0, 0, 13)).With(new Body { Velocity = new(0, 6, 24) }, new SphereCollider { Radius = 0.09f }),
        ])),
        Paintings("previews", () => Courts.Previews),
    ];

    static Exhibit MatchView(string name, int court, Vector3 ball, Quality quality) => Still(name, game =>
    {
        var eye = ball + MatchOffset;
        // With the ball at X 13 the eye would be at 31. Held at 24, it looks at X 6, so it keeps
        // its angle but no longer centres the ball.
        eye.X = MathF.Min(eye.X, NearestCameraX);
        game.Stage(() => [.. Play(court, ball), Props.Viewpoint(eye, eye - MatchOffset, fieldOfView: 40)]);
        Display.Quality = quality;
    });

    static Exhibit View(string name, int court, Vector3 from, Vector3 towards, float fieldOfView) =>
        Staged(name, () => [.. Play(court, new(0, 0, 17)), Props.Viewpoint(from, towards, fieldOfView)]);

    /// <summary>
    /// Opponents take the same places turned about a point beside the ball and drawn in to 0.7:
    /// place (4, 0, 5) gives (-5.8, 0, -0.5) from the ball.
    /// </summary>
    static IEnumerable<SceneObject> Play(int court, Vector3 ball) =>
    [
        Arena.Backdrop(court),
        Boards.Billboards(),
        Ball(ball + Vector3.UnitZ * 0.8f),
        ControlMarker.Build().At(ball),
        .. Places.Select((place, i) => Stand(Footballers.Own(i), FootballerClips.Idles[i], ball + place, yaw: 0)),
        .. Places.Select((place, i) => Stand(Opponent(i), FootballerClips.IdleReady, ball + new Vector3(-3, 0, 3) - place * 0.7f, yaw: 180)),
        Stand(Footballers.Keeper(isOwn: false), KeeperClips.Idle, Pitch.KeeperSpot(1), yaw: 180),
        Stand(Footballers.Keeper(isOwn: true), KeeperClips.Idle, Pitch.KeeperSpot(-1), yaw: 0),
    ];

    static Figure Opponent(int id) => new("Opponent", new FigureLook(Kits.Outfield[1], Skin: id, Hair: id));

    /// <summary>
    /// Places hang on the ball, so one near an edge could push figures out: "view far corner" asks
    /// for X -24 and Z 31. X is kept from falling below -HalfWidth and Z from passing HalfLength.
    /// </summary>
    static SceneObject Stand(Figure figure, Clip clip, Vector3 place, float yaw) => figure.Playing(clip).Node
        .At(place with { X = MathF.Max(place.X, -Pitch.HalfWidth), Z = MathF.Min(place.Z, Pitch.HalfLength) }).Turned(yaw: yaw)
        .With(BlobShadow.ForFigure());

    static SceneObject Ball(Vector3 place) => new SceneObject("Ball", BallModel.Build(bodyRadius: 0)).At(place);
}
