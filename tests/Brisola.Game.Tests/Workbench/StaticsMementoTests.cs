/*
 * Takes a memento of static state, changes that state, restores it and compares text descriptions
 * from before and after. Rules.Describe draws from OwnDice, so each call moves the dice on, and
 * equal texts show that the dice came back too. The second round shows that playing on restored
 * state does not spoil the memento.
 */
namespace Brisola.Game.Tests.Workbench;

public sealed class StaticsMementoTests
{
    [Fact]
    public void EveryKindOfStaticStateComesBack()
    {
        var memento = new StaticsMemento([typeof(Rules), typeof(Manager)]);
        var pristine = Rules.Describe();
        for (var game = 0; game < 2; game++)
        {
            Rules.Play();
            Assert.NotEqual(pristine, Rules.Describe());
            memento.Restore();
            Assert.Equal(pristine, Rules.Describe());
        }
    }

    abstract class Published<T> where T : class
    {
        public static T? Instance { get; set; }
    }

    /// <summary>
    /// Instance is a static of the closed base type Published&lt;Manager&gt;, not of Manager
    /// itself, so the memento has to look into base types.
    /// </summary>
    sealed class Manager : Published<Manager>;

    sealed class Team
    {
        public int Points { get; set; }
        public List<string> Scorers { get; } = ["first"];
    }

    static class Rules
    {
        static readonly int[,] Grid = { { 1, 2 } };
        static readonly Dictionary<string, Team> Table = new() { ["AAA"] = new() };
        static readonly (int, HashSet<int> Seen) Pair = (1, []);
        static readonly Dice OwnDice = new(1);
        static int s_goals = 3;

        static event Action? Scored;

        public static void Play()
        {
            (s_goals, Grid[0, 1], Manager.Instance) = (9, 9, new Manager());
            Scored += () => { };
            Pair.Seen.Add(1);
            Table["AAA"].Points = 3;
            Table["AAA"].Scorers[0] = "other";
            // Twenty more keys make the dictionary grow past its first storage.
            for (var i = 0; i < 20; i++)
                Table[$"T{i}"] = new Team();
        }

        public static string Describe() => string.Join(' ',
            s_goals, Grid[0, 1], Manager.Instance, Scored, Pair.Seen.Contains(1), OwnDice.Int(0, 1000),
            Table.Count, Table.ContainsKey("T1"), Table["AAA"].Points, Table["AAA"].Scorers[0]);
    }
}
