namespace Brisola.Game.Menus;

/// <summary>The listener on the root of a screen that gives way to another.</summary>
public abstract class MenuScreen : Component
{
    protected bool IsLeaving { get; private set; }

    protected static bool IsTesting => InstantiateMenuManager.mInstance is { forTesting: true };

    protected static void SetState(MenuState state, MenuState previous) => (MenuManager.state, MenuManager.previousState) = (state, previous);

    /// <summary>Sets out in a mode that is no cup.</summary>
    protected static void Choose(GameMode mode)
    {
        GameModeManager.mode = mode;
        CupMatch.Leave();
    }

    /// <summary>Opens a screen in this one's place. A key and a click in the same frame still open only one.</summary>
    protected void Leave(MenuName next)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        InstantiateMenuManager.InstantiateMenu(next, true);
        Node.Destroy();
    }
}
