/*
 * Draws the canvases by walking each tree of boxes, parents before children, so that later
 * siblings lie on top. Each step passes down its matrix, tint and clip, which is why a fade, a
 * swelling or a greyed-out look on a control reaches all the boxes below it. Flourished works from
 * the time since the box was shown, and Feedback from the Lift that input handling eases every
 * frame.
 */
namespace Brisola.Engine.UI;

public sealed partial class UiSystem
{
    const float EntranceTime = 0.2f;
    const float RiseDistance = 48;

    static readonly Colour GreyedOut = new(0.6f, 0.62f, 0.7f, 0.6f);
    static readonly Colour Sunk = new(0.85f, 0.85f, 0.88f);

    /// <summary>Draws every canvas, bottom first.</summary>
    public void Draw(IUiSurface surface)
    {
        foreach (var canvas in Ordered())
            Draw(surface, canvas, Canvas.ToWindow, Colour.White, clip: null);
    }

    static void Draw(IUiSurface surface, Box box, in Matrix3x2 parentToWindow, Colour tint, Rect? clip)
    {
        var node = box.Node;
        var pose = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        pose.Translation = node.LocalPosition;
        tint = tint.WithAlpha(tint.A * box.Opacity);
        // The leftmost matrix acts first: flourish and feedback work about the box's own origin
        // before its pose places it in the parent.
        var toWindow = Flourished(box, ref tint) * Feedback(node.Find<Control>(), ref tint) * Flatten(pose) * parentToWindow;
        if (tint.A <= 0)
            return;

        // A disabled box draws nothing itself, but its children still show.
        if (box.Enabled)
            box.Draw(surface, toWindow, tint);
        var innerClip = clip;
        // Nested clips intersect, so a child can't draw outside an outer one; the caller's clip is
        // put back after the children.
        if (box.Clips)
            surface.Clip(innerClip = clip?.Intersect(box.AreaUnder(toWindow)) ?? box.AreaUnder(toWindow));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && Box.Of(node.Children[i]) is { } child)
                Draw(surface, child, toWindow, tint, innerClip);
        }

        if (box.Clips)
            surface.Clip(clip);
    }

    static Matrix3x2 Feedback(Control? control, ref Colour tint)
    {
        if (control is not { ShowsFeedback: true })
            return Matrix3x2.Identity;
        tint *= control.Interactable ? Colour.White.BlendTo(Sunk, -control.Lift) : GreyedOut;

        // A wide row would swell too far by the share that suits a small button.
        var longestSide = MathF.Max(control.Node.Get<Box>().Size.X, control.Node.Get<Box>().Size.Y);
        // At full Lift a side of 100 grows by 6, while one of 700 grows by 14, or 0.02.
        return Matrix3x2.CreateScale(1 + control.Lift * MathF.Min(0.06f, 14 / longestSide));
    }

    static Matrix3x2 Flourished(Box box, ref Colour tint)
    {
        var (flourish, matrix) = (box.Flourish, Matrix3x2.Identity);
        if (flourish == Flourish.None)
            return matrix;

        var age = Clock.RealNow - box.ShownAt - box.FlourishDelay;
        // Falls from 1 to 0, fast at first: halfway through it is 0.125. During the delay the age
        // is negative and this stays 1, which keeps a box with an entrance invisible.
        var left = MathF.Pow(1 - Numbers.Saturate(age / EntranceTime), 3);
        if ((flourish & (Flourish.FadeIn | Flourish.PopIn | Flourish.RiseIn)) != 0)
            tint = tint.WithAlpha(tint.A * (1 - left));
        if ((flourish & Flourish.Spin) != 0)
            matrix *= Matrix3x2.CreateRotation(-age * 0.35f);
        if ((flourish & Flourish.PopIn) != 0)
            matrix *= Matrix3x2.CreateScale(1 - 0.18f * left);
        if ((flourish & Flourish.Pulse) != 0)
            matrix *= Matrix3x2.CreateScale(1 + 0.04f * Numbers.Sin(age * 330));
        // Shifts go straight into the translation after the turns and scales, so those don't alter
        // the distance.
        if ((flourish & Flourish.RiseIn) != 0)
            matrix.M32 -= RiseDistance * left;
        if ((flourish & Flourish.Bob) != 0)
            matrix.M32 += 9 * Numbers.Sin(age * 240);
        return matrix;
    }
}
