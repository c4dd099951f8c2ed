/*
 * Assembles what appears once a goal is scored and hands its parts to a GoalHud component, which
 * holds the labels, the ball dial, the animator and the confetti. The constructor builds
 * everything inactive at the root; Bind later attaches the listener's handlers, since the listener
 * needs the picker, the choices and the skip button first. The entrance graph and the fading clip
 * are static and so shared between banners.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Screens;

public static partial class MatchHud
{
    /// <summary>What shows after a goal: the banner, the choice of celebration and the skip. It leaves the middle to the scorer.</summary>
    sealed class GoalBanner
    {
        static readonly AnimatorGraph Entrance = BuildEntrance();
        /// <summary>
        /// Over six seconds the banner stays opaque until 0.92 × 6 = 5.52 seconds, then fades to
        /// nothing in the last 0.48.
        /// </summary>
        static readonly Clip Lingering = Clip.Of(6).Track((node, share) => node.Get<Box>().Opacity = 1 - Numbers.Smooth(0.92f, 1, share));

        /// <summary>
        /// It takes the same corner as Skip and runs the same handler. Both start inactive, and
        /// showing them together would put one on top of the other.
        /// </summary>
        readonly Button _continue = PrimaryButton("Continue", glyph: Glyphs.Skip).Pinned(Anchor.BottomRight, Edge).Inactive();

        public GoalBanner()
        {
            var (team, goals, flag) = (Text("", TextStyles.Heading), Text("", TextStyles.Heading.In(Palette.Gold)), Icon(null, 120));
            var dial = Make("Dial", new Picture { Texture = Icons.Ball, Width = 72, Height = 72, FillStyle = FillStyle.Clockwise, Fill = 0 });
            var (confetti, animator) = (ScreenEffects.Confetti().Inactive(), new Animator { Graph = Entrance });
            Picker = Column(Pill(Glass, Text("CELEBRATE", TextStyles.Small)).Pinned(Anchor.Left), Row(Choices)).Spaced(16)
                .Named("Celebrations").Pinned(Anchor.BottomLeft, Edge).Animated(Flourish.RiseIn).Inactive();
            // The confetti comes first so that it falls behind the ribbon and the buttons.
            Root = Layer(
                confetti,
                Ribbon(flag, Text("GOAL!", TextStyles.Hero.In(Palette.Lime)).With(animator), Column(team, Row(dial, goals).Spaced(8)).Spaced(0))
                    .Sized(1000, 156).Pinned(Anchor.Top, 156).With(ClipPlayer.Playing(Lingering)),
                Picker, Skip, _continue,
                new GoalHud
                {
                    countryNameLabel = team, totalGoalsLabel = goals, countryFlag = flag, ball = dial,
                    Celebration = animator, confetti = confetti.Node, continueButton = _continue.Node,
                }).Named("Goal HUD").Inactive();
        }

        public Box Root { get; }
        public Box Picker { get; }
        public Button Skip { get; } = PrimaryButton("Skip", glyph: Glyphs.Skip).OnKeys(Key.Enter, Key.Space).Pinned(Anchor.BottomRight, Edge).Inactive();
        public Button[] Choices { get; } = [Choice(1, Icons.Happy), Choice(2, Icons.Star), Choice(3, Icons.Crown)];

        public void Bind(HudButtonListener listener)
        {
            Skip.OnClick(listener.skipCelebrationState);
            _continue.OnClick(listener.skipCelebrationState);
            // Index counts from zero, so the choice named "Celebration 1" reports 0. Each pass of
            // the loop has its own index, which the handler captures.
            foreach (var (index, choice) in Choices.Index())
                choice.OnClick(() => listener.OnClick_NewCelebration(index));
        }

        static Button Choice(int place, Texture icon) => Clickable(
            Make($"Celebration {place}", new Picture { Texture = Surfaces.Key(Palette.Action), Width = 144, Height = 152 },
                Text("").Pinned(Anchor.Bottom, 14),
                Icon(Surfaces.Disc, 56, Palette.Violet).With(Icon(Glyphs.Video, 36)).Named("Lock").Floating(Anchor.TopRight, 14, 14),
                Icon(icon, 76).Pinned(Anchor.Top, 16)));

        /// <summary>
        /// The title rests at its normal size until the GoalScored trigger, then swells to 1.1 at
        /// 0.35 seconds and returns by 0.7. The clip starts and ends at 1, so it loops without a
        /// jump.
        /// </summary>
        static AnimatorGraph BuildEntrance()
        {
            var graph = new AnimatorGraph();
            var still = graph.State("Still", Clip.Of(0.1f).Scale((0, 1), (1, 1)));
            still.To(graph.State("Roar", Clip.Of(0.7f).Scale((0, 1), (0.5f, 1.1f), (1, 1)).Looping())).On(GoalHud.GoalScored);
            return graph;
        }
    }
}
