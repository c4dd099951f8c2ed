namespace Brisola.Resources.Scenes;

/// <summary>The flick mode's own menu: a drill or the shoot-out.</summary>
public static class FlickMenuScene
{
    // Tall enough to fill the page between its title and its foot, with the square pictures whole from top to bottom.
    const int CardWidth = 420, CardHeight = 600;

    static readonly (string Title, string Subtitle, Texture Picture, int Level)[] Choices =
    [
        ("Free kicks", "Beat the keeper", LevelArt.FlickPenalty, 0),
        ("Over the wall", "Curl it round", LevelArt.Penalty, 1),
        ("In goal", "Save the shots", LevelArt.Defending, 2),
        ("Shoot-out", "Five kicks each", Illustrations.Penalties, FlickerPenaltyModeSelector.MatchLevel),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { Layers = 0, Background = Palette.Night };
        var cards = Choices.Select(choice =>
            Card(choice.Title, choice.Subtitle, choice.Picture, CardWidth, CardHeight, () => FlickerPenaltyModeSelector.OnClick_Play(choice.Level)));
        return
        [
            new SceneObject("Camera", camera).Tagged(Tags.MainCamera),
            Page("Penalties", BackButton(FlickPenaltyButton.OnClick_Home), Row(cards).Spaced(32).Pinned(Anchor.Centre)).Named("Flick menu"),
        ];
    }
}
