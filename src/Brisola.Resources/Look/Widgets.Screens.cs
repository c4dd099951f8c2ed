namespace Brisola.Resources.Look;

/// <summary>Which screens lie over which. Within a layer the younger is on top.</summary>
public enum ScreenLayer { Scenery, Hud, Page, Header, Dialog, Popup, Toast, Loading }

public static partial class Widgets
{
    /// <summary>The room that a page's title and footer leave for its body.</summary>
    public static readonly Insets PageBody = new(Edge, Edge + ButtonHeight + Spacing);

    /// <summary>A bare screen that lets the pointer through: a HUD, a header.</summary>
    public static SceneObject Screen(ScreenLayer layer, params IEnumerable<IScenePart?> parts) =>
        new SceneObject("Screen", new Canvas { Order = (int)layer }).With(parts);

    /// <summary>A screen that blocks all beneath it. Its buttons sound when they are clicked.</summary>
    public static SceneObject ModalScreen(ScreenLayer layer, params IEnumerable<IScenePart?> parts) =>
        new SceneObject("Screen", new Canvas { Order = (int)layer, IsModal = true, Clicked = PlayClick }).With(parts);

    /// <summary>
    /// What covers a shooting scene while it sets the next turn up: the backdrop, and in the middle a card of what comes next. It
    /// starts hidden and faded out, for the rules to fade it in and out again.
    /// </summary>
    public static Picture TurnCard(params IEnumerable<IScenePart?> card) =>
        Backdrop().Named("Black screen").With(Panel(card).Named("Turn card").Pinned(Anchor.Centre).Animated(Flourish.PopIn)).Faded(0).Inactive();

    /// <summary>
    /// A whole menu screen: the backdrop, Back and the title top left, the body in the middle, and any more parts such as the listener
    /// and the <see cref="Footer"/>. The top right is the header bar's.
    /// </summary>
    public static SceneObject Page(string title, Button? back, Box body, params IEnumerable<IScenePart?> parts) =>
        PageOver(Backdrop(), title, back, body, parts);

    /// <summary>A page on a backdrop of its own, such as a scrim over a 3D view.</summary>
    public static SceneObject PageOver(Box backdrop, string title, Button? back, Box body, params IEnumerable<IScenePart?> parts) =>
        ModalScreen(ScreenLayer.Page,
                backdrop,
                Layer(body).Padded(PageBody).Animated(Flourish.RiseIn),
                Row(back is null ? null : Stack(back.Pinned(Anchor.Centre)).Wide(ButtonHeight), Text(title, TextStyles.Title).Named("Title"))
                    .Spaced(32).Tall(ButtonHeight).Pinned(Anchor.TopLeft, Edge))
            .With(parts);

    /// <summary>A page's buttons, bottom right, the primary one last.</summary>
    public static Box Footer(params IEnumerable<IScenePart?> buttons) => Row(buttons).Named("Footer").Pinned(Anchor.BottomRight, Edge);

    /// <summary>A titled panel over the dimmed game. Widgets go down the panel; listeners go on the root, which they destroy to close it.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<IScenePart?> parts) => Dialog(ScreenLayer.Dialog, 880, title, parts);

    public static SceneObject Dialog(ScreenLayer layer, float width, string title, params IEnumerable<IScenePart?> parts)
    {
        var panel = Panel(title == "" ? null : Text(title, TextStyles.Title).Named("Title")).Wide(width).Padded(Edge).Animated(Flourish.PopIn);
        var screen = ModalScreen(layer, Dimmer(), panel);
        foreach (var part in parts)
            (part is Component { IsAttached: false } ? screen : panel.Node).With(part);
        return screen;
    }

    /// <summary>Confetti over a dialog's screen that falls behind its sheet, so that it never lies over the words.</summary>
    public static SceneObject Festive(this SceneObject dialog, IScenePart? confetti = null)
    {
        dialog.With(confetti ?? Effects.ScreenEffects.Confetti());
        foreach (var sheet in dialog.Children.Where(child => child.Name == "Panel").ToList())
            sheet.MoveUnder(dialog);
        return dialog;
    }

    /// <summary>A passing notice at the top, which blocks nothing.</summary>
    public static Picture Toast(params IEnumerable<IScenePart?> content) =>
        Make("Toast", new Picture { Texture = Surfaces.Slab(Palette.Raised), Flow = Flow.Row, Gap = 16, Padding = new(40, 20) }, content)
            .Pinned(Anchor.Top, new Insets(Edge, Edge + ButtonHeight + 16)).Animated(Flourish.PopIn);

    public static Picture Backdrop() => Make("Backdrop", new Picture { Texture = Surfaces.Backdrop, Fit = Fit.Cover }).Floating(Anchor.Fill);

    /// <summary>Dims whatever lies beneath its screen.</summary>
    public static Picture Dimmer(float strength = 0.78f) => Wash(Palette.Night.Darker(0.3f).WithAlpha(strength)).Named("Dimmer").Animated(Flourish.FadeIn);

    static void PlayClick() => SoundEffectManager.mInstance?.playEventSound();
}
