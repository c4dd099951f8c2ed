
/*
 * The team page and its rank-up popup are built as one tree and handed to a single
 * PlayerRankingManager. The order matters: positions, decks, buttons and popup are made first
 * because the manager takes them as fields, and the clicks are attached afterwards because they
 * call the manager. Position makes two rows through Footballer, and Deck returns a card with its
 * face, so that the manager can reach both. The popup is a child of the page and starts inactive.
 */
namespace Brisola.Resources.Screens;

/// <summary>The team on a tactics board, a footballer to each row, beside the rank and the formation; and the rank-up popup.</summary>
public static class RankScreen
{
    /// <summary>
    /// Each formation adds up to four with one line of two, so no position needs more than the two
    /// footballers that Position builds.
    /// </summary>
    static readonly string[] Formations = ["2 - 1 - 1", "1 - 2 - 1", "1 - 1 - 2"];

    public static SceneObject Build()
    {
        var (defender, centre, attacker) = (Position("DEFENCE"), Position("MIDFIELD"), Position("ATTACK"));
        var (deck1, face1) = Deck(1, Palette.Cyan, Icons.Star, Reward(Icons.CoinPile, "+100"), Reward(Icons.Star, "+2"));
        var (deck2, face2) = Deck(2, Palette.Violet, Glyphs.Video, Reward(Icons.CoinPile, "+100"), Reward(Icons.Star, "+4"), Reward(Icons.Rank, "Formation"));
        // All four buttons are built active in one row. The manager gets each node by itself and
        // the row as buttonHolder, so it can switch them singly or together.
        var (collect, claim, close, watch) = (PrimaryButton("Turn the card"), PrimaryButton("Claim", glyph: Glyphs.Check),
            PlainButton("No thanks").OnKeys(Key.Escape), AdButton("Turn the next"));
        var buttons = Row(close, collect, claim, watch).Spaced(24);
        var (popupRank, collected) = (Text("1", TextStyles.Title), Text("Reward collected!", TextStyles.Heading.In(Palette.Lime)));
        var (coins, stars) = (CoinPop.Coins(), CoinPop.Stars());
        // The button row and the collected message share one stack of fixed height, so the message
        // can take the row's place without changing the panel's height.
        var popup = ModalScreen(ScreenLayer.Dialog, Dimmer(),
                Panel(Text("RANK UP!", TextStyles.Title.In(Palette.Gold)),
                        RankBadge(popupRank, 170),
                        Row(deck1, deck2).Spaced(48),
                        Stack(buttons, collected).Tall(ButtonHeight),
                        coins, stars)
                    .Wide(1100).Animated(Flourish.PopIn))
            .Festive().Named("RankPopup").Inactive();

        // The formation label has a fixed width of 260, which keeps the stepper buttons on either
        // side of it still while the text changes.
        var rank = new PlayerRankingManager
        {
            defender = defender,
            centerForward = centre,
            attacker = attacker,
            playerSprites = TeamArt.Portraits,
            formationTxt = Text("", TextStyles.Heading).Wide(260),
            teamRank = Text("0", TextStyles.Hero),
            formations = Formations,
            nextBtn = PrimaryButton("Next", glyph: Glyphs.Next).Node,
            rankPopup = popup,
            rankPopupTeamRank = popupRank,
            cardDeck1 = deck1,
            cardDeck2 = deck2,
            cardDeck1Collected = face1,
            cardDeck2Collected = face2,
            buttonHolder = buttons.Node,
            collectBtn = collect.Node,
            closeBtn = close.Node,
            collectRWButton = watch.Node,
            claimBtn = claim.Node,
            rewardCollectedTxt = collected.Node,
            coinsSpawnManager = coins,
            starsSpawnManager = stars,
        };
        close.OnClick(rank.OnClick_CloseBtn);
        collect.OnClick(rank.OnClick_CollectCardDeck);
        claim.OnClick(rank.OnClick_RankItemClaim);
        watch.OnClick(rank.OnClick_RewardCollectCard);

        // Attack is at the top and defence at the bottom, so the team plays up the board.
        var board = Make("Board", new Picture { Texture = TeamArt.Board, Width = 900, Height = 744 },
            Column(attacker.Node, centre.Node, defender.Node).Spaced(32).Pinned(Anchor.Centre));
        var side = Panel(
                Text("TEAM RANK", TextStyles.Caption),
                RankBadge(rank.teamRank, 220),
                Paragraph("Raise the deciding footballer of every position two levels above the rank to rank up.", TextStyles.Note),
                Plate(Palette.Sunken, Icon(Icons.Star, 44), Paragraph("Every goal earns as many stars as your rank.", TextStyles.Small, Align.Start).Growing())
                    .FullWidth(),
                Text("FORMATION", TextStyles.Caption),
                Row(Stepper(isForward: false, rank.OnClick_PreviousFormation, 76), rank.formationTxt, Stepper(isForward: true, rank.OnClick_NextFormation, 76))
                    .Spaced(12))
            .Spaced(16).Wide(600);
        // The next button was stored as a bare node, so its click is attached here, as it goes
        // into the footer.
        return Page("Team rank", BackButton(rank.OnClick_Back), Row(board, side).Spaced(56), rank, popup, Footer(rank.nextBtn.OnClick(rank.OnClick_Next)));
    }

    /// <summary>
    /// Takes the label from the caller, who also gives it to the manager to write the rank in.
    /// Everything scales with size: at 220 the sunburst is 308 wide and the number is shifted by
    /// 8.8 to sit well on the shield.
    /// </summary>
    static Box RankBadge(Label rank, float size) => Stack(
        Icon(RewardArt.Sunburst, size * 1.4f, Palette.Gold.WithAlpha(0.45f)).Animated(Flourish.Spin),
        Icon(TeamArt.RankShield, size),
        rank.Shifted(0, size * 0.04f));

    static PlayerPositionObject Position(string name)
    {
        // Footballer returns details that are already attached to their rows, which is why their
        // Node can be read below for both the layout and the player boxes.
        PlayerRankDetail[] rows = [Footballer($"{name} 1"), Footballer($"{name} 2")];
        return Column(Pill(Palette.Night.WithAlpha(0.6f), Text(name, TextStyles.Caption.In(Palette.White))), Row(rows[0].Node, rows[1].Node).Spaced(24))
            .Spaced(8).Named(name).Node
            .Add(new PlayerPositionObject { playerBox1 = rows[0].Node, playerBox2 = rows[1].Node, playerRankDetail = rows });
    }

    static PlayerRankDetail Footballer(string row)
    {
        // The button starts without an action because of a circle: the detail needs the button as
        // a field, and the button's action is a method of the detail. The click is attached once
        // both exist.
        var (level, upgrade) = (Text("1", TextStyles.Strong.In(Palette.Night)), KeyButton("Upgrade", Palette.Gold, null));
        var detail = new PlayerRankDetail
        {
            playerName = LeftText("", TextStyles.Small),
            playerImage = Icon(null, 96),
            playerLevel = level,
            upgradeBtn = upgrade,
            levelLabelTxt = Text("L1", TextStyles.Caption.In(Palette.Night)),
        };
        // The label held as playerLevel sits on the upgrade button, next to the star. The level
        // shown under the footballer's name is the other label, levelLabelTxt.
        upgrade.Node.With(Icon(Glyphs.Up, 36, Palette.Night), Icon(Icons.Star, 40), level);
        upgrade.OnClick(detail.OnClick_UpgradePlayer);
        return Plate(Palette.Raised.WithAlpha(0.92f),
                Clickable(detail.playerImage, detail.OnClick_PlayerImage),
                Column(detail.playerName, Pill(Palette.Cyan, detail.levelLabelTxt)).Spaced(4).Packed(Align.Start).Growing(),
                upgrade.Arranged(box => (box.Padding, box.Height) = (new Insets(16, 0, 20, 7), 72)))
            .Padded(12, 10).Spaced(16).Sized(400, 120).Named(row).Node.Add(detail);
    }

    /// <summary>
    /// Takes the full width so that the rewards of a deck line up. A deck 300 wide with a padding
    /// of 20 on each side leaves them 260.
    /// </summary>
    static Picture Reward(Texture icon, string text) =>
        Plate(Palette.Sunken.WithAlpha(0.7f), Icon(icon, 56), Text(text, TextStyles.Small.In(Palette.Gold))).Padded(16, 6).FullWidth();

    /// <summary>
    /// Returns the face beside the deck because the manager keeps it apart, as the deck's collected
    /// side.
    /// </summary>
    static (RankCardDeck Deck, SceneObject Face) Deck(int number, Colour colour, Texture emblem, params IEnumerable<IScenePart?> rewards)
    {
        var face = Make("Face", new Picture { Texture = Surfaces.Slab(Palette.Raised), Flow = Flow.Column, Gap = 12, Padding = 20 }, rewards)
            .Floating(Anchor.Fill).Node;
        // The face comes after the back and fills the same space, so it hides the back whenever it
        // is active. The whole deck starts inactive, and its number goes both into its name and
        // into RankCardDeck.
        var deck = Stack(
                Make("Back", new Picture { Texture = Surfaces.Slab(colour.BlendTo(Palette.Navy, 0.35f)) },
                    Icon(RewardArt.Sunburst, 300, colour.WithAlpha(0.5f)).Animated(Flourish.Spin),
                    Icon(emblem, 120)).Floating(Anchor.Fill),
                face)
            .Named($"Deck{number}").Sized(300, 340).Inactive().Node.Add(new RankCardDeck { deck = number });
        return (deck, face);
    }
}
