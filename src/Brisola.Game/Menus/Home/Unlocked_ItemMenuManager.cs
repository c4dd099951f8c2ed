/*
 * Chooses its announcement by the mode just played: the world map brings the mini cup, and
 * otherwise a started TNT brings the world cup. Play leaves a note in a static flag, which
 * survives the scene load that follows, while Later only closes the panel.
 */
namespace Brisola.Game.Menus;

/// <summary>Announces the mini cup or the world cup, and can start it.</summary>
public sealed class Unlocked_ItemMenuManager : Component
{
    const string MiniCupName = "MINI CUP";
    const string WorldCupName = "WORLD CUP";

    /// <summary>The world cup was announced, and so is open.</summary>
    public static readonly StoredFlag WorldCup = new("WorldCup");

    /// <summary>Start that cup when the mode screen next opens.</summary>
    public static bool UnlcokedandStartTNT, UnlcokedandStartWC;

    /// <summary>Carries a typewriter, switched off.</summary>
    public required Label managerDialogue { get; init; }

    public required Picture icon { get; init; }
    public required Label Unlocked_ItemName { get; init; }
    public required Texture MiniCupIcon { get; init; }
    public required Texture WorldCupIcon { get; init; }

    public void PalyButtonClicked()
    {
        // The label doubles as the record of which cup was announced, so its text has to stay
        // exactly what Announce wrote.
        UnlcokedandStartWC = Unlocked_ItemName.Text == WorldCupName;
        UnlcokedandStartTNT = Unlocked_ItemName.Text == MiniCupName;
        MenuManager.state = MenuState.SELECTION_MENU;
        Scene.Load(SceneNames.MainMenu);
    }

    public void LaterClicked()
    {
        Node.Root.Destroy();
        // After a world map match the end-of-match menu comes next.
        if (GameModeManager.mode == GameMode.WORLDMAP)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_matchendQuick, true);
    }

    protected override void OnCreated()
    {
        if (GameModeManager.mode == GameMode.WORLDMAP)
            Announce(MiniCupName, MiniCupIcon);
        else if (TNTMenuManger.IsTNTStarted() == 1)
        {
            Announce(WorldCupName, WorldCupIcon);
            // Stored on the announcement itself, so the cup stays open even if the player chooses
            // Later.
            WorldCup.Save(true);
        }

        // Switched on only now, when the text it is to type has been set.
        managerDialogue.Node.Get<UI2DTextTypeWriter>().Enabled = true;
    }

    void Announce(string cup, Texture picture) =>
        (managerDialogue.Text, icon.Texture, Unlocked_ItemName.Text) = ($"Congratulations ! \n You have now Unlocked the {cup}", picture, cup);
}
