using static Brisola.Game.Menus.TrophyCollection;

namespace Brisola.Game.Menus;

/// <summary>Opens and announces the mode that a win has earned, then hands over to that win's trophy.</summary>
public sealed class ModeUnlockManager : MenuScreen
{
    public required Label TextString { get; init; }
    public required SceneObject penaltyCard { get; init; }
    public required SceneObject koCard { get; init; }
    public required SceneObject MinicupCard { get; init; }

    static bool HasWon => GameConstants.winner == GameConstants.Winner.PLAYER;

    /// <summary>The trophy of the mode that was just played, if that mode has one.</summary>
    static (string Stem, TrophyName Name)? Prize => GameModeManager.mode switch
    {
        GameMode.QUICK_MATCH => ("QuickMatch", TrophyName.QuickMatchTrophy),
        GameMode.PENALTIES => ("Penalty", TrophyName.PenaltyTrophy),
        GameMode.KNOCKOUT => ("Knockout", TrophyName.KnockoutTrophy),
        _ => null,
    };

    public void PlayNowButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        var prize = Prize;

        // Or the home screen would find the same win again.
        GameModeManager.mode = GameMode.NONE;
        if (!HasWon || prize is not { } trophy)
        {
            Leave(MenuName.S_welcomeMenu);
            return;
        }

        TrophyUnlock.trophyWon = (int)trophy.Name;
        GameConstants.SetTrophyClaim(trophy.Stem, 1);
        Leave(MenuName.S_TrophyUnlock);
    }

    public void ContinueClikListener() => PlayNowButtonClicked();

    protected override void OnEnabled()
    {
        SoundEffectManager.mInstance?.playMenuBackgroundSound();
        SoundEffectManager.mInstance?.stopMatchBackgroundSound();
        SoundEffectManager.mInstance?.stopDrumBeatSound();

        // The win is on the disk already, and only this dialog knows what it earned: the trophy waits from now on, and goes to the disk
        // with the mode that opens, so that quitting or a crash on the dialog costs neither.
        if (HasWon && Prize is { } trophy)
            GameConstants.SetTrophyClaim(trophy.Stem, 1);
        switch (GameModeManager.mode)
        {
            case GameMode.QUICK_MATCH when HasWon && GameConstants.IsPenaltiesPlayed() == 0:
                GameConstants.SetPenaltiesPlayed();
                Announce(penaltyCard, "GREAT GOING! YOU HAVE UNLOCKED PENALTIES.");
                break;
            case GameMode.PENALTIES when HasWon && GameConstants.IsKnockOutPlayed() == 0:
                OpenKnockout();
                break;
            case GameMode.KNOCKOUT when HasWon && GameConstants.IsMiniCupPlayed() == 0:
                OpenMiniCup();
                break;
        }

        PreferenceStore.Flush();
    }

    void OpenKnockout()
    {
        GameConstants.SetKnockOutPlayed();
        if (GameConstants.isKnockoutUnlocked())
        {
            PlayNowButtonClicked();
            return;
        }

        GameConstants.unlockKnockout();
        Announce(koCard, "CONGRATULATIONS! YOU HAVE UNLOCKED KNOCKOUT MODE.");
    }

    void OpenMiniCup()
    {
        if (GameConstants.isTournamentUnlock())
        {
            PlayNowButtonClicked();
            return;
        }

        GameConstants.SetMiniCupPlayed();
        GameConstants.unLockTournament();
        Announce(MinicupCard, "AWESOME. YOU HAVE QUALIFIED FOR MINICUP");
    }

    void Announce(SceneObject card, string text) => (card.Active, TextString.Text) = (true, text);
}
