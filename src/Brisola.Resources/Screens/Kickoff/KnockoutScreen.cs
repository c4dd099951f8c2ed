/*
 * Builds the knockout page: a row of round tiles that leads to the trophy, with a title above and
 * a play button below. NewRound creates the widgets of one round, the manager keeps them in
 * arrayOfFlags, and Leg places the same widgets in a tile. The manager can therefore change a
 * round's flag, name and marks without searching the page.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Screens;

/// <summary>The road through three rounds to the trophy.</summary>
public static class KnockoutScreen
{
    public static SceneObject Build()
    {
        var bracket = new KnockoutLevelsMenuManager
        {
            matchTitleLabel = Text("", TextStyles.Hero),
            arrayOfFlags = [.. Enumerable.Range(0, GameConstants.knockoutTotalMatches).Select(_ => NewRound())],
        };
        var road = Row().Spaced(12);
        // Number is zero-based and goes to KnockoutMatchTitle as it is. An arrow follows each leg,
        // so the last one points at the trophy.
        foreach (var (number, round) in bracket.arrayOfFlags.Index())
            road.With(Leg(GameModeManager.KnockoutMatchTitle(number), round), Icon(Glyphs.Right, 64, Palette.Muted));
        road.With(Stack(
            Icon(RewardArt.Sunburst, 620, Palette.Gold.WithAlpha(0.5f)).Floating(Anchor.Centre).Animated(Flourish.Spin),
            Icon(TrophyArt.Knockout, 400),
            ScreenEffects.Glitter(300, 380)));
        return Page("Knockout", BackButton(bracket.backButtonClicked), Column(bracket.matchTitleLabel, road).Spaced(40), bracket,
            Text("Win three in a row to lift the trophy.", TextStyles.Note).Tall(ButtonHeight).Pinned(Anchor.BottomLeft, Edge),
            Footer(PrimaryButton("Play", bracket.nextButtonClicked, Glyphs.Play)));
    }

    /// <summary>
    /// Both marks are made for each round and float at the same bottom edge, so only one should
    /// show at a time. The flag's pulse starts switched off.
    /// </summary>
    static KnockoutLevelsMenuManager.Round NewRound() => new(
        Flag: Icon(null, 260).With(Tweener.Pulse().Off()),
        Team: Text("", TextStyles.Title),
        Cover: Icon(Glyphs.Shield, 240, Palette.Sunken).Node,
        CurrentMark: Selection().With(Sticker("NEXT MATCH", Palette.Cyan).Floating(Anchor.Bottom, y: -20)).Node,
        WonMark: Sticker("BEATEN", Palette.Lime).Floating(Anchor.Bottom, y: -20).Node);

    /// <summary>
    /// The cover is stacked before the flag, so a flag with a picture lies over the shield.
    /// </summary>
    static Picture Leg(string title, KnockoutLevelsMenuManager.Round round) => Tile(
        Text(title.ToUpperInvariant(), TextStyles.Strong.In(Palette.Muted)),
        Stack(round.Cover, round.Flag).Tall(300),
        Stack(round.Team).Tall(80),
        round.CurrentMark,
        round.WonMark).Sized(360, 520);
}
