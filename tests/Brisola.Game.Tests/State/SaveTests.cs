/*
 * Checks what the save holds across a restart, a crash and damage to its files. The tests write
 * through the static methods of GameConstants and ControllerScript, end the game by Restart, Quit
 * or Kill, boot again, and read back both through the getters and through the raw keys of
 * Game.Stored. The league also lives in a file of its own, playerInfo.dat, and comes back into the
 * statics only after LoadtournamentStaticVariablesValue.
 */
namespace Brisola.Game.Tests.State;

public sealed class SaveTests : GameTest
{
    const string AnyScene = "AdTest";

    string LeagueFile => Path.Join(Game.Folder, "playerInfo.dat");

    // Saves in the wild hold these very keys, misspellings and all.
    [Fact]
    public void ValuesStartAtTheirDefaultsAndSurviveARestartUnderTheirKeys()
    {
        (string Key, Func<object> Read, object Default, Action Change, object Stored)[] values =
        [
            ("COINS_KEY", () => GameConstants.getCoins(), 100, () => GameConstants.updateCoins(250), 250),
            ("PlayerLevel_3", () => GameConstants.GetPlayerLevel(3), 1, () => GameConstants.SetPlayerLevel(3, 7), 7),
            ("TotalUnlockedForamtions", () => GameConstants.GetTotalUnlockedFormations(), 1,
                () => GameConstants.SetTotalUnlockedFormations(2), 2),
            ("PlayerStaminaBar", () => GameConstants.GetPlayerStamina(), 0.5f, () => GameConstants.SetPlayerStamina(1), 1f),
            ("Total Penalties", () => GameConstants.GetTotalPenalties(), 10, () => GameConstants.SetTotalPenalties(5), 5),
            ("BronzeClaim", () => GameConstants.GetTrophyClaim("Bronze"), 0, () => GameConstants.SetTrophyClaim("Bronze", 2), 2),
            ("MatchedWon", () => ControllerScript.totalNumberOfMatchesWon(), 0, ControllerScript.recordAMatchWon, 1),
            ("ContinounsMatchedWon", () => ControllerScript.totalNumberOfContinounsMatchesWon(), 0, () => { }, 1),
            ("GamePlayTimeCounter", () => ControllerScript.getGamePlayTimeFactor(), 3, () => ControllerScript.setGamePlayTimeFactor(1), 1),
            ("ActiveTrickShot", () => ControllerScript.GetActiveTrickShot(), -1, () => ControllerScript.SetActiveTrickShot(0), 0),
            ("newLevel12Locked", () => ControllerScript.getLevelStatus(12) ? 1 : 0, 1, () => ControllerScript.setLevelStatus(12, 0), 0),
            ("soundEnabled", () => ControllerScript.isSoundOn() ? 1 : 0, 1, () => ControllerScript.toggleSoundOnOff(false, false), 0),
            ("ADS_KEY", () => AdConstants.shouldDisplayAds() ? 1 : 0, 1, AdConstants.disableAds, 0),
        ];
        Game.Boot(AnyScene);
        Assert.All(values, value => Assert.Equal(value.Default, value.Read()));
        // The changes run after all defaults are read, because one change may move two values:
        // recordAMatchWon raises the run of wins as well, which is why the ContinounsMatchedWon
        // row has an empty change and still expects 1.
        foreach (var value in values)
            value.Change();

        Game.Restart(AnyScene);

        // Getter and raw key must agree, so a getter that reads some other key fails here even if
        // it returns the right value.
        Assert.All(values, value => Assert.Equal((value.Stored, value.Stored), (value.Read(), Game.Stored(value.Key))));
        // Wins are kept under MatchedWon; nothing may turn up under the better spelling.
        Assert.Null(Game.Stored("MatchesWon"));
        // Locking level 12 above must leave the other levels' keys alone.
        Assert.True(ControllerScript.getLevelStatus(1));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 999_999_999)]
    public void ABalanceOutOfRangeReadsAsItsNearestBoundAndARewardOnTopNeverWrapsRound(int stored, int read)
    {
        (string Key, Func<int> Read)[] balances =
        [
            ("COINS_KEY", GameConstants.getCoins), ("Stars", GameConstants.GetStars), ("PowerKickRemaining", GameConstants.getPowerKickRemaining),
            ("PCOINS_KEY", GameConstants.getPenaltyCoins),
        ];
        // Stored before the boot, so the game meets the bad number as it would in an edited save.
        foreach (var (key, _) in balances)
            Game.Store(key, stored);
        Game.Boot(AnyScene);

        Assert.All(balances, balance => Assert.Equal(read, balance.Read()));
        GameConstants.updateCoins(GameConstants.getCoins() + 100);
        // From -5 the balance reads 0 and ends at 100. From int.MaxValue it reads 999,999,999;
        // adding 100 gives 1,000,000,099, which still fits an int, and the balance must come back
        // to 999,999,999.
        Assert.Equal(int.Min(read + 100, 999_999_999), GameConstants.getCoins());
    }

    [Fact]
    public void TheBracketAndTheLeagueSurviveACrashAndAResetSurvivesARestart()
    {
        Game.Boot(AnyScene);
        GameConstants.mySelectedTeam = "FCB";
        GameModeManager.KnockoutRandomTeamSelection();
        // Copied out, because the static list is what the boot and the reset below change.
        string[] bracket = [.. GameConstants.knockoutPlayingTeams];
        GameConstants.knockoutMatchNumber = 2;
        GameConstants.SaveKnockoutStaticVariablesValue();
        var table = SaveLeague(afterMatches: 4);
        // A kill loses values that were merely stored, so the two save calls above must have
        // reached the disk by themselves.
        Game.Kill();

        Game.Boot(AnyScene);
        GameConstants.LoadtournamentStaticVariablesValue();
        // Intersect and Except work on sets, so 3 means three different teams besides FCB from the
        // first nine of the array.
        Assert.Equal(3, bracket.Intersect(ControllerScript.getArrayOfTeams()[..9]).Except(["FCB"]).Count());
        Assert.Equal(bracket, GameConstants.knockoutPlayingTeams);
        Assert.Equivalent(table, GameConstants.tournamentPlayingTeams, strict: true);
        Assert.Equal((2, 4), (GameConstants.knockoutMatchNumber, GameConstants.tournamentMatchNumber));

        GameConstants.KnockoutQuitAndResetStaticVariables();
        GameConstants.tournamentQuitAndResetStaticVariables();
        // The reset must reach the disk too; otherwise the load after this restart would bring the
        // old league back.
        Game.Restart(AnyScene);
        GameConstants.LoadtournamentStaticVariablesValue();
        Assert.Empty(GameConstants.knockoutPlayingTeams);
        Assert.Empty(GameConstants.tournamentPlayingTeams);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("missing")]
    public void ALeagueWhoseFileIsLostStartsAfreshRatherThanFromAnOlderTable(string damage)
    {
        Game.Boot(AnyScene);
        SaveLeague(afterMatches: 3);
        // A second save over the first gives an older table the chance to linger. Were it picked
        // up, the match number below would read 3 instead of 0.
        SaveLeague(afterMatches: 4);
        Game.Quit();
        // Garbage replaces the whole file with one line of control characters, while a file cut
        // short loses only its last line. The lines are read in full before the write opens the
        // same path.
        if (damage == "missing")
            File.Delete(LeagueFile);
        else
            File.WriteAllLines(LeagueFile, damage == "garbage" ? ["\0\u0001"] : File.ReadAllLines(LeagueFile)[..^1]);

        Game.Boot(AnyScene);
        GameConstants.LoadtournamentStaticVariablesValue();

        Assert.Empty(GameConstants.tournamentPlayingTeams);
        Assert.Equal((0, 0), (GameConstants.tournamentMatchNumber, Game.Stored("tournamentSave")));
        // This holds for the missing file as well: playerInfo.dat itself is gone there, so the
        // match must be another file whose name begins with it.
        Assert.NotEmpty(Directory.GetFiles(Game.Folder, "playerInfo.dat*damaged*"));
    }

    /// <summary>
    /// Only the match number varies between calls; the three teams stay the same. The caller keeps
    /// the returned list to compare with what a later boot loads.
    /// </summary>
    static List<tournamentTeam> SaveLeague(int afterMatches)
    {
        GameConstants.tournamentMatchNumber = afterMatches;
        GameConstants.tournamentPlayingTeams =
            [new("RAM", 7, 10, true, 3, 0, 1, false), new("JUV", 2, 0, false, 1, 3, 0, true), new("PSG", 5, 4, true, 2, 6, 1, false)];
        GameConstants.SavetournamentStaticVariablesValue();
        return GameConstants.tournamentPlayingTeams;
    }
}
