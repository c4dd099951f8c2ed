/*
 * Builds the team page: one large badge with arrows beside a grid of all badges. The tiles come
 * first, then the picker that holds them with their selection frames, then the click handlers,
 * which need the picker.
 */
namespace Brisola.Resources.Screens;

/// <summary>The chosen badge, large, beside all thirty.</summary>
public static class TeamScreen
{
    public static SceneObject Build()
    {
        // ToList matters: the tiles are walked three times, and a lazy query would make new ones
        // on each pass, leaving the grid without frames or handlers.
        var tiles = Badges.All.Select(badge => Tile(Icon(badge, 116)).Padded(0, 0).Sized(180, 134).Named(badge.Name).Node).ToList();
        var picker = new TeamSelectionMenuListener
        {
            team1Logo = Icon(null, 420),
            teamName = Text("", TextStyles.Hero).Wide(330),
            teams = [.. tiles.Select(tile => (tile.With(Selection().As(out var selection)), selection.Node))],
        };
        foreach (var (index, tile) in tiles.Index())
            tile.OnClick(() => picker.sliderFlagButtonClicked(index));

        var showcase = Column(
            Stack(Icon(RewardArt.Sunburst, 760, Palette.Cyan.WithAlpha(0.35f)).Floating(Anchor.Centre).Animated(Flourish.Spin), picker.team1Logo).Tall(480),
            Row(Stepper(isForward: false, picker.upArrowClicked).OnKeys(Key.Left), picker.teamName,
                Stepper(isForward: true, picker.downArrowClicked).OnKeys(Key.Right)));
        return Page("Choose your team", BackButton(picker.backButtonClicked), Row(showcase, Grid(6, tiles).Spaced(16)).Spaced(72), picker,
            Footer(PrimaryButton("Next", picker.nextButtonClicked, Glyphs.Check)));
    }
}
