/*
 * Holds three independent helpers for developers: a frame-rate label, a start-up search for
 * placeholder pictures in templates, and a switch that walks through the scenes.
 */
namespace Brisola.Game.State;

/// <summary>Shows the frame rate in the label on its object.</summary>
public sealed class FPSTest : Component
{
    float _rateSum;
    int _frames;
    float _elapsed;

    public float updateInterval { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        // Skips frames in which the clock stands still, which would divide by zero below.
        if (Clock.Delta <= 0)
            return;
        _elapsed += Clock.Delta;
        // Delta is game time, so the scale turns it back to real time: 0.002 at scale 0.1 gives 50
        // pictures a second.
        _rateSum += Clock.Scale / Clock.Delta;
        _frames++;
        if (_elapsed < updateInterval)
            return;
        Node.Get<Label>().Text = $"FPS = {_rateSum / _frames:F2}";
        (_rateSum, _frames, _elapsed) = (0, 0, 0);
    }
}

/// <summary>Reports screens that still hold a placeholder picture.</summary>
public sealed class FindBuiltInTexture : Component
{
    static readonly string[] Placeholders =
        ["UISprite", "Background", "Checkmark", "DropdownArrow", "UIMask", "Knob", "InputFieldBackground"];

    public required IReadOnlyList<Template> Templates { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var template in Templates)
        {
            // A picture without a texture gives a null name, which matches no placeholder.
            foreach (var picture in template.Build().AllBelow<Picture>().Where(picture => Placeholders.Contains(picture.Texture?.Name)))
            {
                Log.Info("FOUND in parent: " + template.Name);
                Log.Error("FOUND in child: " + picture.Node.Name);
            }
        }
    }
}

/// <summary>Steps through the scenes in build order and round again, staying alive all the way.</summary>
public sealed class SceneSwitch : Component
{
    public int CurrentScene { get; private set; }

    public void SwitchScene()
    {
        // With three scenes it goes 0, 1, 2, 0. The count is its own and does not follow loads
        // made elsewhere.
        CurrentScene = (CurrentScene + 1) % World.Current.Content.Scenes.Count;
        Scene.Load(CurrentScene);
    }

    protected override void OnCreated() => Node.SurviveSceneLoads();
}
