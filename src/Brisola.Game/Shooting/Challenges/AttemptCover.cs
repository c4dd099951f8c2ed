namespace Brisola.Game.Shooting;

/// <summary>The card that covers the set-up of the next attempt: its objective, and which of the level's tries it is.</summary>
public sealed class AttemptCover(Label objective, Label objectiveCount, Label tryCount)
{
    /// <param name="objectiveNumber">The objective to come, from 1.</param>
    /// <param name="tryNumber">The try to come, from 1.</param>
    public void Show(string text, int objectiveNumber, int objectives, int tryNumber, int tries)
    {
        objective.Text = text;
        objectiveCount.Text = $"{objectiveNumber} / {objectives}";
        tryCount.Text = $"{tryNumber} / {tries}";
    }
}
