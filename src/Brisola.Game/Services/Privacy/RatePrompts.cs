/*
 * Offers two ways to ask for a rating: the platform's review flow, run as a coroutine, and a star
 * dialog that stops the clock while it is open. In the dialog a tap on a star sets the index and
 * enables the rate button. Rating with a high enough index asks the AdController's iapInstance for
 * the store prompt, and either way the dialog then closes.
 */
namespace Brisola.Game.Services;

/// <summary>The store's own review prompt.</summary>
public sealed class InappReviewManager : Component
{
    public void showRateMenu() => Run(requireRate());

    public IEnumerable<Wait> requireRate()
    {
        yield return Wait.RealSeconds(0.1f);
        var review = ProviderSet.Current.Review;
        // Null means no answer yet, so the wait ends on true and false alike, and only true goes
        // on to the launch.
        bool? mayLaunch = null;
        review.Request(answer => mayLaunch = answer);
        yield return Wait.Until(() => mayLaunch is not null);
        if (mayLaunch != true)
            yield break;

        var isOver = false;
        review.Launch(() => isOver = true);
        yield return Wait.Until(() => isOver);
    }
}

/// <summary>Our own five-star dialog. Only a player who likes the game is passed on to the store.</summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    public const string ResourcePath = "NativeAndroidRateDialogMenu";

    /// <summary>The fourth star.</summary>
    const int FirstHappyStar = 3;

    int _index;

    public required Texture passiveStar { get; init; }
    public required Texture activeStar { get; init; }
    public required Label title { get; init; }

    /// <summary>Each is named by its index.</summary>
    public required IReadOnlyList<Picture> stars { get; init; }

    public required SceneObject finalPanel { get; init; }
    public required Button rateButton { get; init; }

    public void starsClicked(SceneObject star)
    {
        // Indices start at 0: a star named "3" lights four stars and just reaches FirstHappyStar.
        // A name that is not a number throws.
        _index = int.Parse(star.Name);
        for (var i = 0; i < stars.Count; i++)
            stars[i].Texture = i <= _index ? activeStar : passiveStar;
        rateButton.Interactable = true;
        finalPanel.Active = _index >= FirstHappyStar;
    }

    public void rateInStoreClicked()
    {
        if (_index >= FirstHappyStar)
        {
            AdConstants.resumeFromAds = true;
            AdController.instance.IfExists()?.iapInstance.showRateMenu();
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        // OnEnabled stopped the clock, so closing has to start it again or the game would stay
        // frozen.
        Clock.Scale = 1;
        Node.Destroy();
    }

    protected override void OnEnabled()
    {
        Clock.Scale = 0;
        rateButton.Interactable = false;
        title.Text = "Enjoying " + GameConstants.ProductName;
    }
}
