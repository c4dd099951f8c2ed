/*
 * Two scenes are put together here in code, and the labels and pictures left empty in them are
 * also handed to a controller, which holds the very objects that are shown. Alert gives its card
 * to an AchievementDialogManager, and List gives its page to an AchievementsMenuListener. Both
 * take the titles from Achievements and the medallions from AchievementArt.All, matched by
 * position alone, so the two must keep the same order.
 */
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Screens;

/// <summary>The toast of an achievement just earned, and the screen of all ten with the player's level and share of wins.</summary>
public static class AchievementScreens
{
    /// <summary>In the order of the achievements' names.</summary>
    static readonly (string Title, string Task)[] Achievements =
    [
        ("Door opener", "Unlock the knockout"),
        ("Cup opener", "Unlock the mini cup"),
        ("Honours even", "Draw a match"),
        ("Lucky seven", "Score 7 goals"),
        ("Double figures", "Score 10 goals"),
        ("Ten up", "Win 10 matches"),
        ("On fire", "Win 5 matches in a row"),
        ("Last one standing", "Win the knockout"),
        ("League champions", "Win the league"),
        ("Rich list", "Hold 1,000 coins"),
    ];

    public static SceneObject Alert()
    {
        var toast = new AchievementDialogManager
        {
            Medallions = AchievementArt.All,
            Titles = [.. Achievements.Select(achievement => achievement.Title)],
            Medallion = Icon(null, 112),
            Title = LeftText("", TextStyles.Heading),
            background = Stack().Node,
        };
        // The whole card is one key, so a tap anywhere on it opens the achievement menu.
        var card = KeyButton("Achievement", Palette.Raised, toast.OpenAchievementMenu,
                Stack(Icon(RewardArt.Glow, 150, Palette.Gold.WithAlpha(0.7f)), toast.Medallion),
                Column(LeftText("ACHIEVEMENT UNLOCKED", TextStyles.Caption.In(Palette.Gold)), toast.Title, LeftText("Tap to see them all", TextStyles.Note))
                    .Spaced(2).Packed(Align.Start))
            .Padded(new Insets(24, 12, 48, 18));
        // The background starts as an empty stack and gets its card only now, because the card's
        // action is a method of toast, so toast has to exist before the card can be made.
        toast.background.With(card).Pinned(Anchor.Top, new Insets(Edge, Edge + ButtonHeight + 16));
        return Screen(ScreenLayer.Toast, toast, toast.background, new ClearOfTitles { Notice = toast.background.Get<Box>() });
    }

    public static SceneObject List()
    {
        // Made into an array at once because the listener and the medals must hold the same
        // pictures. A lazy query would make new ones each time it was read.
        Picture[] ticks = [.. Achievements.Select(_ => Icon(null, 56).Floating(Anchor.Right, -24))];
        // The bar itself goes into the panel, while its fill goes to the listener as
        // progressSlider.
        var bar = Bar(Palette.Lime, 480, out var fill, height: 40);
        var list = new AchievementsMenuListener
        {
            achievementsStatusArrary = ticks,
            Tick = AchievementArt.Tick,
            achievementsLabel = Text("", TextStyles.Title.In(Palette.Gold)),
            levelLabel = Text("", TextStyles.Heading),
            totalMatchesPlayed = Text("", TextStyles.Title),
            totalMatchesWon = Text("", TextStyles.Title.In(Palette.Lime)),
            increaseLevel = Paragraph("", TextStyles.Small.In(Palette.Muted)),
            percentageSliderLabel = Text("0%", TextStyles.Heading.In(Palette.Lime)),
            progressSlider = fill,
            progressIncreaseSound = new Speaker { Sound = SoundBank.Tick },
        };
        // The index ties a row to its medallion and its tick, so a row added to Achievements also
        // needs an entry in AchievementArt.All.
        var medals = Grid(2, Achievements.Select((achievement, index) => Medal(AchievementArt.All[index], achievement, ticks[index]))).Spaced(20);
        // The column is kept 480 wide inside a panel of 560: the bar and the win share row are set
        // to 480, and the two figures come to the same.
        var progress = Panel(
                Text("YOUR PROGRESS", TextStyles.Caption),
                list.achievementsLabel,
                Text("achievements", TextStyles.Note),
                Pill(Palette.Raised, Icon(Icons.Medal, 48), list.levelLabel).Padded(28, 8),
                Row(Figure("PLAYED", list.totalMatchesPlayed), Figure("WON", list.totalMatchesWon)).Spaced(16),
                Row(Text("WIN SHARE", TextStyles.Caption), Spring(), list.percentageSliderLabel).Wide(480),
                bar,
                list.increaseLevel,
                IconButton("Help", Glyphs.Help, list.progressBarHelpButton, 76).Floating(Anchor.TopRight, 24, 24))
            .Spaced(16).Wide(560);
        return Page("Achievements", BackButton(list.backButtonClicked), Row(medals, progress).Spaced(40), list, list.progressIncreaseSound);
    }

    static Picture Medal(Texture medallion, (string Title, string Task) achievement, Picture tick) =>
        Plate(Palette.Raised,
                Icon(medallion, 104),
                Column(LeftText(achievement.Title, TextStyles.Strong), LeftText(achievement.Task, TextStyles.Note)).Spaced(2).Packed(Align.Start).Growing(),
                tick)
            .Named(achievement.Title).Sized(580, 124);

    /// <summary>
    /// Two of these with the gap of 16 between them make 232 + 16 + 232 = 480, the width of the
    /// progress bar.
    /// </summary>
    static Picture Figure(string caption, Label amount) => Tile(Text(caption, TextStyles.Caption), amount).Wide(232);
}
