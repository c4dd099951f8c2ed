namespace Brisola.Resources.Screens;

/// <summary>What the competitions' screens share: a table on the left and the card of the next match on the right.</summary>
static class TableWidgets
{
    public const float BodyHeight = 760;

    const float TableWidth = 1220;
    const float PlaceWidth = 88;
    const float FigureWidth = 116;
    const float CardWidth = 560;

    /// <summary>The table's panel: its title over the column heads, then the places with the rows lying on them.</summary>
    public static Picture Table(Box title, string[] heads, Box places, params IEnumerable<IScenePart?> rows) => Panel(
            Row(title, Spring(), Row(heads.Select(head => Text(head, TextStyles.Caption).Wide(FigureWidth))).Spaced(0))
                .Spaced(0).Tall(64).FullWidth().Padded(new Insets(16, 0, 24, 0)),
            Stack(places.FullWidth()).With(rows).FullWidth())
        .Spaced(12).Padded(32, 16).Sized(TableWidth, BodyHeight);

    /// <summary>The numbered, empty places. The first few, which win something, are picked out in <paramref name="prize"/>.</summary>
    public static Box Places(int count, float height, float gap, int winning, Colour prize) => Column(
        Enumerable.Range(1, count).Select(place => Plate(Palette.Sunken.WithAlpha(0.7f),
                Text(Numerals.Of(place), (height > 100 ? TextStyles.Title : TextStyles.Strong).In(place <= winning ? prize : Palette.Muted))
                    .Wide(PlaceWidth))
            .Padded(0).Packed(Align.Start).Tall(height).FullWidth())).Spaced(gap);

    /// <summary>Holds rows so that they lie on the places, from the top.</summary>
    public static Box Rows(float gap, params IEnumerable<IScenePart?> rows) =>
        Column(rows).Spaced(gap).Packed(Align.Start).Pinned(Anchor.Fill, new Insets(PlaceWidth, 0, 0, 0));

    public static Picture Line(bool isOwn, float height, params IEnumerable<IScenePart?> cells) =>
        TableRow(isOwn, cells).Spaced(0).Padded(24, 0).Packed(Align.Start).Tall(height);

    /// <summary>The first cell of a row: it takes the room that so many figures leave.</summary>
    public static Box TeamCell(TeamSign team, int figures) =>
        Row(team.Flag, team.Name).Packed(Align.Start).Wide(TableWidth - 112 - PlaceWidth - figures * FigureWidth);

    public static Label Figure(TextStyle style) => Text("", style).Wide(FigureWidth);

    public static TeamSign Sign(float size, TextStyle style) => new(Icon(null, size), Text("", style));

    public static Box Crest(TeamSign team) => Column(team.Flag, team.Name).Spaced(4);

    public static Picture FixtureCard(Texture trophy, int matches, out Fixture fixture)
    {
        var (own, opponent) = (Sign(160, TextStyles.Heading), Sign(160, TextStyles.Heading));
        var pairing = Column(
            Text("NEXT MATCH", TextStyles.Caption.In(Palette.Cyan)),
            Row(Crest(own), Text("VS", TextStyles.Title.In(Palette.Gold)), Crest(opponent)));
        var finished = Column(Icon(Glyphs.Whistle, 96, Palette.Cyan), Text("All played", TextStyles.Heading));
        var card = Panel(
                Prize(Icon(trophy, 300)).Growing(),
                Plate(Palette.Sunken.WithAlpha(0.7f), pairing.Spaced(8), finished.Spaced(8)).Tall(290).FullWidth(),
                Row(Bar(Palette.Cyan, 260, out var bar),
                    Row(Text("", TextStyles.Small).As(out var played), Text($"of {matches} played", TextStyles.Note)).Spaced(8)))
            .Padded(32).Sized(CardWidth, BodyHeight);
        fixture = new()
        { Own = own, Opponent = opponent, Progress = bar, Played = played, Pairing = pairing.Node, Finished = finished.Node };
        return card;
    }

    /// <summary>A trophy in its glory.</summary>
    public static Box Prize(Picture trophy) => Stack(
        Icon(RewardArt.Sunburst, 1.25f * trophy.Width ?? 0, Palette.Gold.WithAlpha(0.35f)).Animated(Flourish.Spin).Floating(Anchor.Centre),
        trophy);

    /// <summary>A line of advice in the bottom left corner, level with the footer.</summary>
    public static Label Hint(string text) =>
        LeftText(text, TextStyles.Body).Sized(1300, 48).Pinned(Anchor.BottomLeft, new Insets(Edge + 16, 88));
}
