/*
 * Builds the five-star rating dialog through a template kept under the path that its listener
 * declares. The listener gets its widgets first; buttons and stars are then wired to its handlers
 * as the dialog is laid out.
 */
namespace Brisola.Resources.Screens;

static class RateDialog
{
    public static Template Template { get; } = new(NativeAndroidRateDialogListener.ResourcePath, Build);

    static SceneObject Build()
    {
        var (rate, later) = (PrimaryButton("Rate"), PlainButton("Later").OnKeys(Key.Escape));
        var listener = new NativeAndroidRateDialogListener
        {
            passiveStar = Icons.EmptyStar,
            activeStar = Icons.Star,
            title = Text("", TextStyles.Title),
            stars = [.. Enumerable.Range(0, 5).Select(index => Icon(Icons.EmptyStar, 120).Named($"{index}"))],
            finalPanel = Text("Thank you! Tell others what you think.", TextStyles.Body.In(Palette.Gold)).Inactive().Node,
            rateButton = rate,
        };
        // Each star hands the shared handler its own node, named "0" to "4". The thank-you text
        // starts hidden in a slot 48 high, so showing it need not move the rows below.
        return Dialog(ScreenLayer.Popup, 880, "", listener,
            Icon(Logo.Emblem, 176),
            listener.title,
            Row(listener.stars.Select(star => star.OnClick(() => listener.starsClicked(star.Node)))),
            Stack(listener.finalPanel).Tall(48),
            Row(later.OnClick(listener.laterBtnClicked), rate.OnClick(listener.rateInStoreClicked)));
    }
}
