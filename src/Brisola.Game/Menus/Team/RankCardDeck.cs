/*
 * Animates one deck of the popup by scaling its node and reports its progress to the ranking
 * screen found above it. Enabling the component deals the deck, and the end of the deal offers the
 * collect button. SetTrigger then replaces whatever is running with a turn or a departure. Three
 * flags let each report through once, until the popup's disable event clears them.
 */
namespace Brisola.Game.Menus;

/// <summary>
/// A deck of the rank-up popup. It is dealt when shown, and turns or leaves on a trigger; at its moments it tells the screen,
/// each moment once until the popup closes.
/// </summary>
public sealed class RankCardDeck : Component
{
    public const string CollectCard = "CollectCard", CollectReverse = "CollectReverse", CardDeckClose = "CardDeckClose";

    const float DealSeconds = 0.45f, HalfTurnSeconds = 0.22f, CloseSeconds = 0.3f;

    bool eventFlag1, eventFlag2, eventFlag3;

    /// <summary>The screen that holds it.</summary>
    public PlayerRankingManager rankingManager => Node.FindAbove<PlayerRankingManager>()!;

    /// <summary>1 or 2.</summary>
    public required int deck { get; init; }

    public void SetTrigger(string trigger)
    {
        // The running routine and its tweens stop together, or the old one would go on scaling the
        // node against the new. A deal cut short here no longer reaches its call for the collect
        // button.
        StopRoutines();
        Tween.StopAll(Node);
        // CollectReverse makes the same turn but reports nothing, and a trigger that is neither of
        // the two turns, CardDeckClose included, shrinks the deck away.
        Run(trigger switch
        {
            CollectCard => Turn(revealed: () => TurnOnCollectedCard(deck), then: () => DeckCollectionEnd(deck)),
            CollectReverse => Turn(revealed: null, then: null),
            _ => Leave(),
        });
    }

    public void TurnOnCollectedCard(int number)
    {
        if (eventFlag1)
            return;
        eventFlag1 = true;
        rankingManager.OnCardDeckCollected(number);
    }

    public void TurnOnCollectButton(int number)
    {
        if (eventFlag2)
            return;
        eventFlag2 = true;
        rankingManager.TurnOnCollectButton(number);
    }

    public void DeckCollectionEnd(int number)
    {
        if (eventFlag3)
            return;
        eventFlag3 = true;
        rankingManager.OnDeckCollectionEnd(number);
    }

    public void ResetRankCardDeckData()
    {
        Log.Info("Reset rank card deck events");
        (eventFlag1, eventFlag2, eventFlag3) = (false, false, false);
    }

    /// <summary>
    /// Bound to creation and destruction rather than to enabling, so the reset also arrives while
    /// the deck is disabled.
    /// </summary>
    protected override void OnCreated() => PlayerRankingManager.rankPopupDisable += ResetRankCardDeckData;

    protected override void OnDestroyed() => PlayerRankingManager.rankPopupDisable -= ResetRankCardDeckData;

    protected override void OnEnabled() => Run(Deal());

    IEnumerable<Wait> Deal()
    {
        Node.LocalScale = Vector3.Zero;
        Tween.Scale(Node, 1, DealSeconds).Eased(Ease.BackOut);
        yield return Wait.Seconds(DealSeconds);
        TurnOnCollectButton(deck);
    }

    IEnumerable<Wait> Turn(Action? revealed, Action? then)
    {
        Tween.Scale(Node, new Vector3(0, 1.08f, 1), HalfTurnSeconds).Eased(Ease.QuadIn);
        yield return Wait.Seconds(HalfTurnSeconds);
        // The deck is now edge-on, with a width of 0, so the screen can change its face unseen.
        revealed?.Invoke();
        Tween.Scale(Node, 1, HalfTurnSeconds).Eased(Ease.QuadOut);
        // With the extra 0.2 the end is reported 0.22 + 0.22 + 0.2 = 0.64 seconds after the
        // trigger.
        yield return Wait.Seconds(HalfTurnSeconds + 0.2f);
        then?.Invoke();
    }

    IEnumerable<Wait> Leave()
    {
        Tween.Scale(Node, 0, CloseSeconds).Eased(Ease.BackIn);
        yield return Wait.Seconds(CloseSeconds);
    }
}
