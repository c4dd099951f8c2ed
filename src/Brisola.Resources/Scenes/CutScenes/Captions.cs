/*
 * Builds the television overlays of the cut-scenes: a live mark in the top left corner, a strip at
 * the bottom left and a plate with both badges at the top. The public methods choose pictures and
 * words from the current match state and pass them to LowerThird or Fixture, which do the layout.
 * Captions that name the player's team are null while none is selected, so whoever shows them must
 * accept a missing part, as Filming.Film does.
 */
namespace Brisola.Resources.Scenes;

/// <summary>The television graphics of the cut-scenes. Each is a screen of its own, to be shown with a shot.</summary>
static class Captions
{
    static readonly Colour Glass = Palette.Night.WithAlpha(0.88f);

    /// <summary>
    /// Looks at the player's team alone, so ControllerScript.team2 must be set before a fixture is
    /// built.
    /// </summary>
    static bool HasTeams => GameConstants.mySelectedTeam != "";

    /// <summary>
    /// The arms are tried from the top, and the two cup tests ignore the mode, so they must stay
    /// above the mode arms to win over them. Matchdays are stored from zero: a stored 0 reads
    /// "Matchday 1".
    /// </summary>
    static string Competition => GameModeManager.mode switch
    {
        _ when CupMatch.IsWorldCup => "World Cup",
        _ when CupMatch.IsMiniCup => "Mini Cup",
        GameMode.KNOCKOUT => $"Knockout · {GameModeManager.KnockoutMatchTitle(GameConstants.knockoutMatchNumber)}",
        GameMode.TOURNAMENT => $"League · Matchday {GameConstants.tournamentMatchNumber + 1}",
        GameMode.QUICK_MATCH => "Quick Match",
        GameMode.CHALLENGES => "Challenge",
        _ => "Training",
    };

    /// <summary>The station's mark in the corner.</summary>
    public static SceneObject Live() => Screen(ScreenLayer.Hud,
        Pill(Glass, Icon(Logo.Emblem, 56), Icon(Surfaces.Disc, 18, Palette.Coral).Animated(Flourish.Pulse), Text("LIVE", TextStyles.Small))
            .Spaced(12).Padded(new Insets(10, 6, 28, 6)).Pinned(Anchor.TopLeft, Edge));

    public static SceneObject Occasion() => LowerThird(Logo.Emblem, Competition, "FROM THE BRISOLA ARENA", Palette.Lime);

    public static SceneObject? OwnTeam() =>
        HasTeams ? LowerThird(InstantiateMenuManager.GetMyFlag(), GameConstants.mySelectedTeam, "YOUR STARTING FOUR", Palette.Cyan) : null;

    /// <summary>Both badges, with a word or the score between them.</summary>
    public static SceneObject? Fixture(string heading, string middle) => !HasTeams ? null : Screen(ScreenLayer.Hud,
        Column(
                Plate(Glass,
                    Icon(InstantiateMenuManager.GetMyFlag(), 112),
                    Text(GameConstants.mySelectedTeam, TextStyles.Title).Wide(170),
                    Plate(Palette.White, Text(middle, TextStyles.Title.In(Palette.Night) with { Shadowed = false })).Padded(28, 4),
                    Text(ControllerScript.team2, TextStyles.Title).Wide(170),
                    Icon(InstantiateMenuManager.GetFlag(ControllerScript.team2), 112)),
                Sticker(heading.ToUpperInvariant(), Palette.Lime))
            .Spaced(-14).Pinned(Anchor.Top, Edge).Animated(Flourish.PopIn));

    public static SceneObject? Versus() => Fixture(Competition, "VS");

    /// <summary>
    /// Reads the score once, at the call, so it must be built after the last goal has been counted.
    /// </summary>
    public static SceneObject? FinalScore(CoreGame core) => Fixture("Final score", Numerals.Score(core.score_local, core.score_visiting));

    static SceneObject LowerThird(Texture? picture, string title, string line, Colour accent) => Screen(ScreenLayer.Hud,
        Plate(Glass, Icon(picture, 128), Column(LeftText(title, TextStyles.Title), LeftText(line, TextStyles.Small.In(accent))).Spaced(0))
            .Spaced(24).Padded(new Insets(20, 12, 48, 12)).Pinned(Anchor.BottomLeft, new Insets(Edge, 96))
            .Animated(Flourish.RiseIn | Flourish.FadeIn, delay: 0.3f));
}
