namespace Brisola.Providers;

sealed class OfflineAd(AdMode mode, AdRevenue revenue, float cardSeconds, IHouseScreens screens) : IFullScreenAd
{
    public bool IsReady { get; private set; } = true;

    public void Show(AdListener listener)
    {
        var canShow = IsReady && mode is AdMode.Card or AdMode.Instant;
        IsReady = false;
        if (!canShow)
            App.Post(() => listener.Failed?.Invoke("The ad could not be shown"));
        else if (mode == AdMode.Card)
            App.TakeOver(new Card(listener, revenue, cardSeconds, screens));
        else
        {
            Begin(listener, revenue);
            End(listener, isEarned: revenue.Format == AdFormat.Rewarded);
        }
    }

    // Posted one by one, so that a listener that throws cannot keep the later callbacks from coming.
    static void Begin(AdListener listener, AdRevenue revenue)
    {
        App.Post(() => listener.Opened?.Invoke());
        App.Post(() => listener.Paid?.Invoke(revenue));
    }

    static void End(AdListener listener, bool isEarned)
    {
        if (isEarned)
            App.Post(() => listener.Rewarded?.Invoke());
        App.Post(() => listener.Closed?.Invoke());
    }

    /// <summary>Holds the window until its time is up or the player closes it. Only the former earns a reward.</summary>
    sealed class Card : Takeover
    {
        readonly AdListener _listener;
        readonly AdRevenue _revenue;
        readonly float _seconds;
        readonly AdCard _card;
        bool _isDismissed;
        bool _hasEnded;

        public Card(AdListener listener, AdRevenue revenue, float seconds, IHouseScreens screens)
        {
            (_listener, _revenue, _seconds) = (listener, revenue, seconds);
            _card = screens.FullScreenAd(revenue.Format, () => _isDismissed = true);
            _card.ShowTime(seconds, 0);
            Screen = _card.Screen;
        }

        protected override void OnOpened() => Begin(_listener, _revenue);

        protected override void OnFrame()
        {
            // The window goes back a frame after the end, so that the game hears "closed" before it regains the focus.
            if (_hasEnded)
            {
                Close();
                return;
            }

            var isOver = Elapsed >= _seconds;
            _card.ShowTime(MathF.Max(0, _seconds - Elapsed), Elapsed / _seconds);
            _hasEnded = isOver || _isDismissed;
            if (_hasEnded)
                End(_listener, isOver && _revenue.Format == AdFormat.Rewarded);
        }
    }
}
