/*
 * Draws a jointed figure from a pose and a kit, working outward from the hips. Paint places,
 * scales and if need be mirrors the canvas, then PaintAll lays the parts from back to front.
 * OnTrunk finds the joints that move with the lean, while each limb follows its own angles through
 * Along, and Cuff, Bone and Band turn those into outlines. Nothing is kept between calls; one
 * instance serves one painting.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>Paints a footballer in any pose, with his hips at the origin: about 120 above them and 95 below.</summary>
sealed class Cartoon(SKCanvas canvas, CartoonPose pose, CartoonKit kit)
{
    const float Thigh = 42, Shin = 42, UpperArm = 33, Forearm = 30, Edge = 1.7f;
    const string Trunk = "M-9 -67H9L22 -61Q27 -44 20 -28L20 -2Q0 5 -20 -2L-19 -28Q-27 -44 -23 -61Z";
    const string Face = "M-19 -8Q-19 -25 1 -25Q21 -25 21 -6Q23 10 15 19Q8 26 -1 22Q-19 15 -19 -8Z";
    const string Hair = "M-19 4Q-29 -14 -18 -25Q-10 -35 6 -32L17 -37L16 -31L27 -30Q27 -17 18 -14Q4 -11 -8 -16Q-8 -7 -12 -3V4Z";

    public static void Paint(SKCanvas canvas, CartoonPose pose, CartoonKit kit, float x, float y, float scale, bool facesLeft = false) =>
        canvas.Placed(x, y, () =>
        {
            // The pose is always worked out facing right; mirroring the canvas here turns the
            // whole figure, so only the shirt number needs to know of it.
            if (facesLeft) canvas.Scale(-1, 1);
            new Cartoon(canvas, pose, kit).PaintAll(facesLeft);
        }, scale: scale);

    void PaintAll(bool facesLeft)
    {
        // The order of painting is the depth: far arm, legs, shorts, trunk, near arm, head. Moving
        // a call changes what covers what.
        var (nearHip, farHip) = (OnTrunk(-8, 3), OnTrunk(8, 3));
        PaintArm(OnTrunk(19, -54), pose.FarArm);
        PaintLeg(farHip, pose.FarLeg);
        PaintLeg(nearHip, pose.NearLeg);
        canvas.Solid(Cuff(farHip, pose.FarLeg.Upper, 13, 14.5f, 27), kit.Shorts.Shaded(0.1f), edge: Edge);
        canvas.Solid(Cuff(nearHip, pose.NearLeg.Upper, 13, 14.5f, 27), kit.Shorts, edge: Edge);
        canvas.Placed(0, 0, () => PaintTrunk(facesLeft), turn: pose.Lean);
        PaintArm(OnTrunk(-19, -54), pose.NearArm);
        // Leaning moves the head with the neck: at a lean of 18 it comes to about 29 ahead of the
        // hips and 83 above them.
        var head = OnTrunk(2, -88);
        // The head takes only 0.7 of the lean, so the face stays nearer to upright than the trunk.
        canvas.Placed(head.X, head.Y, PaintHead, turn: pose.Lean * 0.7f);
    }

    void PaintTrunk(bool facesLeft)
    {
        canvas.Solid(Trunk, kit.Shirt, edge: Edge, markings: () =>
        {
            canvas.Shape("M-30 -70H-16Q-10 -30 -13 6H-30Z", kit.Shirt.Shaded(0.8f).WithAlpha(0.25f));
            canvas.Shape("M-30 -4L30 -20V10H-30Z", kit.Shirt.Shaded(0.8f).WithAlpha(0.2f));
            canvas.Shape("M-9 -68L2 -56L11 -68", Ink.Line(kit.Shorts, 7));
        });
        canvas.Shape("M-6 -76H9V-66L2 -58L-6 -66Z", kit.Skin.Shaded(0.2f));
        // A second mirroring cancels the one in Paint, so the number reads properly; its offset
        // changes sign to stay on the same side of the chest. The scale affects whatever is drawn
        // after it, so this comes last.
        if (facesLeft) canvas.Scale(-1, 1);
        canvas.Letters(kit.Number, facesLeft ? -3 : 3, -36, 23, kit.Shorts);
    }

    void PaintHead()
    {
        canvas.Solid(Face, kit.Skin, edge: Edge);
        canvas.Solid(Hair, kit.Hair, edge: Edge);
        canvas.Solid(Circle(-16, 3, 4.5f), kit.Skin, edge: 1);
        // The eye on the far side of the turned face is narrower, and both pupils sit forward of
        // centre.
        foreach (var (x, width) in ((float, float)[])[(1, 4.3f), (14.5f, 3.4f)])
        {
            canvas.Oval(x, -1, width, 4.6f, Colour.White);
            canvas.Oval(x + 1.2f, -0.8f, 2.4f, 3.3f, Palette.Night);
            canvas.Disc(x + 1.9f, -2, 0.9f, Colour.White);
        }
        var brows = pose.Mood == CartoonMood.Joyful ? "M-4 -7.5Q0 -11 5 -9M11.5 -9Q15 -11 18 -8" : "M-4 -8.5L5 -7.2M11.5 -7.2L18 -8.5";
        canvas.Shape(brows, Ink.Line(kit.Hair.Shaded(0.6f), 2.4f));
        canvas.Shape("M9 2Q13 7 8 7.5", Ink.Line(kit.Skin.Shaded(0.6f), 1.4f));
        var shouts = pose.Mood != CartoonMood.Keen;
        var mouth = shouts ? "M-1 10.5Q7 12 14 10.5Q13 20 6 20Q0 19 -1 10.5Z" : "M-2 10Q7 13 14 11Q11 17 6 17Q0 16 -2 10Z";
        canvas.Shape(mouth, Paints.Red.Shaded(1).Darker(0.4f));
        canvas.Inside(mouth, () => canvas.Box(-3, 9, 18, shouts ? 5 : 6.2f, Colour.White));
    }

    void PaintArm(Vector2 shoulder, CartoonLimb arm)
    {
        var elbow = shoulder + Along(arm.Upper) * UpperArm;
        var wrist = elbow + Along(arm.Lower) * Forearm;
        var thumb = wrist + Along(arm.Lower + 75) * 5.5f;
        var hand = Bone(wrist, arm.Lower, 6, 6.6f, 5) + Circle(thumb.X, thumb.Y, 3.4f);
        var limb = Bone(shoulder, arm.Upper, 8, 6.4f, UpperArm) + Bone(elbow, arm.Lower, 6.6f, 4.8f, Forearm);
        // With gloves the whole arm takes the shirt's colour, as a long sleeve, and the bare hand
        // is left out for the glove. Otherwise arm and hand are skin and a short sleeve of 19 out
        // of 33 goes over them.
        canvas.Solid(kit.Gloves ? limb : limb + hand, kit.Gloves ? kit.Shirt : kit.Skin, edge: Edge);
        if (kit.Gloves)
        {
            var palm = wrist + Along(arm.Lower) * 10;
            canvas.Glove(palm.X, palm.Y, 0.33f, Palette.Lime, turn: 180 - arm.Lower);
            return;
        }
        var hem = shoulder + Along(arm.Upper) * 19;
        canvas.Solid(Cuff(shoulder, arm.Upper, 9, 9.4f, 19), kit.Shirt, () => canvas.Shape(Band(hem, arm.Upper), Ink.Line(kit.Shorts, 7)),
            Edge);
    }

    void PaintLeg(Vector2 hip, CartoonLimb leg)
    {
        var knee = hip + Along(leg.Upper) * Thigh;
        var calf = knee + Along(leg.Lower) * 13;
        var ankle = knee + Along(leg.Lower) * Shin;
        // Skin is needed only 13 below the knee: the sock starts at the ankle and climbs 42 - 11 =
        // 31, to 11 below the knee, which leaves an overlap of 2.
        canvas.Solid(Bone(hip, leg.Upper, 12.5f, 8.6f, Thigh) + Bone(knee, leg.Lower, 8.4f, 8.6f, 13), kit.Skin, edge: Edge);
        canvas.Solid(Cuff(ankle, leg.Lower + 180, 5.6f, 9.6f, Shin - 11), kit.Shirt, edge: Edge,
            markings: () => canvas.Shape(Band(calf + Along(leg.Lower) * 3, leg.Lower), Ink.Line(kit.Shorts, 3.5f)));
        // Limb angles grow the opposite way to canvas turns, hence the minus signs. With a Tip of
        // 0 the boot follows the shin.
        canvas.Placed(ankle.X, ankle.Y, () => canvas.Boot(9, 5, 0.34f, kit.Boots), turn: -leg.Lower - leg.Tip);
    }

    Vector2 OnTrunk(float x, float y) => Vector2.Transform(new(x, y), Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Lean)));

    /// <summary>
    /// Zero points straight down and 90 to the right, the way the figure faces.
    /// </summary>
    static Vector2 Along(float angle) => Bearing(180 - angle);

    /// <summary>A taper that is round at its start and cut square at its end, as a sleeve is.</summary>
    static string Cuff(Vector2 start, float angle, float startRadius, float endRadius, float length)
    {
        var (end, side) = (start + Along(angle) * length, Along(angle + 90));
        return Circle(start.X, start.Y, startRadius)
               + Through(start + side * startRadius, end + side * endRadius, end - side * endRadius, start - side * startRadius);
    }

    static string Bone(Vector2 start, float angle, float startRadius, float endRadius, float length)
    {
        var end = start + Along(angle) * length;
        return Cuff(start, angle, startRadius, endRadius, length) + Circle(end.X, end.Y, endRadius);
    }

    static string Band(Vector2 middle, float angle) => Through(middle + Along(angle + 90) * 14, middle - Along(angle + 90) * 14);
}
