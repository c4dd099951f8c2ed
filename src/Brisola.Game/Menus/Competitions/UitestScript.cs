namespace Brisola.Game.Menus;

/// <summary>On the mode screen: opens a cup in its place, and does so unasked for a player who comes back from a cup match.</summary>
public sealed class UitestScript : Component
{
    bool _hasOpened;

    public required Template TNTMenu { get; init; }
    public required Template TNT_WC { get; init; }

    public void StartTNT() => Open(TNTMenu);

    public void StartWC() => Open(TNT_WC);

    protected override void OnEnabled()
    {
        var (miniCupAsked, worldCupAsked) = (Unlocked_ItemMenuManager.UnlcokedandStartTNT, Unlocked_ItemMenuManager.UnlcokedandStartWC);
        Unlocked_ItemMenuManager.UnlcokedandStartTNT = Unlocked_ItemMenuManager.UnlcokedandStartWC = false;
        if (miniCupAsked)
            StartTNT();
        else if (worldCupAsked || CupMatch.IsWorldCup)
            StartWC();
        else if (CupMatch.IsMiniCup)
            StartTNT();
    }

    void Open(Template cup)
    {
        if (_hasOpened)
            return;
        _hasOpened = true;
        cup.Spawn();
        Node.Root.Destroy();
    }
}
