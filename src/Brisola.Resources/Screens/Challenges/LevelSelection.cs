/*
 * Builds the challenge page: one tile for each entry of Ladder.Levels on a scrolled road, above a
 * card that holds the objective. Tile makes a level's widgets and Stop wraps them with the dot
 * that leads to them; both take their heights from Wave, so dots and tiles keep to one curve.
 * Build hands the empty icon, the labels and the marks to a ChallengeSelection, and attaches the
 * click handlers only after that, because they call into it.
 */
using Brisola.Resources.Levels;

namespace Brisola.Resources.Screens;

/// <summary>The ladder as a winding road of levels, with the trophies standing along it.</summary>
public static class LevelSelection
{
    /// <summary>
    /// A stop is wider than its tile, which leaves 232 - 184 = 48 between neighbouring tiles for
    /// the dot of 22.
    /// </summary>
    const float TileSize = 184, Stride = 232, RoadHeight = 500;

    public static SceneObject Build()
    {
        var group = new ToggleGroup();
        // The list fixes the tiles once. A lazy query would build new ones each time the road, the
        // selection and the click loop ran through it.
        var buttons = Ladder.Levels.Select((_, level) => Tile(level, group)).ToList();
        // Stop centres its dot on the border between two stops, so any spacing here would push the
        // dots off the middle.
        var road = ScrollRow(buttons.Select(Stop)).Spaced(0).Padded(Edge, 0).Tall(RoadHeight);
        // The road itself shows how far along it is; a scroll thumb under it reads as a stray line.
        road.ShowsThumb = false;
        var card = Panel(Icon(null, 136).As(out var icon),
                Column(LeftText("", TextStyles.Small.In(Palette.Cyan)).As(out var kind), LeftText("", TextStyles.Heading).As(out var objective)).Spaced(4))
            .Flowing(Flow.Row).Packed(Align.Start).Padded(24).Wide(1100);
        var (back, play) = (BackButton(), PrimaryButton("Play", glyph: Glyphs.Play));
        var selection = new ChallengeSelection
        {
            Levels = buttons,
            scrollbar = road,
            objectiveDialog = card.Node.Add(Tweener.PopIn(from: 0.95f)),
            headObjective = kind,
            objectiveText = objective,
            objectiveIcon = icon,
            playButton = play.Node,
            lockIcon = Plate(Palette.Sunken, Icon(Icons.Lock, 64), Text("Locked")).Sized(280, ButtonHeight).Inactive().Node,
            activeSprite = Selection().Animated(Flourish.Pulse).Inactive().Node,
            adUI = AdTag("UNLOCK").Floating(Anchor.Top, y: 26).Inactive().Node,
        };
        back.OnClick(selection.BackClicked);
        play.OnClick(selection.PlayClicked);
        // Each handler captures its own level, counted from 0, while the tile's number shows level
        // + 1.
        foreach (var (level, button) in buttons.Index())
            button.Toggle.OnClick(() => selection.LevelClicked(level));

        // The negative margin widens the road by Edge on both sides, and the road's own padding of
        // Edge brings its end tiles back in.
        var body = Column(road.Arranged(box => box.Margin = new Insets(-Edge, 0)), card).Pinned(Anchor.Fill);
        return Page("Challenges", back, body, selection, selection.activeSprite, selection.adUI, Footer(selection.lockIcon, play));
    }

    /// <summary>
    /// The sine stays within -1 and 1, so heights run from -110 to 30; level 0 stands at -40.
    /// </summary>
    static float Wave(int level) => 70 * Numbers.Sin(level * 60) - 40;

    static LevelButton Tile(int level, ToggleGroup group)
    {
        var tile = Make($"{level}", new Picture { Texture = Surfaces.Slab(Palette.Raised), Width = TileSize, Height = TileSize });
        var button = new LevelButton
        {
            Toggle = new Toggle { Group = group },
            Icon = Icon(null, TileSize - 24),
            LockMark = Lock("").Node,
            CompletedMark = Tick(Palette.Lime).Node,
            MarkerAnchor = Layer().Node,
        };
        var number = Pill(Palette.White, Text($"{level + 1}", TextStyles.Strong.In(Palette.Night))).Floating(Anchor.Bottom, y: -30);
        tile.Tagged(Tags.LevelParent).Shifted(0, Wave(level))
            .With(button, button.Toggle, button.Icon, button.LockMark, button.MarkerAnchor, button.CompletedMark, number, Trophy(level));
        return button;
    }

    /// <summary>
    /// The place found in ChallengeController.Trophies also picks the picture from TrophyArt.Room,
    /// so the two must keep the same order. FindIndex gives -1 for a level without a trophy, and
    /// the tile is then handed null.
    /// </summary>
    static Picture? Trophy(int level) => Array.FindIndex(ChallengeController.Trophies, trophy => trophy.Level == level) is var place and >= 0
        ? Icon(RewardArt.Glow, 240, Palette.Gold.WithAlpha(0.6f)).With(Icon(TrophyArt.Room[place], 150)).Floating(Anchor.Top, y: 200)
        : null;

    /// <summary>A level's share of the road: its tile, and the dots that lead to it.</summary>
    static Box Stop(LevelButton button, int level) => Stack(
        level == 0 ? null : Icon(Surfaces.Disc, 22, Palette.Cyan.WithAlpha(0.7f)).Shifted(-Stride / 2, (Wave(level - 1) + Wave(level)) / 2),
        button).Sized(Stride, RoadHeight);
}
