namespace Brisola.Game.Menus;

/// <summary>Which cup, if any, the coming or running match belongs to, and the way by which its result gets there.</summary>
public static class CupMatch
{
    static bool _awaitsResult;

    public static bool IsOn => IsMiniCup || IsWorldCup;

    public static bool IsMiniCup =>
        TNTMenuManger.PlayingMiniCup && !_TNT_WC.GoingThroughWC && TNTMenuManger.IsTNTStarted() == 1
            && GameModeManager.mode == GameMode.TOURNAMENT;

    public static bool IsWorldCup =>
        TNTMenuManger.PlayingMiniCup && _TNT_WC.GoingThroughWC && _TNT_WC.IsTNTStarted() == 1
            && GameModeManager.mode == GameMode.QUICK_MATCH;

    /// <summary>The coming match was started from a cup that is under way, whatever mode has been set since.</summary>
    public static bool IsUnderWay =>
        TNTMenuManger.PlayingMiniCup && (_TNT_WC.GoingThroughWC ? _TNT_WC.IsTNTStarted() : TNTMenuManger.IsTNTStarted()) == 1;

    /// <summary>Books the final score. It does nothing outside a cup, and only a match's first result counts.</summary>
    public static void Record(int ownGoals, int otherGoals)
    {
        if (IsOn)
            Book(ownGoals, otherGoals);
    }

    /// <summary>A match that is walked out of is lost, whatever the score.</summary>
    public static void Forfeit()
    {
        if (IsUnderWay)
            Book(0, 1);
    }

    static void Book(int ownGoals, int otherGoals)
    {
        if (!_awaitsResult)
            return;
        _awaitsResult = false;
        CupRecorder? recorder = _TNT_WC.GoingThroughWC ? _TNT_WC.WC_MAtchControlListener : TNTMenuManger.Instance;
        if (ownGoals > otherGoals)
            recorder?.Win();
        else if (ownGoals < otherGoals)
            recorder?.Lose();
        else
            recorder?.Draw();
    }

    /// <summary>The player turns to something else. The cups stay in progress.</summary>
    public static void Leave() => TNTMenuManger.PlayingMiniCup = _TNT_WC.GoingThroughWC = false;

    internal static void EnterMiniCup() => Enter(GameMode.TOURNAMENT, isWorldCup: false);

    internal static void EnterWorldCup() => Enter(GameMode.QUICK_MATCH, isWorldCup: true);

    internal static void SetOpponent(string code)
    {
        ControllerScript.team2 = ControllerScript.team2Name = code;
        _awaitsResult = true;
    }

    static void Enter(GameMode mode, bool isWorldCup) =>
        (GameModeManager.mode, TNTMenuManger.PlayingMiniCup, _TNT_WC.GoingThroughWC) = (mode, true, isWorldCup);
}
