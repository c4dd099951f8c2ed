using Brisola.Resources.Effects;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Screens;

/// <summary>The wheel of fortune on the left, the spins and the coins on the right, Spin bottom right.</summary>
public static class WheelScreen
{
    const float WheelSize = 700, PrizeSize = 130;

    public static SceneObject Build()
    {
        var (hair, beard, outfit) = (LookSector(), LookSector(), LookSector());
        var circle = Stack(
                Icon(WheelArt.Face, WheelSize),
                Sector(60, hair),
                Sector(120, CoinSector(1500)),
                Sector(180, beard),
                Sector(240, CoinSector(1000)),
                Sector(300, outfit),
                Sector(360, CoinSector(500)))
            .Named("Wheel").Sized(WheelSize, WheelSize);
        var (spin, ad, close) = (PrimaryButton("Spin", glyph: Glyphs.Restart), AdButton("Get a spin"), BackButton());
        var wheel = new FortuneWheelManager
        {
            Circle = circle.Node,
            TurnButton = spin,
            adButton = ad,
            crossButton = close,
            lockSpin = Plate(Palette.Night.WithAlpha(0.92f), Icon(Icons.Lock, 56), Text("Watch an ad for another spin", TextStyles.Small)).Named("SpinLock").Node,
            spinHand = Icon(Glyphs.Hand, 72).Animated(Flourish.Bob).Node,
            tapToSpin_txt = Text("Press Spin to turn the wheel", TextStyles.Note).Node,
            tapToContinueBtn = Sticker("FREE SPIN!", Palette.Lime).Inactive().Node,
            remainingTime = Text("", TextStyles.Small.In(Palette.Cyan)),
            availableSpins = Text("", TextStyles.Hero.In(Palette.Gold)),
            CurrentCoinsText = Text("", TextStyles.Heading.In(Palette.Gold)).Inactive(),
            CoinsDeltaText = Text("", TextStyles.Title.In(Palette.Lime)),
            confetti = ScreenEffects.Confetti(waits: true),
            tick = new Speaker { Sound = SoundBank.Tick },
            activeHair = hair,
            activeBeard = beard,
            activeOutfit = outfit,
            hair = LookArt.Hair,
            beard = LookArt.Beard,
            outfits = LookArt.Outfit,
            coinSprite = Icons.CoinPile,
        };
        spin.OnClick(wheel.TurnWheel);
        ad.OnClick(wheel.watchVideo);
        close.OnClick(wheel.backButtonClicked);

        var (won, kind) = (Icon(null, 180), Text("", TextStyles.Heading.In(Palette.Gold)));
        var card = Tile(Text("YOU WON", TextStyles.Caption.In(Palette.Lime)), Stack(Icon(RewardArt.Glow, 240, Palette.Gold.WithAlpha(0.6f)), won), kind)
            .Named("Won").Padded(40, 20).Floating(Anchor.Centre).Animated(Flourish.PopIn).Inactive();
        var prize = new WheelPrize { Wheel = wheel, Picture = won, Kind = kind, Card = card.Node };
        var stage = Stack(
            Icon(RewardArt.Sunburst, WheelSize * 1.3f, Palette.Gold.WithAlpha(0.35f)).Animated(Flourish.Spin),
            circle,
            // From the wheel's top right corner the coins burst clear of the title and fly to the header above the spins' panel.
            CoinPop.Coins(from: Anchor.TopRight),
            Image(WheelArt.Pointer, 96).Pinned(Anchor.Top).Shifted(0, 44),
            wheel.lockSpin.Pinned(Anchor.Bottom).Shifted(0, -36),
            card).Sized(WheelSize, WheelSize);
        var side = Panel(
                wheel.tapToContinueBtn,
                Text("SPINS LEFT", TextStyles.Caption),
                wheel.availableSpins,
                wheel.remainingTime,
                wheel.CoinsDeltaText,
                wheel.tapToSpin_txt,
                wheel.adButton)
            .Spaced(16).Wide(560);
        // The confetti of a win falls on the backdrop, behind the wheel and the spins' panel, as it does behind a dialog's sheet.
        return PageOver(Layer(Backdrop(), wheel.confetti).Floating(Anchor.Fill), "Wheel of fortune", close, Row(stage, side).Spaced(96), wheel, prize,
                wheel.tick, wheel.CurrentCoinsText, Footer(wheel.spinHand, spin))
            .Named("FortuneWheel");
    }

    /// <summary>A prize turned to its angle: the wheel's own turn by minus that angle brings it under the pointer.</summary>
    static Box Sector(float angle, Picture prize) =>
        Layer(prize.Pinned(Anchor.Top, new Insets(0, 56))).Named($"Sector{angle}").Turned(roll: angle);

    static Picture LookSector() => Icon(null, PrizeSize).With(SectorLabel(Text("NEW", TextStyles.Caption.In(Palette.Lime))));

    static Picture CoinSector(int coins) => Icon(Icons.CoinPile, PrizeSize).With(SectorLabel(Text(Numerals.Of(coins), TextStyles.Caption.In(Palette.Gold))));

    /// <summary>
    /// Hangs under its prize, toward the hub, and stays level as the wheel turns, so that it neither hides the art nor reads upside
    /// down; it stands far enough off for its length to clear the art when it lies across the sector.
    /// </summary>
    static Picture SectorLabel(Label words) => Pill(Palette.Night.WithAlpha(0.8f), words).Named("SectorLabel").Floating(Anchor.Bottom, y: -64).With(new Upright());
}
