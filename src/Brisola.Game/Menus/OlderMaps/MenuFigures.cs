/*
 * Animates the figures that stand in the menus. idlePlayerAnimations starts a new random clip
 * whenever the last one has ended. MenuPlayerFadeControl runs a repeating cycle on one clock,
 * _time: OnFrame fades the figure and his double according to it, and BeginCycle sets both up for
 * the next kit.
 */
namespace Brisola.Game.Menus;

/// <summary>Plays one resting clip after another, at random.</summary>
public sealed class idlePlayerAnimations : Component
{
    public const int ClipCount = 8;

    public static string ClipName(int number) => $"rest{number}";

    protected override void OnFrame()
    {
        // Passes over a missing player and one still playing. The upper bound is left out, hence
        // the + 1 to reach clip 8.
        if (Node.Get<ClipPlayer>() is { IsPlaying: false } player)
            player.Play(ClipName(Dice.Cosmetic.Int(1, ClipCount + 1)));
    }
}

/// <summary>Changes a figure's kit every five seconds: he fades out, and a double in the next kit steps forward into his place.</summary>
public sealed class MenuPlayerFadeControl : Component
{
    /// <summary>A figure's materials, the kit first. They must be his own.</summary>
    public sealed record Look(SceneObject Node, IReadOnlyList<Material> Materials)
    {
        public void Show(float opacity)
        {
            // Blending is needed only below full opacity; at 1 the material is opaque again.
            foreach (var material in Materials)
                (material.Colour, material.Blending) = (material.Colour.WithAlpha(opacity), opacity < 1 ? Blending.Alpha : Blending.Opaque);
        }
    }

    const float FadeStart = 3;
    const float FadeEnd = 4;
    const float periodTimeFade = 5;

    public static readonly IReadOnlyList<string> Teams = ["Argentina", "EEUU", "England", "France", "Germany", "Italy", "Spain", "Brazil"];

    float _time;
    /// <summary>
    /// The kit that the double wears next; after 7 it returns to 0.
    /// </summary>
    int _team = 1;

    public required Look Figure { get; init; }
    public required Look backGuy { get; init; }

    public static string KitPath(string team) => $"Textures/player_{team}_texture";

    protected override void OnFirstFrame() => BeginCycle();

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        // The latest phase is tested first, since a late time would also pass the earlier tests.
        // At 3.25 s the figure is at 0.75 and the double at 0.25; at 4.25 s the figure is back at
        // 0.25, already in the double's kit.
        if (_time > periodTimeFade)
        {
            _team = (_team + 1) % Teams.Count;
            BeginCycle();
        }
        else if (_time > FadeEnd)
        {
            Figure.Materials[0].Texture = backGuy.Materials[0].Texture;
            Figure.Show(_time - FadeEnd);
        }
        else if (_time > FadeStart)
        {
            Figure.Show(FadeEnd - _time);
            backGuy.Node.Active = true;
            backGuy.Show(_time - FadeStart);
            // He starts one step behind, and the one second of this phase brings him level.
            backGuy.Node.Position += backGuy.Node.Forward * Clock.Delta;
        }
    }

    void BeginCycle()
    {
        _time = 0;
        Figure.Show(1);
        (backGuy.Node.Active, backGuy.Node.Position) = (false, Node.Position - Node.Forward);
        backGuy.Materials[0].Texture = Resource.Get<Texture>(KitPath(Teams[_team]));
    }
}
