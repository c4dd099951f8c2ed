using static Brisola.Resources.Screens.TableWidgets;

namespace Brisola.Resources.Screens;

/// <summary>The world cup's knockouts: two halves that close in on the trophy, the player's on the left.</summary>
public static class BracketScreen
{
    const float LineWidth = 6;

    static readonly Vector2 SeatSize = new(250, 128);

    /// <summary>For each round: how far its seats stand from the middle, and their heights in one half, from the top.</summary>
    static readonly (float X, float[] Heights)[] Rounds = [(770, [300, 130, -130, -300]), (470, [215, -215]), (170, [-70])];

    public static SceneObject Build()
    {
        var board = Stack(Links()).Sized(1824, BodyHeight);
        TeamSign[][] seats = [.. Rounds.Select((_, round) => Seats(board, round))];
        var bracket = new _TNT_KnockOuts
        {
            Qualifeiers = seats[0],
            SamiFinaliet = seats[1],
            Finaliest = seats[2],
            RoundName = Text("", TextStyles.Title.In(Palette.Gold)),
            TieMarks = [.. Rounds.Select((_, round) => TieMark(round))],
            Trophy = TrophyArt.WorldCup,
        };
        board.With(bracket.TieMarks).With(
            Prize(Icon(TrophyArt.WorldCup, 330)).Shifted(0, 200),
            Column(Text("NEXT MATCH", TextStyles.Caption.In(Palette.Cyan)), bracket.RoundName).Spaced(0).Shifted(0, -270));
        return Page("World Cup", BackButton(bracket.back), board, Footer(PrimaryButton("Next", bracket.Next, Glyphs.Next)), bracket);
    }

    /// <summary>A round's seats in slot order: down the left half, then down the right.</summary>
    static Vector2[] Places(int round) =>
        [.. new[] { -1, 1 }.SelectMany(side => Rounds[round].Heights.Select(height => new Vector2(side * Rounds[round].X, height)))];

    static TeamSign[] Seats(Box board, int round) => [.. Places(round).Select(place =>
    {
        var team = new TeamSign(Icon(OpenSeat, 96), Text("", TextStyles.Heading).Wide(110));
        board.With(Tile(team.Flag, team.Name).Flowing(Flow.Row).Padded(0).Sized(SeatSize.X, SeatSize.Y).Shifted(place.X, place.Y));
        return team;
    })];

    /// <summary>A blank badge for a team that is yet to come through.</summary>
    static Texture OpenSeat { get; } = new("OpenSeat", 96, 96, canvas =>
    {
        canvas.Placed(48, 48, () => canvas.Shape(Outlines.Shield, Palette.Sunken.WithAlpha(0.8f)), scale: 0.86f);
        canvas.Letters("?", 48, 50, 46, Palette.Muted);
    });

    static SceneObject TieMark(int round) =>
        Layer(Places(round).Take(2).Select(place => Stack(Selection()).Sized(SeatSize.X, SeatSize.Y).Shifted(place.X, place.Y)))
            .Inactive().Node;

    /// <summary>From every seat across, then up or down to the seat of its tie's winner.</summary>
    static IEnumerable<Picture> Links()
    {
        for (var round = 0; round < Rounds.Length - 1; round++)
        {
            foreach (var (slot, start) in Places(round).Index())
            {
                var end = Places(round + 1)[slot / 2];
                var bend = (start.X + end.X) / 2;
                yield return Stroke(start, start with { X = bend });
                yield return Stroke(start with { X = bend }, end with { X = bend });
                yield return Stroke(end with { X = bend }, end);
            }
        }

        var finalists = Places(Rounds.Length - 1);
        yield return Stroke(finalists[0], finalists[1]);
    }

    static Picture Stroke(Vector2 start, Vector2 end)
    {
        var size = Vector2.Abs(end - start) + new Vector2(LineWidth);
        return Make("Link", new Picture { Colour = Palette.Action, Width = size.X, Height = size.Y, Offset = (start + end) / 2 });
    }
}
