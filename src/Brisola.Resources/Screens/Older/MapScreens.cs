/*
 * Builds the map, country and team pickers and a side drawer, each around a listener or manager
 * that receives the widgets it drives. The lands and flags are painted through MapArt and MapFlags
 * into static arrays that all builds share. A continent is known by its position in
 * Coastlines.Continents, so that order links the pictures, the clicks and the flags.
 */
namespace Brisola.Resources.Screens;

/// <summary>The world map's screens, which no menu leads to.</summary>
public static class MapScreens
{
    /// <summary>
    /// The country page lays out this many buttons whichever continent was chosen.
    /// </summary>
    const int MostCountries = 13;

    static readonly (Texture Picture, Rect Area)[] Lands = [.. Coastlines.Continents.Select(MapArt.Land)];

    /// <summary>
    /// One flat list, continent after continent, and the index given to MapFlags.Of runs on through
    /// all of it. Flag 10 takes colours 40 % 11 = 7 and design 10 % 9 = 1. Adding a code early in
    /// the list therefore changes the look of every later flag.
    /// </summary>
    static readonly Texture[] Flags =
    [
        .. Enumerable.Range(0, Coastlines.Continents.Length).SelectMany(LevelSelectionManager.teamsForContinent).Select(MapFlags.Of),
    ];

    public static Template Map { get; } = new("MapSelectionMenu", () =>
    {
        var map = new MapSelectionMenuListener();
        // Land areas are measured from the sea's middle, so their centres serve directly as
        // offsets from the centre anchor.
        var lands = Lands.Select(land => Image(land.Picture, land.Area.Size.X).Floating(Anchor.Centre, land.Area.Centre.X, land.Area.Centre.Y));
        // The lands' pictures overlap where their coasts bend round each other, so each takes clicks over its own heartland and its name.
        var reaches = Coastlines.Continents.Select((continent, number) =>
        {
            // The reach is in degrees; Area turns it into map units. The box has no picture and
            // only takes clicks.
            var reach = MapArt.Area(continent.Reach);
            return Clickable(Make(continent.Name, new Box { Width = reach.Size.X, Height = reach.Size.Y }), () => map.SelectContinent(number))
                .Floating(Anchor.Centre, reach.Centre.X, reach.Centre.Y);
        });
        var names = Coastlines.Continents.Select((continent, number) =>
        {
            var label = MapArt.OnMap(continent.Label);
            return Clickable(Pill(Palette.Night.WithAlpha(0.75f), Text(continent.Name, TextStyles.Strong)).Padded(24, 8), () => map.SelectContinent(number))
                .Floating(Anchor.Centre, label.X, label.Y);
        });
        // Names go last, so a label that lies over a neighbour's reach still selects its own
        // continent.
        var world = Stack([Image(MapArt.Sea, MapArt.SeaWidth), .. lands, .. reaches, .. names]).Sized(MapArt.SeaWidth, MapArt.SeaHeight);
        return Page("World Map", BackButton(map.Back), world, map);
    });

    public static Template Countries { get; } = new("CountrySelectionMenu", () =>
    {
        var buttons = Grid(5, Enumerable.Range(0, MostCountries).Select(_ =>
            Make("Country", new Picture { Width = MapFlags.Width, Height = MapFlags.Height }, new CountrySelectionButtonListener())));
        // Takes the grid's node and the whole flag list, not one continent's share of it.
        var picker = new CountrySelectionMenuListener { countryButtonsParent = buttons.Node, Flags = Flags };
        return Page("Choose an opponent", BackButton(picker.Back), buttons, picker);
    });

    public static Template TwoTeams { get; } = new("TwoTeamPicker", () =>
    {
        // Repeated teams are dropped, so stepping does not meet the same entry twice. The starting
        // logos need at least two badges.
        var picker = new TeamSelectionManager
        {
            arrayOfTeamLogo = [.. ControllerScript.getArrayOfTeams().Distinct()],
            team1Logo = Icon(Badges.All[0], 360),
            team2Logo = Icon(Badges.All[1], 360),
        };
        var versus = Text("VS", TextStyles.Hero.In(Palette.Gold));
        return Page("Choose the teams", BackButton(picker.Back), Row(Side("You", 1, picker.team1Logo), versus, Side("Opponent", 2, picker.team2Logo)), picker);

        // The side, 1 or 2, tells the picker which team to step. The logo must be the same picture
        // the picker holds, or its changes would not show.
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
        // Being a child of the drawer, the knob hangs past its right edge and moves with it.
        var knob = KeyButton("Knob", Palette.Action, null, arrow).Sized(80, 120).Floating(Anchor.Right, 80, 0);
        var drawer = Panel(Icon(Logo.Emblem, 200), Stack(rate).Tall(ButtonHeight), knob).Sized(360, 480);
        var panel = new MoreGamesSlidingMenuManager
        {
            knobArrowSprite = arrow.Node,
            slidingBackground = drawer.Node,
            transparentBackgroudImage = Dimmer().Arranged(box => box.BlocksPointer = true).Node,
            Buttons = [rate.Node],
        };
        // Tied last: the panel needs the drawer, the drawer needs the knob and the rate button,
        // and their handlers belong to the panel.
        knob.OnClick(panel.KnobClicked);
        rate.OnClick(panel.RateClicked);
        return Screen(ScreenLayer.Dialog, panel.transparentBackgroudImage, Stack(drawer).Floating(Anchor.Left, -25, 0), panel);
    }
}
