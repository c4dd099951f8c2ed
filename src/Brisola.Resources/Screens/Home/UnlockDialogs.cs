/*
 * Builds the two announcement pop-ups, one for a new mode and one for a new cup. Each method first
 * creates its manager with the widgets it will drive, then places those same widgets in a dialog,
 * so the manager and the screen hold the same objects. The manager must exist before the layout,
 * because the buttons take its methods as their handlers.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Screens;

/// <summary>The announcements of a newly opened mode or cup.</summary>
public static class UnlockDialogs
{
    public static SceneObject Mode()
    {
        var unlock = new ModeUnlockManager
        {
            TextString = Paragraph("WELL PLAYED!", TextStyles.Strong).Balanced(),
            penaltyCard = Prize(Illustrations.Penalties),
            koCard = Prize(Illustrations.Knockout),
            MinicupCard = Prize(Illustrations.MiniCup),
        };
        // The three prizes lie on top of one another and each starts inactive, so no picture shows
        // until one is switched on.
        return Dialog("New mode!", unlock,
                Stack(unlock.penaltyCard, unlock.koCard, unlock.MinicupCard, ScreenEffects.StarBurst()),
                unlock.TextString,
                PrimaryButton("Continue", unlock.PlayNowButtonClicked, Glyphs.Trophy),
                Hotkey(Key.Escape, unlock.ContinueClikListener))
            .Festive();
    }

    public static SceneObject Cup()
    {
        // Name and dialogue start empty and the typewriter starts disabled; the manager holds both
        // cup textures besides the icon that shows one of them.
        var unlock = new Unlocked_ItemMenuManager
        {
            // Typed out a letter at a time, so wrapped greedily: even lines would reflow as the words arrive.
            managerDialogue = Paragraph("").Tall(96).With(new UI2DTextTypeWriter { Enabled = false }),
            icon = Icon(TrophyArt.WorldCup, 320),
            Unlocked_ItemName = Text("", TextStyles.Title.In(Palette.Gold)),
            MiniCupIcon = TrophyArt.MiniCup,
            WorldCupIcon = TrophyArt.WorldCup,
        };
        return Dialog(ScreenLayer.Popup, 880, "", unlock,
                Stack(Icon(RewardArt.Sunburst, 400, Palette.Gold.WithAlpha(0.6f)).Animated(Flourish.Spin), unlock.icon, ScreenEffects.Glitter(360, 360)),
                unlock.Unlocked_ItemName,
                unlock.managerDialogue,
                Row(PlainButton("Later", unlock.LaterClicked).OnKeys(Key.Escape), PrimaryButton("Play", unlock.PalyButtonClicked, Glyphs.Play)))
            .Festive();
    }

    static SceneObject Prize(Texture picture) => Image(Surfaces.CardFace(picture, 560, 400), 560).With(Selection()).Node.Inactive();
}
