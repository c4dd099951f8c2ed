using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The marks, parts and extras of the cut-scenes. Everybody faces +x, where the light comes from.</summary>
static class Cast
{
    public const float FacingTheLight = 90;

    static readonly Kit DanceKit =
        new("Dancers", shirt: Palette.Violet, pattern: Palette.Gold, trim: Palette.White, shorts: Palette.White, boots: Palette.Gold);

    public static SceneObject Mark(float x, float z, float turn = 0) => new SceneObject("Mark").At(x, 0, z).Turned(yaw: FacingTheLight + turn);

    /// <summary>Plays each clip once, and stays in the last.</summary>
    public static AnimatorGraph Acts(params Clip[] clips)
    {
        var graph = new AnimatorGraph();
        var states = clips.Select((clip, i) => graph.State($"Act {i + 1}", clip)).ToList();
        foreach (var (state, next) in states.Zip(states.Skip(1)))
            state.To(next, fade: 0.25f).After(0.97f);
        return graph;
    }

    /// <summary>The player's side, made anew on these marks.</summary>
    public static SceneObject OwnSide(AnimatorGraph[] parts, params SceneObject[] marks) => new SceneObject("Own side", marks).With(
        new CutscenePlayerSpawner { player = InstantiateMenuManager.instance.PlayerFbx, playerPos = marks, CutsceneAnimator = parts },
        new Shadows());

    /// <summary>Takes the opponents out of the match and onto these marks.</summary>
    public static SceneObject Opponents(AnimatorGraph[] parts, params SceneObject[] marks) => new SceneObject("Opponents", marks).With(
        new CutscenePlayerSpawner { isOpponents = true, playerPos = marks, CutsceneAnimator = parts });

    public static SceneObject Dancers(params IEnumerable<SceneObject> marks) => new SceneObject("Dancers", marks.Select((mark, i) =>
        new Figure("Dancer", new FigureLook(DanceKit, Style: 2, Skin: i * 2 % 5, Hair: 1 + i % 4))
            .With(new ClipPlayer([.. ShowClips.Dances.Select((dance, n) => (DancingGirlsManager.DanceName(n + 1), dance))]), BlobShadow.ForFigure())
            .At(mark.LocalPosition).Turned(yaw: mark.LocalAngles.Y))).With(new DancingGirlsManager());

    /// <summary>Gives a contact shadow to each figure that the rules have put among its children by its first frame.</summary>
    public sealed class Shadows : Component
    {
        protected override void OnFirstFrame()
        {
            foreach (var figure in Node.Children.Where(child => child.IsFootballer))
                figure.With(BlobShadow.ForFigure());
        }
    }
}
