using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The flick mode's own menu: a drill or the shoot-out, in front of the hall.</summary>
public static class FlickMenuScene
{
    const int CardWidth = 380, CardHeight = 460;

    static readonly (string Title, string Subtitle, int Level)[] Choices =
    [
        ("Free kicks", "Beat the keeper", 0),
        ("Over the wall", "Curl it round", 1),
        ("In goal", "Save the shots", 2),
        ("Shoot-out", "Five kicks each", FlickerPenaltyModeSelector.MatchLevel),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { FieldOfView = 38 };
        var cards = Choices.Select(choice => Card(choice.Title, choice.Subtitle,
            choice.Level == FlickerPenaltyModeSelector.MatchLevel ? Illustrations.Penalties : LevelArt.FlickPenalty, CardWidth, CardHeight,
            () => FlickerPenaltyModeSelector.OnClick_Play(choice.Level)));
        return
        [
            new SceneObject("Camera", camera).Tagged(Tags.MainCamera).At(0, 2.2f, -9).Turned(pitch: 6),
            Arena.Backdrop(),
            Screen(ScreenLayer.Scenery, Dimmer(0.55f)).Named("Dim"),
            Page("Penalties", BackButton(FlickPenaltyButton.OnClick_Home), Row(cards).Spaced(32).Pinned(Anchor.Centre)).Named("Flick menu"),
        ];
    }
}
