namespace Brisola.Resources.Screens;

/// <summary>The world map's screens, which no menu leads to.</summary>
public static class MapScreens
{
    const int MostCountries = 13;

    sealed record Continent(string Name, Colour Colour, float X, float Y, string Coast);

    /// <summary>In the rules' order. The coasts are drawn in a square of 100.</summary>
    static readonly Continent[] Continents =
    [
        new("North America", Paints.Amber, -620, 180, "M4 16L30 6L66 8L94 24L78 44L66 66L52 64L56 80L66 94L42 82L28 56L22 30Z"),
        new("South America", Paints.Green, -400, -200, "M24 8L46 4L66 20L84 32L72 58L52 74L42 96L34 90L36 50L20 26Z"),
        new("Africa", Paints.Orange, 10, -170, "M26 6L70 12L80 36L94 40L76 62L72 80L54 96L44 70L42 48L16 46L6 28Z"),
        new("Oceania", Paints.Pink, 620, -220, "M8 46L40 22L56 34L68 18L94 54L82 82L60 80L48 68L14 76Z"),
        new("Asia", Paints.Red, 460, 180, "M6 22L48 6L96 16L82 36L80 62L68 72L70 92L54 66L40 84L30 58L8 66L14 44Z"),
        new("Europe", Paints.Blue, 0, 210, "M56 8L92 16L94 58L74 68L70 86L56 68L58 90L42 68L26 88L8 82L12 64L28 58L30 44L52 44L42 28Z"),
    ];

    static readonly Texture[] Lands = [.. Continents.Select(continent => MapArt.Land(continent.Name, continent.Colour, continent.Coast))];

    // Invented, as the clubs' are: each country borrows a club's colours.
    static readonly Texture[] Flags =
    [
        .. Enumerable.Range(0, Continents.Length).SelectMany(LevelSelectionManager.teamsForContinent).Select((code, index) =>
            new Texture(code, 300, 200, canvas => PaintFlag(canvas, code, Badges.Teams[index % Badges.Teams.Count]))),
    ];

    public static Template Map { get; } = new("MapSelectionMenu", () =>
    {
        var map = new MapSelectionMenuListener();
        var lands = Continents.Select((continent, number) =>
            Clickable(Column(Icon(Lands[number], 300), Pill(Palette.Night.WithAlpha(0.75f), Text(continent.Name, TextStyles.Strong)).Padded(24, 8))
                .Spaced(-24), () => map.SelectContinent(number))
                .Shifted(continent.X, continent.Y * 0.92f));
        return Page("World Map", BackButton(map.Back), Stack([Image(MapArt.Sea, MapArt.SeaWidth), .. lands]).Sized(MapArt.SeaWidth, MapArt.SeaHeight), map);
    });

    public static Template Countries { get; } = new("CountrySelectionMenu", () =>
    {
        var buttons = Grid(5, Enumerable.Range(0, MostCountries).Select(_ =>
            Make("Country", new Picture { Width = 300, Height = 200 }, new CountrySelectionButtonListener())));
        return Page("Choose an opponent", null, buttons,
            new CountrySelectionMenuListener { countryButtonsParent = buttons.Node, Flags = Flags });
    });

    public static Template TwoTeams { get; } = new("TwoTeamPicker", () =>
    {
        var picker = new TeamSelectionManager
        {
            arrayOfTeamLogo = [.. ControllerScript.getArrayOfTeams().Distinct()],
            team1Logo = Icon(Badges.All[0], 360),
            team2Logo = Icon(Badges.All[1], 360),
        };
        var versus = Text("VS", TextStyles.Hero.In(Palette.Gold));
        return Page("Choose the teams", null, Row(Side("You", 1, picker.team1Logo), versus, Side("Opponent", 2, picker.team2Logo)), picker);

        Picture Side(string title, int side, Picture logo) => Panel(
            Text(title, TextStyles.Heading),
            logo,
            Row(Stepper(isForward: false, () => picker.selectPreviousTeam(side)),
                Stepper(isForward: true, () => picker.selectNextTeam(side))))
            .Named(title).Wide(520);
    });

    public static SceneObject SidePanel()
    {
        var (arrow, rate) = (Icon(Glyphs.Right, 48), PlainButton("Rate us"));
        var knob = KeyButton("Knob", Palette.Action, null, arrow).Sized(80, 120).Floating(Anchor.Right, 80, 0);
        var drawer = Panel(Icon(Logo.Emblem, 200), Stack(rate).Tall(ButtonHeight), knob).Sized(360, 480);
        var panel = new MoreGamesSlidingMenuManager
        {
            knobArrowSprite = arrow.Node,
            slidingBackground = drawer.Node,
            transparentBackgroudImage = Dimmer().Arranged(box => box.BlocksPointer = true).Node,
            Buttons = [rate.Node],
        };
        knob.OnClick(panel.KnobClicked);
        rate.OnClick(panel.RateClicked);
        return Screen(ScreenLayer.Dialog, panel.transparentBackgroudImage, Stack(drawer).Floating(Anchor.Left, -25, 0), panel);
    }

    static void PaintFlag(SkiaSharp.SKCanvas canvas, string code, Badge colours) => canvas.Inside(Outlines.Slab(0, 0, 300, 200, 24), () =>
    {
        canvas.Box(0, 0, 300, 200, Ink.Down(colours.Main.Lighter(0.1f), colours.Main.Darker(0.2f)));
        canvas.Shape("M0 200L170 0H250L80 200Z", colours.Trim);
        canvas.Caption(code, 150, 100, 84, Palette.White);
    });
}
