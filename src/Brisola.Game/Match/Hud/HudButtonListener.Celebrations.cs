namespace Brisola.Game.Match;

// After a goal: the choice of celebration, and the skip.
public sealed partial class HudButtonListener
{
    const int CelebrationsDrawn = 4;

    /// <summary>Low enough to end the walk back to the kick-off in its first step.</summary>
    const float SkippedTimer = -5;

    public Player? celebrationPlayer;

    int _chosenCelebration, _chosenButton;

    /// <summary>The celebrations on offer in this match.</summary>
    public List<int> celebList { get; } = [];

    /// <summary>Each has its label as the first child and its lock as the second.</summary>
    public required SceneObject[] celebrationButtons { get; init; }

    public required SceneObject CelebrationPicker { get; init; }
    public required SceneObject tapToSkipBtn { get; init; }

    public Player? CelebratingPlayer { set => celebrationPlayer = value; }

    bool IsCelebrating => coreGame.state is InGameState.GOAL or InGameState.GOAL_CELEBRATION_DELAY;

    public void OnGoal(CoreGame.GoalBy goalBy)
    {
        if (goalBy != CoreGame.GoalBy.Player)
            return;
        while (celebList.Count < CelebrationsDrawn)
        {
            var number = Dice.Rules.Int(0, GameConstants.totalCelebrationAnimations + 1);
            if (!celebList.Contains(number))
                celebList.Add(number);
        }

        foreach (var (button, number) in celebrationButtons.Zip(celebList))
        {
            button.Children[0].Get<Label>().Text = Numerals.Of(number);
            if (GameConstants.GetUnlockedCelebrationAnimations(number))
                button.Children[1].Active = false;
        }
    }

    /// <summary>Plays a celebration. A locked one is only a preview, and is offered for an ad.</summary>
    public void OnClick_NewCelebration(int i)
    {
        (_chosenButton, _chosenCelebration) = (i, celebList[i]);
        celebrationPlayer?.stopAnimation(FootballerCues.Celebrating);
        celebrationPlayer?.playAnimation(FootballerCues.Celebrating, _chosenCelebration);
        if (GameConstants.GetUnlockedCelebrationAnimations(_chosenCelebration) || AdController.instance is not { } ads)
            return;
        GameConstants.rewardCurrentState = AdRewardStates.NewCelebrationReward;
        ads.ShowAd(AdType.REWARDED);
    }

    public void OnReciveNewCelebrationReward()
    {
        celebrationButtons[_chosenButton].Children[1].Active = false;
        GameConstants.SetUnlockedCelebrationAnimations(_chosenCelebration);
    }

    public void skipCelebrationState()
    {
        MyHapticsCallbacks.Vibrate();
        // A match level that its goal has decided stays decided.
        if (!IsCelebrating || coreGame.state == InGameState.BREAK_TIME)
            return;
        (coreGame.timeToKickOff, coreGame.state) = (SkippedTimer, InGameState.GOAL_CELEBRATION_DELAY);
        if (MatchKind.IsMatchLevel)
            ChallengeController.instance!.OnCelebrationSkipped();
    }

    // A skip before the celebration has begun would be overwritten by it.
    void OfferCelebrations()
    {
        tapToSkipBtn.Active = IsCelebrating && !MatchKind.IsChallenge;
        CelebrationPicker.Active = coreGame is { state: InGameState.GOAL, scoredbylocal: true } && celebList.Count > 0 && !MatchKind.IsChallenge;
    }
}
