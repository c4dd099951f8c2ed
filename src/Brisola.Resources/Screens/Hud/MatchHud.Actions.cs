/*
 * Lays out the four round action buttons of the match and connects them to the rules. The work
 * comes in two steps, because the listener is itself built from these buttons' nodes: the
 * constructor makes the buttons, the caller then creates the listener, and Bind attaches its
 * handlers and passes the remaining widgets to the core. The pass button doubles as the slide
 * button, so it carries two faces, and the core receives both along with both glyphs.
 */
namespace Brisola.Resources.Screens;

public static partial class MatchHud
{
    /// <summary>The four round buttons in a row at the bottom right, each with its key.</summary>
    sealed class Actions
    {
        /// <summary>
        /// Both faces lie in the same button, the slide face inactive at first; whoever swaps them
        /// must switch one off as the other comes on.
        /// </summary>
        readonly Picture _passFace = Face(HudArt.PassFace), _slideFace = Face(HudArt.SlideFace).Inactive(), _passGlyph;
        readonly Label _passCaption;

        public Actions()
        {
            // Sized for a mouse and keys rather than thumbs, and in one low row, so that the goal's mouth stays clear of them however
            // near the camera the goal comes.
            Kick = Round("Kick", 136, Face(HudArt.KickFace), Glyphs.Kick, "X").OnKeys(Key.X).Pinned(Anchor.BottomRight, new Insets(40, 44));
            // The insets keep gaps of 28 and one centre line: Kick ends at 40 + 136 = 176 and Pass
            // starts at 204, while 44 + 68, 50 + 62 and 58 + 54 all give 112. A new size needs new
            // insets for its neighbours too.
            Pass = Round("Pass", 124, Layer(_passFace, _slideFace), Glyphs.Pass, "Z").OnKeys(Key.Z).Pinned(Anchor.BottomRight, new Insets(204, 50));
            Sprint = Round("Sprint", 108, Face(HudArt.QuietFace).With(SprintLevel, SprintRing), Glyphs.Sprint, "Shift")
                .OnKeys(Key.Shift).Pinned(Anchor.BottomRight, new Insets(356, 58));
            Switch = Round("Switch", 108, Face(HudArt.QuietFace), Glyphs.Switch, "C").OnKeys(Key.C).Pinned(Anchor.BottomRight, new Insets(492, 58));
            Switch.CountsEveryClick = true;
            (_passGlyph, _passCaption) = (Pass.Node.GetNamed("Glyph").Get<Picture>(), Pass.Node.GetNamed("Caption").Get<Label>());
            Group = Layer(Kick, Pass, Sprint, Switch).Named("HudButtons");
        }

        public Box Group { get; }
        public Button Kick { get; }
        public Button Pass { get; }
        public Button Sprint { get; }
        public Button Switch { get; }

        public Picture SprintLevel { get; } =
            Make("Level", new Picture { Texture = Surfaces.Disc, Colour = Palette.Cyan.WithAlpha(0.25f), FillStyle = FillStyle.Upward }).Pinned(Anchor.Fill, 8);

        public Picture SprintRing { get; } =
            Make("Ring", new Picture { Texture = Surfaces.Ring, FillStyle = FillStyle.Clockwise, Opacity = 0.85f }).Pinned(Anchor.Fill, 4);

        /// <summary>
        /// Call it once the listener exists. Kick, Pass and Sprint report both press and release,
        /// Switch just the press.
        /// </summary>
        public void Bind(HudButtonListener listener, CoreGame core)
        {
            Kick.OnHold(listener.kickButtonPressed, listener.kickButtonReleased);
            Pass.OnHold(listener.passButtonPressed, listener.passButtonReleased);
            Sprint.OnHold(listener.sprintButtonPressed, listener.sprintButtonReleased);
            Switch.OnHold(listener.SwitchButtonPressed);
            foreach (var button in new[] { Kick, Pass, Sprint, Switch })
                SeeThrough(button.Node, core);
            (core.actionButtons, core.Ball.switchPlayerBtn) = (Group.Node, Switch.Node);
            (core.pass, core.slide, core.passSprite, core.slideSprite) = (_passFace.Node, _slideFace.Node, Glyphs.Pass, Glyphs.Slide);
            (core.passButtonHUDSprite, core.passButtonHUDLabel) = (_passGlyph, _passCaption);
            // The pulse starts switched off, and the cue gets the same instance that sits on the
            // button, so it can start and stop it.
            var beat = Tweener.Pulse(to: 1.16f, period: 0.9f).Off();
            Pass.Node.With(beat, new KickOffCue { core = core, beat = beat });
        }

        static Picture Face(Texture face) => Make(face.Name, new Picture { Texture = face, Anchor = Anchor.Fill });

        /// <summary>
        /// The constructor finds the pass button's parts by the names "Glyph" and "Caption", so
        /// these must stay. A circle's chord at 0.19 of its diameter from the centre is 2 × √(0.25
        /// − 0.0361) ≈ 0.92 of that diameter, hence the caption's width: about 99 on a button of
        /// 108.
        /// </summary>
        static Button Round(string name, float size, Box face, Texture glyph, string key) => Clickable(
            Make(name, new Box { Width = size, Height = size },
                face,
                Icon(glyph, size * 0.42f).Named("Glyph").Shifted(0, size * 0.11f),
                // As wide as the face is at that height, so that the caption keeps its full size on the smaller buttons.
                Text(name.ToUpperInvariant(), TextStyles.Caption.In(Palette.White)).Named("Caption").Wide(size * 0.92f).Shifted(0, -size * 0.19f),
                KeyCap(key).Floating(Anchor.Bottom, 0, -16)));
    }
}
