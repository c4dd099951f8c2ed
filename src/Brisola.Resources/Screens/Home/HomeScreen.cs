/*
 * Builds the home screen around one MainMenuListener, which holds the buttons, badges and notices
 * and answers the clicks. Mode and TrophyRoom each return a ModeButton: a button together with its
 * marker, notice and pulse. Build first fills the listener, catching the side buttons with As(out
 * ...) on the way, then attaches the handlers, which are the listener's methods, and last lays
 * everything over the team photo.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Resources.Screens;

/// <summary>The game's face: the player's team on the court to the left, the four modes and the rewards to the right.</summary>
public static class HomeScreen
{
    const int CardWidth = 432;
    const int CardHeight = 316;

    // A locked card's notice sits inside the card, clear of its rounded edge.
    const int NoticeWidth = CardWidth - 40;
    /// <summary>
    /// Far wider than its 138 shortcut, so the bubble hangs over the neighbours.
    /// </summary>
    const int TrophyNoticeWidth = 460;
    const int BubbleHeight = 124;
    /// <summary>
    /// Six shortcuts with gaps of 12 take 6 * 138 + 5 * 12 = 888, close to the two columns of cards
    /// below which they stand, 2 * 432 = 864 plus their gap.
    /// </summary>
    const int ShortcutWidth = 138, ShortcutHeight = 152;
    const int WelcomeGiftWidth = 368;
    const int WordmarkWidth = 480;

    // The darkened side behind the cards, as wide as the cards and their margin.
    const int CardsScrimWidth = 1060;

    public static SceneObject Build()
    {
        // Initialisers run from top to bottom, so trophyRoom must stay above SideButtons, which
        // reads trophies.Button.
        var home = new MainMenuListener
        {
            Challenge = Mode("Challenges", "39 trick-shot levels", Illustrations.Challenges),
            QuickMatch = Mode("Quick Match", "Five a side", Illustrations.QuickMatch, "Claim the level 10 trophy", "Win challenge 10, then claim its trophy"),
            Penalties = Mode("Penalties", "Flick and save", Illustrations.Penalties, "Win a quick match", "Win a quick match to open the penalties"),
            Career = Mode("Career", "Cups and the league", Illustrations.Career, "Win challenge 10", "Reach challenge 10 to start your career"),
            trophyRoom = TrophyRoom().As(out var trophies),
            SideButtons =
            [
                Shortcut("Shop", Icons.Shirt).As(out var shop),
                Shortcut("Rank", Icons.Rank).As(out var rank),
                trophies.Button,
                Shortcut("Wheel", Icons.Wheel).As(out var wheel),
                Shortcut("Gift", Icons.Gift).As(out var gift),
                IconButton("Settings", Glyphs.Settings).As(out var settings),
            ],
            SideButtonsNote = Text("", TextStyles.Note).Floating(Anchor.Bottom, y: -44).Inactive(),
            freeGiftDisableIcon = Icon(Icons.Lock, 48).Floating(Anchor.TopRight, 8, 12).Node.Inactive(),
            newGiftDot = Sticker("FREE", Palette.Lime).Padded(12, 2).Floating(Anchor.TopRight, 12, 14).Node,
            adTag = Pill(Palette.Violet, Icon(Glyphs.Video, 32)).Padded(12, 2).Floating(Anchor.TopRight, 12, 14).Node,
            soundCross = Make("Muted", new Picture { Texture = Surfaces.Key(Palette.Coral) }, Icon(Glyphs.SoundOff, 50).Shifted(0, 3)).Floating(Anchor.Fill).Node,
            loadingImage = TitleScreens.Loading().Inactive(),
            WelcomeGiftButton = KeyButton("Welcome gift", Palette.Gold, null, Icon(Icons.Gift, 64), Text("Welcome gift", TextStyles.Strong.In(Palette.Night)))
                .Sized(WelcomeGiftWidth, ButtonHeight).Animated(Flourish.Bob).Node,
        };
        // A refused press on a side button, or on the Challenge or Career card, leads to the
        // shared note. Quick Match and Penalties are not in this list, and neither is Awards,
        // which the listener does not hold.
        foreach (var dead in home.SideButtons.Append(home.Challenge.Button).Append(home.Career.Button))
            dead.Refused += home.PointAtSideButtonsNote;
        var modes = Grid(2,
            home.Challenge.OnClick(home.ChallengeModeClicked),
            home.QuickMatch.OnClick(home.OpenQucikGame),
            home.Penalties.OnClick(home.penaltyButtonClicked),
            home.Career.OnClick(home.PlayButtonClicked));
        // The shortcuts caught above are placed here, so SideButtons and the row share the same
        // objects. The gift's dot and ad tag sit at the same spot in its corner, so they would
        // cover each other if shown together. The note floats and takes no place in the row.
        var shortcuts = Row(
            shop.OnClick(home.OpenPlayerShop),
            rank.OnClick(home.OpenTeamRank),
            home.trophyRoom.OnClick(home.OpenTrophiesCollection),
            Shortcut("Awards", Icons.Medal).OnClick(home.openPlayersAchievementMenu),
            wheel.OnClick(home.OpenFortunewheel),
            gift.OnClick(home.OpenGift).With(home.newGiftDot, home.adTag, home.freeGiftDisableIcon),
            home.SideButtonsNote).Spaced(12);
        // The muted picture fills the whole sound button, so showing or hiding that one node is
        // enough to change how the button looks.
        var corner = Row(
            settings.OnClick(home.SettingsButtonClicked),
            IconButton("Sound", Glyphs.SoundOn, home.MusicStatus).With(home.soundCross),
            home.WelcomeGiftButton.OnClick(home.OpenWelcomeGift)).Spaced(16);

        // The parts run from back to front: the photo, the scrims that darken it, the controls,
        // and last the loading picture, which has to cover them all. Moving it up the list would
        // leave controls showing through.
        return ModalScreen(ScreenLayer.Page, home,
            TeamPhoto(),
            EdgeScrim(),
            SideScrim(CardsScrimWidth),
            Image(Logo.Wordmark, WordmarkWidth).Pinned(Anchor.TopLeft, new Insets(Edge, 28)),
            Column(modes, shortcuts).Pinned(Anchor.Right, Edge).Shifted(0, -38).Animated(Flourish.RiseIn),
            corner.Pinned(Anchor.BottomLeft, Edge),
            Hotkey(Key.Escape, () => App.Quit("Escape on the home screen")),
            home.loadingImage).Tagged(Tags.MainMenu);
    }

    /// <summary>
    /// Own players 0 to 3 and the keeper make up the side of five.
    /// </summary>
    static SceneObject TeamPhoto() => MenuStage.Spotlit(2, 15,
        MenuStage.Viewpoint(new(1.33f, 1.1f, -5.6f), pitch: 1.4f, fieldOfView: 31),
        MenuStage.Halo(Palette.Cyan, -1.8f),
        Footballers.Own(0).Posing(ShowClips.FootOnBall, 0, -0.2f, turn: -18),
        Footballers.Own(1).Posing(ShowClips.ArmsCrossed, -0.8f, 0.45f, turn: -32),
        Footballers.Own(2).Posing(ShowClips.ArmsCrossed, 0.5f, 0.6f, turn: 8),
        Footballers.Own(3).Posing(ShowClips.LineUp, -1.64f, 1.4f, turn: -34),
        Footballers.Keeper(isOwn: true).Posing(ShowClips.LineUp, 0.98f, 1.5f, turn: 14));

    /// <summary>
    /// A null opensBy means the mode is open from the start: it gets the "PLAY NEXT" marker and no
    /// lock. Any other value gives a lock with that text and no marker, so a card has exactly one
    /// of the two. Challenges, for example, has a marker but neither lock nor notice, while Career
    /// has a lock and a notice but no marker. Code that uses a ModeButton must allow for these
    /// nulls.
    /// </summary>
    static ModeButton Mode(string title, string subtitle, Texture picture, string? opensBy = null, string? notice = null)
    {
        var card = Card(title, subtitle, picture, CardWidth, CardHeight);
        var mode = new ModeButton
        {
            Button = card,
            Pulse = Tweener.Pulse(to: 1.03f).Off(),
            Lock = opensBy is null ? null : CardLock(opensBy).Node,
            Notice = notice is null ? null : Bubble(notice, NoticeWidth).Floating(Anchor.Centre, y: 40).Node,
            Marker = opensBy is null ? Sticker("PLAY NEXT", Palette.Lime).Pinned(Anchor.TopRight, 16).Node : null,
        };
        // The ModeButton and its pulse are attached to the card as well, so they belong to the
        // same scene object as the button they serve.
        card.With(mode.Lock, mode.Marker, mode.Notice, mode.Pulse, mode);
        return mode;
    }

    /// <summary>
    /// Gives a shortcut the same shape as a mode card, but sets no Lock. The notice starts hidden
    /// and the pulse off, as in Mode.
    /// </summary>
    static ModeButton TrophyRoom()
    {
        var room = new ModeButton
        {
            Button = Shortcut("Trophies", Icons.Trophy),
            Pulse = Tweener.Pulse(to: 1.1f).Off(),
            Notice = Bubble("Reach challenge 10 to open the trophy room", TrophyNoticeWidth).Floating(Anchor.Top, y: 140).Node,
            Marker = Sticker("NEW", Palette.Gold).Padded(12, 2).Floating(Anchor.TopRight, 12, 14).Node,
        };
        room.Button.With(room.Marker, room.Notice, room.Pulse, room);
        return room;
    }

    /// <summary>
    /// Comes without a handler; the caller adds one with OnClick.
    /// </summary>
    static Button Shortcut(string name, Texture icon) =>
        KeyButton(name, Palette.Raised, null, Icon(icon, 84), Text(name, TextStyles.Small)).Flowing(Flow.Column).Spaced(0).Sized(ShortcutWidth, ShortcutHeight);

    /// <summary>
    /// Starts inactive, so a notice stays hidden until something activates it. The height is fixed,
    /// so a longer text needs a wider bubble.
    /// </summary>
    static Picture Bubble(string text, float width) =>
        Plate(Palette.Gold, Paragraph(text, TextStyles.Small.In(Palette.Night)).Growing()).Sized(width, BubbleHeight).Animated(Flourish.PopIn).Inactive();
}
