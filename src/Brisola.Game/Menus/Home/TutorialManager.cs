/*
 * Shows one page at a time, starting with the first. The next button moves on a page, and on the
 * last it records the tutorial as viewed and destroys the whole panel.
 */
namespace Brisola.Game.Menus;

/// <summary>A panel of pages, read one after another.</summary>
public sealed class TutorialManager : Component
{
    int _index;

    public required IReadOnlyList<SceneObject> arrayOfTutorialItems { get; init; }

    /// <summary>The arrow on the next button, which keeps nudging.</summary>
    public required SceneObject nextButton { get; init; }

    public void nextButtonClicked()
    {
        // With three pages, index 1 still moves on to 2, while index 2 ends the tutorial.
        if (_index + 1 < arrayOfTutorialItems.Count)
        {
            Show(_index + 1);
            return;
        }

        ControllerScript.userHasViewedTutorial();
        Node.Root.Destroy();
    }

    protected override void OnCreated() => Show(0);

    protected override void OnFirstFrame() => Tween.Move(nextButton, seconds: 1, x: 30).From().Looping();

    void Show(int page)
    {
        _index = page;
        foreach (var (index, item) in arrayOfTutorialItems.Index())
            item.Active = index == page;
    }
}
