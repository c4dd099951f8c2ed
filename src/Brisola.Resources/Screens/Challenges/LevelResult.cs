/*
 * Builds what follows a level: the result, with its prizes and a sweeping multiplier for a won
 * one, and the offer to skip a level for an ad. Each screen is laid out around a component,
 * ChallengeEndMenu or SkipLevel, which receives the labels and buttons and whose methods answer
 * the clicks. The result is read from the ChallengeController once, while building, so it must be
 * settled by then. The button rows start hidden, and the menu holds both.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Levels;

namespace Brisola.Resources.Screens;

/// <summary>The screens after a level. They lie on the page layer, so that the level's loading screen can cover them.</summary>
public static class LevelResult
{
    /// <summary>
    /// Sets both the needle's travel, from -350 to 350, and the width of the fields under it, so
    /// the needle and the labels stay matched.
    /// </summary>
    const float SliderWidth = 700;

    /// <summary>The needle sweeps there and back over five equal fields: 1.5, 2, 3, 2, 1.5.</summary>
    static readonly AnimatorGraph Sweep = AnimatorGraph.Playing(
        Enumerable.Range(0, 10).Aggregate(
            Clip.Of(2.4f).Looping().Track((needle, share) =>
                needle.LocalPosition = needle.LocalPosition with { X = SliderWidth * (0.5f - MathF.Abs(1 - 2 * share)) }),
            (clip, tenth) => clip.Raise(at: tenth / 10f, Multiplier(tenth % 5))));

    /// <summary>
    /// Needs the finished challenge's controller for its outcome, and the static level number for
    /// the title.
    /// </summary>
    public static SceneObject Build()
    {
        // Without a controller the level counts as lost. This settles only the looks: colours,
        // crest, star, faded prizes and confetti. Both button rows are built either way.
        var isWon = ChallengeController.instance is { challengeWin: true };
        var (skip, replay) = (AdButton("Skip level"), PrimaryButton("Replay", glyph: Glyphs.Restart));
        var (claim, multiply) = (PrimaryButton("Claim 100"), AdButton("CLAIM 1.5X").Wide(380));
        // Comes before the prizes, because the coin effect on the coin prize takes the purse icon
        // made here.
        var balances = Row(Counter(Icon(Icons.Star, 56), Text("").As(out var stars)), Counter(Icon(Icons.Coin, 56).As(out var purse), Text("").As(out var coins)));
        var prizes = Row(Prize(Icons.CoinPile, out var prize).With(CoinPop.Coins(purse).As(out var pop)), Prize(Icons.Star, out var star));
        star.Text = isWon ? "1" : "0";
        // ClaimXtimes is the label inside the multiply button, found by searching below its node,
        // so that button must keep a label.
        var menu = new ChallengeEndMenu
        {
            heading = Text("", TextStyles.Title.In(isWon ? Palette.Lime : Palette.Coral)),
            coinText = prize,
            headerCoinTxt = coins,
            headerStarText = stars,
            winBtns = Column(Slider(out var needle), Row(multiply.Named("Multiply"), claim.Inactive())).Spaced(32).Inactive().Node,
            loseBtn = Row(skip, replay).Inactive().Node,
            loadingBar = Icon(Icons.Ball, ButtonHeight).Animated(Flourish.Spin).Inactive().Node,
            plzwaitTxt = Text("Please wait", TextStyles.Note).Floating(Anchor.Bottom, y: 8).Inactive().Node,
            alertMsg = NoAdNotice(),
            simpleClaimBtn = claim,
            coin2xBtn = multiply,
            ClaimXtimes = multiply.Node.GetBelow<Label>(),
            sliderAnimator = needle,
            coinsManager = pop,
        };
        claim.OnClick(menu.OnClick_NextLevel);
        multiply.OnClick(menu.OnClick_DoubleReward);
        skip.OnClick(menu.OnClick_SkipLevel);
        replay.OnClick(menu.OnClick_Replay);

        var panel = Sheet(isWon ? Icons.Crown : Icons.Sad, menu.heading, prizes.Faded(isWon ? 1 : 0.5f), menu.winBtns, menu.loseBtn, menu.loadingBar, menu.plzwaitTxt);
        // Over the reward chest, which stays open beneath it until the scene changes.
        return ModalScreen(ScreenLayer.Dialog, menu, Dimmer(),
            isWon ? Icon(RewardArt.Sunburst, 1500, Palette.Gold.WithAlpha(0.16f)).Floating(Anchor.Centre).With(Tweener.Spin(period: 40, roll: 360)) : null,
            isWon ? ScreenEffects.Confetti() : null, panel, balances.Spaced(16).Pinned(Anchor.TopRight, Edge), menu.alertMsg);
    }

    /// <summary>
    /// Stands apart from the result, with a SkipLevel of its own to answer its two buttons. Enter
    /// is bound to "No thanks", so the key that confirms elsewhere declines the ad here.
    /// </summary>
    public static SceneObject SkipOffer()
    {
        var offer = new SkipLevel { alertMsg = NoAdNotice() };
        return ModalScreen(ScreenLayer.Page, offer, Dimmer(), Sheet(TrophyArt.Platinum,
            Text("Skip this level?", TextStyles.Title),
            Paragraph("Watch an ad and the last level counts as won, or go back and try it again."),
            Row(PlainButton("No thanks", offer.NoThanksClicked).OnKeys(Key.Enter), AdButton("Skip level", offer.SkipClicked))), offer.alertMsg);
    }

    /// <summary>
    /// Every call makes a new hidden notice. The caller gives it to its component and must also
    /// place it on the screen, or it could not be seen.
    /// </summary>
    static SceneObject NoAdNotice() => Toast(Icon(Glyphs.Offline, 44, Palette.Coral), Text("NO VIDEO AD AVAILABLE")).Pinned(Anchor.Top, Edge).Inactive().Node;

    /// <summary>The level is named as the briefing names it, so that a lost one says what it asked for.</summary>
    static Picture Sheet(Texture crest, params IEnumerable<IScenePart?> parts) =>
        Panel(Icon(crest, 176).Floating(Anchor.Top, y: 104), Text(LevelName(ChallengeController.levelNo), TextStyles.Small.In(Palette.Cyan)))
            .With(parts).Wide(920).Spaced(20).Padded(new Insets(Edge, 84, Edge, Edge)).Shifted(0, -24).Animated(Flourish.PopIn);

    /// <summary>
    /// A number outside the ladder gives the plain "LEVEL 3" form, without a title, where an index
    /// would throw.
    /// </summary>
    static string LevelName(int number) => Ladder.Levels.ElementAtOrDefault(number) is { } level
        ? $"LEVEL {number + 1}  ·  {level.Title.ToUpperInvariant()}"
        : $"LEVEL {number + 1}";

    static Picture Prize(Texture icon, out Label amount) =>
        Tile(Icon(icon, 120), Text("", TextStyles.Title.In(Palette.Gold)).Wide(140).As(out amount)).Flowing(Flow.Row).Padded(28, 16);

    /// <summary>
    /// The event for a field, counted from the left, raised as the needle enters it. Ten are spread
    /// over the 2.4 seconds, one every 0.24. At tenth 2 the needle is at 700 × (0.5 - 0.6) = -70,
    /// the left edge of the middle field. On the way back tenth 7 finds it at 70, the right edge,
    /// and 7 % 5 is again 2. This works only because the fields read the same from both ends.
    /// </summary>
    static Action<AnimatorEvents> Multiplier(int field) => field switch
    {
        2 => events => events.Claim3xCoins(),
        1 or 3 => events => events.Claim2xins(),
        _ => events => events.ClaimtwoThirdCoins(),
    };

    /// <summary>
    /// The labels here and the events in Multiplier are separate lists of the same five fields;
    /// change one and the other must follow, or the needle pays something else than it points at.
    /// </summary>
    static Box Slider(out Animator needle)
    {
        (string Text, Colour Colour)[] rising = [("1.5x", Palette.Cyan), ("2x", Palette.Lime), ("3x", Palette.Gold)];
        // A field is 700 / 5 - 6 = 134 wide and the gap is 6, so fields repeat every 140, a fifth
        // of the needle's travel.
        var fields = ((int[])[0, 1, 2, 1, 0]).Select(step =>
            Plate(rising[step].Colour, Text(rising[step].Text, TextStyles.Strong.In(Palette.Night))).Sized(SliderWidth / 5 - 6, 72));
        // The events sit on the needle's own node, next to the animator whose clip raises them.
        needle = new Animator { Graph = Sweep };
        return Stack(Row(fields).Spaced(6).Pinned(Anchor.Bottom), Icon(Glyphs.Down, 64).With(needle, new AnimatorEvents()).Pinned(Anchor.Top))
            .Sized(SliderWidth, 120);
    }
}
