namespace Brisola.Game.Menus;

/// <summary>
/// The trophy room. Each trophy stands black until it is claimed, then takes its own metal and spins.
/// A trophy won and not yet claimed shows a claim button.
/// </summary>
public sealed partial class TrophyCollection : MenuScreen
{
    /// <summary>The member names are the stored keys of the claimed trophies.</summary>
    public enum TrophyName { BronzeTrophy, SilverTrophy, GoldTrophy, PlatinumTrophy, QuickMatchTrophy, PenaltyTrophy, KnockoutTrophy, MiniCupTrophy }

    /// <summary>From a trophy-won popup until the room is opened.</summary>
    public static readonly StoredFlag NewTrophy = new("NewTrophy");

    /// <summary>The trophy won last, which the room's camera goes to.</summary>
    public static readonly StoredInt CameraPoint = new("CameraPoint");

    public static TrophyCollection? instance;

    /// <summary>In the order of the names; each a model whose spin is switched off.</summary>
    public required IReadOnlyList<Model> trophies { get; init; }
    public required IReadOnlyList<Tweener> spins { get; init; }

    /// <summary>Per trophy, child 0 its name and child 1 its not-claimed label.</summary>
    public required IReadOnlyList<SceneObject> trophyText { get; init; }
    public required IReadOnlyList<SceneObject> claimButton { get; init; }
    public required IReadOnlyList<Material> originalMat { get; init; }
    public required Template particleEffect { get; init; }
    public required SceneObject parentObject { get; init; }
    public required SceneObject backBtn { get; init; }
    public float waitTime { get; init; } = 0.8f;

    /// <summary>The stored names of the pending claims, "Bronze" for <see cref="TrophyName.BronzeTrophy"/>.</summary>
    public static string ShortName(TrophyName trophy) => trophy.ToString()[..^"Trophy".Length];

    public void OnClick_ClaimBtn(int trophyIndex)
    {
        MyHapticsCallbacks.Vibrate();
        var trophy = (TrophyName)trophyIndex;
        GameConstants.SetTrophy(trophy.ToString());
        claimButton[trophyIndex].Active = false;
        var effect = particleEffect.Spawn(parentObject);
        effect.Position = trophies[trophyIndex].Node.Position;
        Run(Reveal(trophyIndex));
        GameConstants.SetTrophyClaim(ShortName(trophy), 0);
        if (trophy == TrophyName.BronzeTrophy)
            backBtn.Active = true;
        PreferenceStore.Flush();
    }

    public void BackButton()
    {
        MyHapticsCallbacks.Vibrate();
        if (GameConstants.GetTrophyFTF())
        {
            SetState(MenuState.CHALLENGER_MENU, MenuState.MAIN_MENU);
            GameModeManager.mode = GameMode.CHALLENGES;
            GameConstants.SetTrophyFTF(0);
            Leave(MenuName.S_ChallengerMode);
            return;
        }

        SetState(MenuState.SELECTION_MENU, MenuState.CHALLENGER_MENU);
        GameModeManager.mode = GameMode.NONE;
        Leave(MenuName.S_welcomeMenu);
    }

    protected override void OnEnabled()
    {
        if (instance.IfExists() is { } open && open != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        foreach (var trophy in Enum.GetValues<TrophyName>())
        {
            var index = (int)trophy;
            claimButton[index].Active = GameConstants.GetTrophyClaim(ShortName(trophy)) == 1;
            if (GameConstants.GetTrophy(trophy.ToString()) == 1)
                Light(index);
        }

        NewTrophy.Write(false);
        backBtn.Active = !IsBronzeClaimPending;
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
            return;
        instance = null;
        GameConstants.SetTrophyFTF(0);
    }

    /// <summary>The first trophy's flow keeps the player in the room until he has claimed it; after that, or without it, Back shows.</summary>
    static bool IsBronzeClaimPending =>
        GameConstants.GetTrophyFTF() && GameConstants.GetTrophyClaim(ShortName(TrophyName.BronzeTrophy)) == 1;

    IEnumerable<Wait> Reveal(int index)
    {
        trophyText[index].Children[1].Active = false;
        yield return Wait.Seconds(waitTime);
        Light(index);
    }

    void Light(int index)
    {
        trophies[index].Material = originalMat[index];
        spins[index].Enabled = true;
        (trophyText[index].Children[0].Active, trophyText[index].Children[1].Active) = (true, false);
    }
}
