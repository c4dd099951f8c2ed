/*
 * Supplies the screens for house ads: a full-screen ad with a countdown, banners in two shapes,
 * and the consent form. Full-screen ads and banners draw their content from one rotating list, so
 * each new ad moves the rotation on for the next, whatever its format. Nothing here keeps time or
 * grants rewards: the caller passes in the close action and feeds the countdown through the
 * returned card.
 */
namespace Brisola.Resources.Screens;

/// <summary>What the offline providers show in place of other people's ads: the game's own modes.</summary>
sealed class HouseAds : IHouseScreens
{
    sealed record Pitch(string Headline, string Line, Texture Picture);

    /// <summary>Over the game's own screens but under the loading screen, which has no room kept for them.</summary>
    const ScreenLayer BannerLayer = ScreenLayer.Toast;

    /// <summary>
    /// Shown in this order, then from the top again.
    /// </summary>
    static readonly Pitch[] Pitches =
    [
        new("Climb the ladder", "39 trick-shot challenges and four trophies to win on the way up.", Illustrations.Challenges),
        new("Hold your nerve", "One flick, one keeper, and the whole hall on its feet.", Illustrations.Penalties),
        new("Win or go home", "Three rounds stand between you and the knockout trophy.", Illustrations.Knockout),
        new("Take on the world", "Sixteen teams, four groups and a single cup.", Illustrations.WorldCup),
    ];

    /// <summary>
    /// Counts the pitches handed out by this instance, over all formats: a banner asked for after
    /// the first full-screen ad shows the second pitch.
    /// </summary>
    int _shown;

    /// <summary>
    /// The close button and Escape both run the caller's close action, and the screen does not
    /// remove itself. The format changes only the wording, the gift icon and the name; a rewarded
    /// ad also warns that closing early costs the reward.
    /// </summary>
    public AdCard FullScreenAd(AdFormat format, Action close)
    {
        var (pitch, isRewarded) = (Next(), format == AdFormat.Rewarded);
        var countdown = Text("", TextStyles.Strong);
        var screen = ModalScreen(ScreenLayer.Loading,
            Backdrop(),
            Icon(RewardArt.Sunburst, 1700, Palette.Violet.WithAlpha(0.16f)).Floating(Anchor.Centre),
            Sticker("AD", Palette.Gold).Pinned(Anchor.TopLeft, Edge),
            Row(isRewarded ? Text("Closing early gives up the reward", TextStyles.Note) : null,
                IconButton("Close ad", Glyphs.Close, close).OnKeys(Key.Escape)).Pinned(Anchor.TopRight, Edge),
            Row(Framed(pitch.Picture, 840, 600),
                Column(Image(Logo.Wordmark, 480).Pinned(Anchor.Left), LeftText(pitch.Headline, TextStyles.Title),
                    Paragraph(pitch.Line, alignment: Align.Start)).Wide(660)).Spaced(72),
            Column(Row(isRewarded ? Icon(Icons.Gift, 56) : null, countdown).Spaced(16), Bar(Palette.Violet, 720, out var bar))
                .Spaced(16).Pinned(Anchor.Bottom, 64));
        // The card pairs the screen with the callback that refreshes it, which captures this ad's
        // own label and bar.
        return new AdCard(screen.Named($"{format} ad"), (secondsLeft, share) =>
        {
            // Rounds up and stops at 1: 4.2 seconds left reads 5, and both 0.3 and 0 read 1, so
            // the text never counts down to zero.
            countdown.Text = $"{(isRewarded ? "Reward" : "Back to the game")} in {MathF.Max(1, MathF.Ceiling(secondsLeft))}";
            bar.Fill = share;
        });
    }

    /// <summary>
    /// Only the Rectangle format gets the large picture ad; any other format gets the strip.
    /// </summary>
    public SceneObject Banner(AdFormat format, AdPosition position) =>
        Screen(BannerLayer, (format == AdFormat.Rectangle ? Rectangle(Next()) : Strip(Next())).Pinned(AnchorOf(position)))
            .Named($"{format} ad");

    public SceneObject ConsentForm(Action<bool> answer) => ConsentScreens.AdConsent(answer);

    static Picture Framed(Texture picture, int width, int height) =>
        Make("Frame", new Picture { Texture = Surfaces.Slab(Palette.Raised), Padding = 16 },
            Make("Picture", new Picture { Texture = picture, Width = width, Height = height }));

    static Box Strip(Pitch pitch) =>
        Plate(Palette.Raised, Text("AD", TextStyles.Caption.In(Palette.Gold)), Text(pitch.Headline, TextStyles.Small))
            .Padded(12, 4).Sized(320, 50);

    /// <summary>
    /// The picture's 200 and the strip's 50 make up the full height of 250, so a change to one must
    /// be matched in the others. The strip is narrowed from its usual 320 to the rectangle's 300.
    /// </summary>
    static Box Rectangle(Pitch pitch) => Make("Rectangle",
        new Picture { Colour = Palette.Raised, Flow = Flow.Column, Width = 300, Height = 250 },
        Make("Picture", new Picture { Texture = pitch.Picture, Fit = Fit.Cover, Width = 300, Height = 200 }),
        Strip(pitch).Wide(300));

    /// <summary>
    /// Any position not listed falls to the bottom centre.
    /// </summary>
    static Anchor AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        AdPosition.Centre => Anchor.Centre,
        _ => Anchor.Bottom,
    };

    /// <summary>
    /// Reads the count before raising it, so the calls give pitches 0, 1, 2, 3 and then 0 again.
    /// Call it once per ad and keep the result, since a second call would give another pitch.
    /// </summary>
    Pitch Next() => Pitches[_shown++ % Pitches.Length];
}
