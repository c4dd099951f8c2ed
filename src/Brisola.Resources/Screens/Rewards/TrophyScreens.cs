/*
 * Builds two trophy screens: a popup for a new trophy, and a page with a 3D hall where trophies
 * are claimed. Each method creates a game component, builds the widgets that component drives, and
 * wires the buttons to its handlers. The room derives stands, claim buttons and camera points from
 * the same trophy list, so one index means the same trophy in all of them. The hall holds the
 * stands, points and camera as children, and the page then carries the hall, the collection
 * component and the flat controls together.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Scenes;

namespace Brisola.Resources.Screens;

/// <summary>The popup of a trophy just won, and the lit room where the eight are claimed and spin.</summary>
public static class TrophyScreens
{
    /// <summary>Far from the hall, which its walls hide.</summary>
    static readonly Vector3 RoomPlace = new(400, 0, 0);

    /// <summary>
    /// Relative to the hall, not the world: the points and the camera that use it are children of
    /// the hall, which itself stands at RoomPlace.
    /// </summary>
    static readonly Vector3 Eye = new(0, 1.6f, -4.3f);

    // The camera stays where it starts for the first two trophies, so it starts with the first five filling the view.
    const int FirstInView = 2;

    public static SceneObject Popup()
    {
        // The component comes first because the dialog below shows its very Icon and TextString.
        // Both start empty, so a widget replaced in the layout alone would leave the component
        // writing to one that is not on screen.
        var popup = new TrophyUnlock
        {
            trophySprites = TrophyArt.Room,
            TextString = Paragraph("", TextStyles.Strong).Balanced().Padded(0, 8),
            Icon = Icon(null, 300),
        };
        return Dialog(ScreenLayer.Popup, 960, "New trophy!", popup,
                Stack(Icon(RewardArt.Sunburst, 460, Palette.Gold.WithAlpha(0.6f)).Animated(Flourish.Spin), popup.Icon, ScreenEffects.Glitter(360, 360)),
                popup.TextString,
                PrimaryButton("Collect", popup.OnClick_Collect, Glyphs.Trophy))
            .Festive();
    }

    public static SceneObject Room()
    {
        // Made into a list because the stands are read many times below. A lazy query would build
        // new ones on each pass, and the collection would then hold other objects than those in
        // the hall.
        var stands = TrophyModels.All.Select((trophy, place) => TrophyRoomArt.Stand(trophy.Name, trophy.Mesh, trophy.Metal, place)).ToList();
        var claims = TrophyModels.All.Select(trophy => PrimaryButton($"Claim {Title(trophy.Name)}", glyph: Glyphs.Trophy).Inactive()).ToList();
        // One camera point per trophy, a unit apart along x: Point0 is at x = 0, Point3 at x = 3.
        // The camera starts at x = 2, level with Point2.
        var points = stands.Select((_, place) => new SceneObject($"Point{place}").At(Eye + Vector3.UnitX * place)).ToList();
        var camera = new SceneObject("Viewpoint",
                new Camera { Priority = 1, Near = 0.1f, Far = 40, Lighting = TrophyRoomArt.Light() }.As(out var lens),
                new MenuStage.CanvasFit(lens, 40),
                new TrophyCamera { spawnPoint = points })
            .At(Eye + Vector3.UnitX * FirstInView).Turned(pitch: 6);
        var hall = new SceneObject("TrophyHall").With([.. TrophyRoomArt.Gallery(), .. stands.Select(stand => stand.Stand), .. points, camera]).At(RoomPlace);
        var back = BackButton();
        // These arrays run parallel, all in the order of TrophyModels.All. Sorting or filtering
        // one alone would pair a trophy with another's text, spin or button.
        var collection = new TrophyCollection
        {
            trophies = [.. stands.Select(stand => stand.Trophy)],
            spins = [.. stands.Select(stand => stand.Spin)],
            trophyText = [.. stands.Select(stand => stand.Labels)],
            claimButton = [.. claims.Select(claim => claim.Node)],
            originalMat = [.. stands.Select(_ => TrophyRoomArt.Metal())],
            particleEffect = EffectTemplates.Sparkle,
            parentObject = hall,
            backBtn = back.Node,
        };
        // The index handed to the handler is the trophy's place in those arrays.
        foreach (var (index, claim) in claims.Index())
            claim.OnClick(() => collection.OnClick_ClaimBtn(index));

        Picture[] ladder = [.. TrophyArt.Room.Take(4).Select(art => Icon(art, 72, Palette.Night.Lighter(0.15f)))];
        var shelf = new TrophyManager { bronzeTrophy = ladder[0], silverTrophy = ladder[1], goldTrphy = ladder[2], platinumTrophy = ladder[3] };
        var body = Layer(
            Column(claims).Spaced(16).Pinned(Anchor.BottomRight),
            Column(
                    Plate(Palette.Sunken.WithAlpha(0.85f), Text("LADDER", TextStyles.Caption), Row(ladder).Spaced(8), shelf).Padded(24, 8),
                    Plate(Palette.Sunken.WithAlpha(0.85f), Icon(Glyphs.Hand, 44, Palette.Muted), Text("Drag to look along the shelf", TextStyles.Note)))
                .Spaced(16).Packed(Align.Start).Pinned(Anchor.BottomLeft));
        return PageOver(Layer(EdgeScrim()), "Trophy room", back.OnClick(collection.BackButton), body, collection, hall);
    }

    /// <summary>
    /// Keeps the first letter and lowers the rest, so "GOLD" gives "Gold". The name must not be
    /// empty, as the first slice would throw.
    /// </summary>
    static string Title(string name) => string.Concat(name[..1], name[1..].ToLowerInvariant());
}
