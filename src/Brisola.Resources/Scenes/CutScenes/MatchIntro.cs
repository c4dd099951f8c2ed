namespace Brisola.Resources.Scenes;

/// <summary>The second in which the camera swoops down to the kick-off.</summary>
static class MatchIntro
{
    /// <param name="onEnd">Runs as the controls come up.</param>
    public static SceneObject Build(HudButtonListener hud, Action onEnd)
    {
        var overlay = new CutSceneButton
        {
            actionButtons = hud.HudButtons,
            goalIndicators = hud.coreGame.goalIndicators,
            PauseButton = hud.pause,
            Joystick = hud.joystickDummyButton,
        };
        overlay.Ended += onEnd;
        return new SceneObject("Intro", overlay, MatchKind.IsChallenge ? null : TitleCard(overlay));
    }

    static SceneObject TitleCard(CutSceneButton overlay)
    {
        // A broadcast's letterbox: together the bars crop a 16:9 frame to about 2:1, enough to say "a film" and no more.
        const float BarHeight = 64;
        var title = BrisolaTutorialManager.IsPending ? "FIRST TRAINING" : GameConstants.isMatchSimulated ? "LAST MINUTE" : "KICK-OFF";
        var (top, bottom, words) = (Bar(Anchor.Top), Bar(Anchor.Bottom), Text(title, TextStyles.Hero).Shifted(0, 200).Animated(Flourish.PopIn));
        var timeline = new Timeline { IgnoresTimeScale = true }.Cue(0, overlay.playSound).Track(0.65f * CutSceneButton.Seconds, CutSceneButton.Seconds, share =>
            (top.Offset, bottom.Offset, words.Opacity) = (new Vector2(0, share * BarHeight), new Vector2(0, -share * BarHeight), 1 - share));
        // Beneath the HUD, so that the score strip and the labels at the top edge stand whole over the bar, as a broadcast's do.
        return Screen(ScreenLayer.Scenery, top, bottom, words, timeline).Tagged(Tags.CutScene);

        static Picture Bar(Anchor edge) => Make("Bar", new Picture { Colour = Palette.Night, Height = BarHeight }).Pinned(edge).FullWidth();
    }
}
