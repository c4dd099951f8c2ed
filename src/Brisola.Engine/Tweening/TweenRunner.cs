namespace Brisola.Engine.Tweening;

/// <summary>Advances a world's tweens, oldest first. One that is made by another's callback waits for the next frame.</summary>
sealed class TweenRunner
{
    public List<Tween> All { get; } = [];

    public void Add(Tween tween)
    {
        if (!All.Contains(tween))
            All.Add(tween);
    }

    public IEnumerable<Tween> On(SceneObject node) => All.Where(tween => tween.Node == node && tween.IsAlive);

    public void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                All[i].Advance();
            }
            catch (Exception exception)
            {
                All[i].Stop();
                Log.Failure(exception, All[i].Node);
            }
        }

        All.RemoveAll(static tween => !tween.IsAlive);
    }
}
