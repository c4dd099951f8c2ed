using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Menus.Rewards;

/// <summary>
/// Every achievement earned where the game earns it: two unlocks, two competitions, two matches and a full purse.
/// A draw counts as a win, so the draw is the ninth win and the next match the tenth and the fifth in a row.
/// </summary>
public class AllAchievementsTests : MenuTest
{
    [Fact]
    public void All_ten_achievements_are_earned_each_once_and_each_raises_the_level()
    {
        Game.StoreOpenCareer();
        foreach (var (key, value) in (ReadOnlySpan<(string, object)>)[("KNOCKOUT", 0), ("TOURNAMENT", 0), (Coins, 5000), ("MatchedWon", 8), ("ContinounsMatchedWon", 3)])
            Game.Store(key, value);
        Game.Boot(SceneNames.MainMenu);
        Game.Until("Career");
        Follow("Career", "Mini Cup", "OK");
        Game.Until("Cup opener");
        Game.Kill();

        Game.Boot(SceneNames.MainMenu);
        Game.Until("Career");
        Follow("Career", "Knockout", "OK");
        var knockout = new CompetitionRoad(Game, Competition.Knockout);
        Game.Until(() => knockout.IsAtTable, what: "the knockout's table");
        foreach (var _ in "WWW")
            BookedMatch.Play(knockout, 2, 1);
        Game.Until("Last one standing");
        knockout.Close();
        Game.Quit();

        Game.Boot(SceneNames.MainMenu);
        var league = new CompetitionRoad(Game, Competition.League);
        league.Open();
        foreach (var _ in "WWWWWWWWW")
            BookedMatch.Play(league, 2, 1);
        Game.Until("League champions");
        Game.Quit();

        Game.StartPlay().SkipTo(90, ownGoals: 7, opposingGoals: 7);
        Game.Until("Lucky seven", 8);
        Game.Quit();
        Game.StartPlay().SkipTo(90, ownGoals: 3, opposingGoals: 0);
        Game.Until("On fire", 12);
        Game.Quit();

        GoHome();
        Follow("Awards");
        Game.Step(2);
        Game.Expect("10 of 10");
        Assert.All(Enum.GetNames<AchievementManager.AchievementNames>(), name => Assert.Equal(1, Game.Stored(name)));
        Assert.Equal((10, 11), (Game.Stored("NumberOfUnlockedAchievements"), Game.Stored("playerLevel")));
    }
}
