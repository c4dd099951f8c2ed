namespace Brisola.Game.Match;

/// <summary>Puts figures on a cut-scene's marks.</summary>
static class Casting
{
    /// <summary>A new figure, as the mark's sibling.</summary>
    public static SceneObject Place(Template model, SceneObject mark, AnimatorGraph acting, bool travels = false)
    {
        var figure = model.Spawn(mark.Position, mark.Rotation);
        figure.MoveUnder(mark.Parent);
        var animator = figure.Get<Animator>();
        (animator.Graph, animator.AppliesRootMotion) = (acting, travels);
        return figure;
    }
}
