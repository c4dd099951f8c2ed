/*
 * Prepares the two halves of the opening: Set, a template for the staged scene with its own
 * viewpoint, and Title, the screen laid over it. In the set a bomb flies from the left at a waving
 * defender while three onlookers stand by; his graph then follows the cues of DeathPlayerScript.
 * Title hands its widgets, the menus and the header to a StartUpGameListener, which also takes the
 * button's click.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The gag before the first menu: a lobbed bomb, a defender who asked for the ball, and the title.</summary>
static class Promo
{
    /// <summary>
    /// Shared by the mesh, the collider and the shadow, so that what is seen and what collides stay
    /// the same size.
    /// </summary>
    const float BombRadius = 0.2f;

    static readonly AnimatorGraph VictimGraph = BuildVictimGraph();
    static readonly Material Iron = new() { Gloss = 0.7f, Rim = 0.6f };

    static readonly Mesh BombMesh = new MeshBuilder()
        .In(Palette.Night.Lighter(0.06f)).Sphere(Vector3.Zero, BombRadius, sides: 20)
        .In(Palette.Muted).Box(new(0, BombRadius, 0), new(0.1f, 0.08f, 0.1f))
        .In(Palette.Gold).Tube(0.018f, 6, new(0, 0.22f, 0), new(0.02f, 0.32f, 0), new(0.1f, 0.38f, 0))
        .ToMesh();

    /// <summary>
    /// The floor is a bare collider: 2 high and centred at -1, its top lies at 0, where the figures
    /// stand.
    /// </summary>
    public static Template Set { get; } = new("Promo", () => new SceneObject("Promo",
        MenuStage.Viewpoint(new(0, 1.5f, -7.5f), pitch: -4, fieldOfView: 38),
        MenuStage.FrontLight(),
        new SceneObject("Floor", new BoxCollider { Size = new(30, 2, 30) }).At(0, -1, 0),
        Onlooker(Footballers.Own(0), ShowClips.Captain, -3.3f, 0, turn: -55),
        Onlooker(Footballers.Own(1), ShowClips.ArmsCrossed, -2.6f, 2.2f, turn: -40),
        Onlooker(Footballers.Own(2), ShowClips.Clap, -4.4f, 1.8f, turn: -50),
        Victim(),
        Bomb()).Tagged(Tags.Promo));

    public static SceneObject Title(SceneObject menus, SceneObject header)
    {
        var title = Layer(
            Stack(Icon(RewardArt.Glow, 1300, Palette.Night.WithAlpha(0.8f)).Floating(Anchor.Centre), Image(Logo.Wordmark, 1000), ScreenEffects.StarBurst())
                .Shifted(0, 250).Animated(Flourish.PopIn)).Named("Title");
        var play = PrimaryButton("Continue", glyph: Glyphs.Play).Wide(440).Pinned(Anchor.Bottom, 112).Animated(Flourish.PopIn | Flourish.Pulse);
        // The listener needs the button's node and the button needs the listener's handler, so the
        // click is attached only afterwards, when the screen is put together.
        var listener = new StartUpGameListener
        {
            soccerTitle = title.Node.Inactive(),
            continueButton = play.Node.Inactive(),
            MenuManagement = menus,
            headerMenu = header,
        };
        return Screen(ScreenLayer.Hud, listener, title, play.OnClick(listener.continueButtonClicked)).Named("GameListener").Tagged(Tags.GameListener);
    }

    /// <summary>
    /// Yaw 180 faces the camera; a negative turn swings the figure toward +x, where the defender
    /// stands.
    /// </summary>
    static Figure Onlooker(Figure figure, Clip idle, float x, float z, float turn) =>
        figure.With(new ClipPlayer((PlayerPromoScript.IdleClip, idle)), new PlayerPromoScript(), BlobShadow.ForFigure()).At(x, 0, z).Turned(yaw: 180 + turn);

    static Figure Victim()
    {
        // His capsule and the bomb touch at 0.4 + 0.2 = 0.6 between centres. With the bomb 0.3 off
        // in z, that is at x of about 1.18, or 8.18 from its start, which takes about a second at
        // 8.2. Moving him means retiming Bomb.
        var figure = new Figure("Defender", new FigureLook(Kits.Numbered[6], Style: 1, Skin: 1, Hair: 3, Beard: 1, Number: 3));
        figure.Animator.Graph = VictimGraph;
        return figure
            .With(new Body { Mass = 260, HasGravity = false, Frozen = Axes.All }, BlobShadow.ForFigure())
            .With(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Centre = new(0, 0.95f, 0) })
            .Tagged(Tags.OpponentTeam).At(1.7f, 0, 0).Turned(yaw: 232);
    }

    // Reaches the defender's chest after a second; he faces it, so that it blows him back and across to the right of the picture.
    static SceneObject Bomb() => new SceneObject("Bomb",
        Shapes.Piece("Shell", BombMesh, Iron).With(BlobShadow.ForBall(BombRadius), BallTrail.Create(width: 0.2f)).As(out var shell),
        new Body { Velocity = new(8.2f, 5.9f, 0), Spin = new(0, 0, -6) },
        new SphereCollider { Radius = BombRadius },
        new startUpBombEffects { ball = shell }).At(-7, 0.6f, -0.3f);

    static AnimatorGraph BuildVictimGraph()
    {
        var graph = new AnimatorGraph();
        var (waving, flung) = (graph.State("Waving", ShowClips.Wave), graph.State("Flailing", ShowClips.BlownUp));
        // The links run one way: he reaches Dead only through Flailing, and nothing leads back to
        // Waving.
        waving.To(flung, fade: 0.05f).If(DeathPlayerScript.Flailing);
        flung.To(graph.State("Dead", ShowClips.Landing), fade: 0.1f).If(DeathPlayerScript.Dead);
        return graph;
    }
}
