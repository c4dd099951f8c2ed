/*
 * Builds the page before kick-off: flags and names over a broadcast banner, a stepper for the
 * match length, and a 3D stage with three players from each side. The listener is created first
 * and owns the labels, flags and button that the layout then places. Cyan on the left and coral on
 * the right mark the two sides in both the banner and the stage's halos.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Resources.Screens;

/// <summary>The two sides face the camera behind a broadcast banner.</summary>
public static class VersusScreen
{
    const int BannerWidth = 2800;
    const int BannerHeight = 170;

    // Wider than any window, so that its ends never show.
    static readonly Texture Banner = new("Banner", BannerWidth, BannerHeight, canvas =>
    {
        // Middle is 1400, so the left half runs from 1392 to 0 and the right from 1408 to 2800.
        // Both inner edges lean by 60 from top to bottom, which leaves a slanted gap 16 wide.
        const int Middle = BannerWidth / 2;
        foreach (var (side, colour) in new[] { (-1, Palette.Cyan), (1, Palette.Coral) })
        {
            var (inner, outer) = (Middle + side * 8, Middle + side * Middle);
            Colour[] fade = [colour.BlendTo(Palette.Navy, 0.15f), colour.BlendTo(Palette.Navy, 0.7f), Palette.Navy, Palette.Night];
            // The gradient runs from left to right, so the left half takes the colours reversed
            // and both halves are brightest at the centre.
            canvas.Shape($"M{inner + 30} 0 H{outer} V{BannerHeight} H{inner - 30} z", Ink.Across(side > 0 ? fade : [.. fade.Reverse()]));
            canvas.Shape($"M{inner + 30} 3 H{outer} M{inner - 30} {BannerHeight - 3} H{outer}", Ink.Line(colour, 6));
        }
    });

    public static SceneObject Build()
    {
        var versus = new VersusMenuListener
        {
            team1Name = TeamName(),
            team2Name = TeamName(),
            team1Flag = Icon(null, 250),
            team2Flag = Icon(null, 250),
            time = Text("", TextStyles.Title).Named("MatchLength").Wide(64),
            Next = PrimaryButton("Kick off", glyph: Glyphs.Whistle).Wide(380).Node,
        };
        // The banner comes first to lie behind the row, and floats so that its 2800 doesn't widen
        // the layout.
        var teams = Stack(
            Image(Banner, BannerWidth).Floating(Anchor.Centre),
            Row(versus.team1Flag, versus.team1Name, Versus(), versus.team2Name, versus.team2Flag).Spaced(48));
        var length = Plate(Palette.Panel,
            Icon(Glyphs.Clock, 48, Palette.Cyan),
            Text("Match length", TextStyles.Strong with { Size = 30 }),
            Stepper(isForward: false, versus.LeftArrowClick, 76).OnKeys(Key.Left),
            versus.time,
            Stepper(isForward: true, versus.RightArrowClick, 76).OnKeys(Key.Right));
        // The click handler is added to the button's node here, because startMatchButtonClicked
        // belongs to the listener that already holds that node.
        return PageOver(EdgeScrim(), "Match day", BackButton(versus.backButtonClicked), teams.Shifted(0, -236), versus,
            FaceOff(),
            length.Padded(new Insets(24, 10, 10, 10)).Pinned(Anchor.BottomLeft, Edge),
            Footer(versus.Next.OnClick(versus.startMatchButtonClicked)));
    }

    static Label TeamName() => Text("", TextStyles.Hero).Wide(340);

    static Box Versus() => Icon(Surfaces.Disc, 210, Palette.Night).With(
        Icon(RewardArt.Glow, 420, Palette.Gold.WithAlpha(0.35f)).Floating(Anchor.Centre).Animated(Flourish.Pulse),
        Icon(Surfaces.Ring, 210, Palette.Gold),
        Text("VS", (TextStyles.Hero with { Size = 100 }).In(Palette.Gold))).Animated(Flourish.PopIn, delay: 0.15f);

    /// <summary>
    /// Each place serves both sides: own players stand at minus x and turn by -42, opponents mirror
    /// them. The camera stands at z = -4.3, so the pair at x = 0.5, z = 0 is in front and the one
    /// at x = 1.92, z = 1 farthest back.
    /// </summary>
    static SceneObject FaceOff()
    {
        (float X, float Z, Clip Pose)[] places = [(0.5f, 0, ShowClips.ArmsCrossed), (1.2f, 0.5f, ShowClips.LineUp), (1.92f, 1, ShowClips.ArmsCrossed)];
        var stage = MenuStage.Spotlit(0, 10, MenuStage.Viewpoint(new(0, 1.3f, -4.3f), pitch: 1, fieldOfView: 28))
            .With(MenuStage.Halo(Palette.Cyan, -3.1f), MenuStage.Halo(Palette.Coral, 3.1f));
        foreach (var (id, (x, z, pose)) in places.Index())
            stage.With(Footballers.Own(id).Posing(pose, -x, z, turn: -42), Footballers.Opponent(id).Posing(pose, x, z, turn: 42));
        return stage;
    }
}
