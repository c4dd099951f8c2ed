/*
 * Runs the wheel of fortune from the offer to the prize. UpdateUI picks the items on offer and
 * unlocks the wheel after a gift or an ad. TurnWheel then takes one spin and draws the result at
 * once; OnFrame only plays the turn towards that angle, and Finish reads the prize from it. Prizes
 * go either to PurchaseProperty or to the coin balance, and OnRewardCoinsComplete shows the gain.
 * The number of spins lives in the stored Spins, which the buttons and the lock follow.
 */
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Menus;

/// <summary>
/// The wheel of fortune: six sectors, three of coins and three of look items, a spin of five turns and a sector that slows over 4 s.
/// A look sector offers the first item of its kind not owned, or coins once all are.
/// </summary>
public sealed partial class FortuneWheelManager : Component
{
    const float SpinSeconds = 4, DeltaSeconds = 1;
    /// <summary>
    /// 1800 degrees are five turns of 360, and 60 is one of six sectors.
    /// </summary>
    const int FullTurns = 1800, SectorAngle = 60, CoinsForAnOwnedKind = 1200, FlyingCoins = 10;

    public static FortuneWheelManager? instance;

    bool _isStarted;
    float _finalAngle, _startAngle, _currentLerpRotationTime;
    /// <summary>
    /// Whether the button has been set up for a spin. While it is false, OnFrame calls
    /// ShowSpinButton each frame, which is how new spins are noticed.
    /// </summary>
    bool spinButtonAvailable;
    /// <summary>
    /// The balance that the label shows, and the last award, which OnRewardCoinsComplete reads.
    /// </summary>
    int CurrentCoinsAmount, cur_awardcoins;
    /// <summary>
    /// The items on offer, chosen by UpdateUI and handed over by GiveLook, so that the prize is the
    /// one pictured.
    /// </summary>
    int hairIndex, beardIndex, outfitIndex;
    int _lastTick;

    public required SceneObject Circle { get; init; }
    public required Button TurnButton { get; init; }
    public required Button adButton { get; init; }
    public required Button crossButton { get; init; }
    public required SceneObject lockSpin { get; init; }
    public required SceneObject spinHand { get; init; }
    public required SceneObject tapToSpin_txt { get; init; }
    public required SceneObject tapToContinueBtn { get; init; }
    public required Label remainingTime { get; init; }
    public required Label availableSpins { get; init; }
    public required Label CurrentCoinsText { get; init; }
    public required Label CoinsDeltaText { get; init; }
    public required ParticleBox confetti { get; init; }
    public required Speaker tick { get; init; }

    /// <summary>The look sectors' images; each one's first child is its caption.</summary>
    public required Picture activeHair { get; init; }
    public required Picture activeBeard { get; init; }
    public required Picture activeOutfit { get; init; }

    /// <summary>By item number.</summary>
    public required IReadOnlyList<Texture> hair { get; init; }
    public required IReadOnlyList<Texture> beard { get; init; }
    public required IReadOnlyList<Texture> outfits { get; init; }
    public required Texture coinSprite { get; init; }

    /// <summary>Whether the wheel is turning now.</summary>
    public bool IsSpinning => _isStarted;

    /// <summary>The resting angle of the last spin, as a whole number of degrees; 0 before any.</summary>
    public int LastRest { get; private set; }

    float WheelAngle
    {
        get => Circle.LocalAngles.Z;
        set => Circle.LocalAngles = new Vector3(0, 0, value);
    }

    public void UpdateUI()
    {
        outfitIndex = Offer(Charactaristic.Outfit, outfits, activeOutfit);
        beardIndex = Offer(Charactaristic.Beard, beard, activeBeard);
        hairIndex = Offer(Charactaristic.Hair, hair, activeHair);
        tapToSpin_txt.Active = Spins.Read() > 0;
        // A gift adds a spin only when none is left; otherwise its flag is just cleared. The ad's
        // flag waits for a refresh without a gift, and its branch changes only the display.
        if (GameConstants.GiveSpin && Spins.Read() == 0)
        {
            Spins.Write(1);
            (lockSpin.Active, tapToSpin_txt.Active, GameConstants.GiveSpin, tapToContinueBtn.Active) = (false, true, false, true);
        }
        else if (GameConstants.GiveSpin)
            GameConstants.GiveSpin = false;
        else if (fromReward)
            (lockSpin.Active, tapToSpin_txt.Active, fromReward, tapToContinueBtn.Active) = (false, true, false, true);

        adButton.Node.Active = false;
        CurrentCoinsAmount = GameConstants.getCoins();
        CurrentCoinsText.Text = Numerals.Of(CurrentCoinsAmount);
        availableSpins.Text = Numerals.Of(Spins.Read());
    }

    public void TurnWheel()
    {
        // Each spin starts from 0, as _startAngle assumes.
        WheelAngle = 0;
        if (Spins.Read() >= 1)
        {
            MyHapticsCallbacks.Vibrate();
            (crossButton.Interactable, TurnButton.Interactable, adButton.Interactable) = (false, false, false);
            _currentLerpRotationTime = 0;
            // The spin is paid for before the wheel moves, so leaving midway doesn't give it back.
            Spins.Write(Spins.Read() - 1);
            availableSpins.Text = Numerals.Of(Spins.Read());
            // After the last spin the flag falls, so that OnFrame goes back to ShowSpinButton and
            // the ad is offered.
            if (Spins.Read() == 0 && spinButtonAvailable)
                (remainingTime.Text, spinButtonAvailable) = ("spin used.", false);
            // Draws 60 to 360 in steps of 60. A draw of 240 gives a final angle of -2040, which
            // rests at -240 and pays 1000 coins.
            var drawn = SectorAngle * Dice.Rules.Int(1, 7);
            (_isStarted, _startAngle, _finalAngle, _lastTick) = (true, 0, -(drawn + FullTurns), 0);
            Run(HideCoinsDelta());
        }

        // Read again after the payment, so the lock already shows while the last spin is turning.
        if (Spins.Read() <= 0)
            (lockSpin.Active, tapToSpin_txt.Active, tapToContinueBtn.Active) = (true, false, false);
    }

    public void watchVideo() => PluginCallBacksManager.RequestReward(AdRewardStates.SpinWheel);

    public void backButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        InstantiateMenuManager.InstantiateMenu(MenuName.S_welcomeMenu, true);
        Node.Root.Destroy();
    }

    /// <summary>
    /// Books the coins and remembers the amount. OnRewardCoinsComplete shows that amount, so it has
    /// to come after.
    /// </summary>
    public void RewardCoins(int amount)
    {
        cur_awardcoins = amount;
        GameConstants.updateCoins(GameConstants.getCoins() + amount);
        HeaderBarListener.ShowNewBalance();
    }

    /// <summary>
    /// Touches only what is displayed; the balance must have been updated before.
    /// </summary>
    public void OnRewardCoinsComplete()
    {
        CurrentCoinsAmount += cur_awardcoins;
        CoinsDeltaText.Text = Numerals.Gain(cur_awardcoins);
        CoinsDeltaText.Node.Active = true;
        Run(HideCoinsDelta());
    }

    static partial void OnSpinPaid() => instance.IfExists()?.UpdateUI();

    protected override void OnCreated()
    {
        instance = this;
        UpdateUI();
    }

    protected override void OnFirstFrame() => lockSpin.Active = Spins.Read() <= 0;

    protected override void OnFrame()
    {
        if (!spinButtonAvailable)
            ShowSpinButton();
        TurnButton.Interactable = !_isStarted;
        if (!_isStarted)
            return;

        _currentLerpRotationTime += Clock.Delta;
        // Once the 4 s have passed no further step is taken, and Finish sets the exact angle.
        if (_currentLerpRotationTime > SpinSeconds || WheelAngle == _finalAngle)
        {
            Finish();
            return;
        }

        var u = _currentLerpRotationTime / SpinSeconds;
        // Eases in and out, with no speed at either end: a quarter of the time covers about 0.10
        // of the way, half of it 0.5.
        var share = Math.Clamp(u * u * u * (u * (6 * u - 15) + 10), 0, 1);
        WheelAngle = _startAngle + (_finalAngle - _startAngle) * share;
        // Takes the calculated angle, which runs on past full turns, so the peg number keeps
        // rising for the whole spin.
        Tick(_startAngle + (_finalAngle - _startAngle) * share);
    }

    void ShowSpinButton()
    {
        if (Spins.Read() <= 0)
        {
            (adButton.Node.Active, spinHand.Active, TurnButton.Interactable) = (true, false, false);
            TurnButton.Node.Get<Box>().Opacity = 0.5f;
            return;
        }

        (spinButtonAvailable, TurnButton.Interactable, adButton.Node.Active, spinHand.Active) = (true, true, false, true);
        TurnButton.Node.Get<Box>().Opacity = 1;
        remainingTime.Text = "spin available";
    }

    /// <summary>A click each time a peg between two sectors passes the pointer.</summary>
    void Tick(float angle)
    {
        // Half a sector is added because pegs stand midway between resting angles: -29 gives 0,
        // -30 gives 1 and -90 gives 2. Several pegs passed in one frame make one click.
        var peg = (int)MathF.Floor((-angle + SectorAngle / 2f) / SectorAngle);
        if (peg == _lastTick)
            return;
        _lastTick = peg;
        tick.Play();
    }

    void Finish()
    {
        (_currentLerpRotationTime, _isStarted) = (SpinSeconds, false);
        // C#'s remainder keeps the sign, so -1860 rests at -60; the cases in GivePrize are
        // negative for that reason.
        LastRest = (int)(_finalAngle % 360);
        GivePrize(LastRest);
        Run(HideCoinsDelta());
        (crossButton.Interactable, TurnButton.Interactable, adButton.Interactable) = (true, true, true);
        WheelAngle = _finalAngle;
    }

    void GivePrize(int rest)
    {
        switch (rest)
        {
            case -60: GiveLook(Charactaristic.Hair, hairIndex, activeHair); break;
            case -120: GiveCoins(1500); break;
            case -180: GiveLook(Charactaristic.Beard, beardIndex, activeBeard); break;
            case -240: GiveCoins(1000); break;
            case -300: GiveLook(Charactaristic.Outfit, outfitIndex, activeOutfit); break;
            // A draw of 360 rests at 0 and ends here.
            default: GiveCoins(500); break;
        }

        confetti.Play();
    }

    void GiveLook(Charactaristic kind, int index, Picture image)
    {
        // Offer shows the coin picture once a kind is all owned, so the picture tells whether the
        // index means an item.
        if (image.Texture == coinSprite)
            GiveCoins(CoinsForAnOwnedKind);
        else
            PurchaseProperty(kind, index);
    }

    void GiveCoins(int amount)
    {
        RoyalCollectingController._instance.IfExists()?.CollectItemByRewardedAd(FlyingCoins);
        GameConstants.updateCoins(GameConstants.getCoins() + amount);
        HeaderBarListener.ShowNewBalance();
        // Set before the call below, which adds it to the shown total and displays it as the gain.
        cur_awardcoins = amount;
        OnRewardCoinsComplete();
    }

    /// <returns>The number of the item on offer.</returns>
    int Offer(Charactaristic kind, IReadOnlyList<Texture> pictures, Picture image)
    {
        var caption = image.Node.Children[0].GetBelow<Label>();
        // The default is -1 because 0 is a real item; an empty list of pictures also counts as all
        // owned.
        var number = Enumerable.Range(0, pictures.Count).FirstOrDefault(item => !IsPurchased(kind, item), -1);
        if (number < 0)
        {
            (image.Texture, caption.Text) = (coinSprite, Numerals.Of(CoinsForAnOwnedKind));
            // Only a filler: with the coin picture set, GiveLook pays coins and never uses the
            // number.
            return 0;
        }

        (image.Texture, caption.Text) = (pictures[number], "NEW");
        return number;
    }

    /// <summary>
    /// Waits a second before hiding the label, so a gain shown just before stays readable.
    /// </summary>
    IEnumerable<Wait> HideCoinsDelta()
    {
        yield return Wait.Seconds(DeltaSeconds);
        CoinsDeltaText.Node.Active = false;
    }
}
