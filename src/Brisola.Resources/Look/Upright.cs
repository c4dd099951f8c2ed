namespace Brisola.Resources.Look;

/// <summary>Keeps a widget level on the screen however the widgets around it turn, so that its words read the right way up.</summary>
sealed class Upright : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Parent is { } parent)
            Node.LocalRotation = Quaternion.Inverse(parent.Rotation);
    }
}
