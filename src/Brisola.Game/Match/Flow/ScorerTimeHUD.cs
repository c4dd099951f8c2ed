namespace Brisola.Game.Match;

/// <summary>The match clock, on its label. It runs in open play only, and sets <see cref="CoreGame.gameTime"/>.</summary>
public sealed class ScorerTimeHUD : Component
{
    /// <summary>Match seconds in a second, for each unit of the time factor.</summary>
    const float TRANSFORM_TIME = 5;

    const float LastMinute = 5360.2f, LastMinuteOfFirstHalf = 2640;

    /// <summary>The clock changes nearly every frame, so each reading is spelled out once and kept.</summary>
    static readonly string?[] Readings = new string?[100 * 60];

    /// <summary>In match seconds.</summary>
    public float timeMatch;

    Label? _label;
    int _timeFactor = 1;

    public ScorerTimeHUD() => StartOrder = StartsAs.Clock;

    public required CoreGame inGame { get; init; }
    public int minutes { get; private set; }
    public int seconds { get; private set; }

    public void win() => Preset(9, 2, CoreGame.SecondHalf, LastMinute);
    public void loose() => Preset(9, 12, CoreGame.SecondHalf, LastMinute);
    public void HalfTimeForChallenges() => Preset(4, 5, CoreGame.FirstHalf, LastMinuteOfFirstHalf);

    protected override void OnFirstFrame()
    {
        _timeFactor = 16 - 2 * ControllerScript.getGamePlayTimeFactor();
        _label = Node.Find<Label>();
    }

    protected override void OnFrame()
    {
        if (MatchKind.IsFieldLevel)
            return;
        if (inGame is { shouldKickOffNow: true, state: InGameState.PLAYING })
            timeMatch += Clock.Delta * TRANSFORM_TIME * _timeFactor;

        var elapsed = (int)timeMatch;
        (minutes, seconds) = Math.DivRem(elapsed, 60);
        CoreGame.gameTime = minutes;
        _label?.Text = elapsed < Readings.Length ? Readings[elapsed] ??= Reading() : Reading();
    }

    string Reading() => $"{minutes:00}:{seconds:00}";

    void Preset(int ownGoals, int opposingGoals, int half, float time) =>
        (inGame.score_local, inGame.score_visiting, inGame.bFirstHalf, timeMatch) = (ownGoals, opposingGoals, half, time);
}
