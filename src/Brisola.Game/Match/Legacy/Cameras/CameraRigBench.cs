namespace Brisola.Game.Match;

/// <summary>Tries the older camera rigs on a running match, one at a time, in place of the match's own camera work.</summary>
public sealed class CameraRigBench : Component
{
    /// <summary>The match's own camera work, which a rig stands in for.</summary>
    public required Component[] MatchCameraWork { get; init; }

    public required Component[] Rigs { get; init; }
    public required CameraSwitch Switch { get; init; }

    public void Show(Component? rig)
    {
        foreach (var work in MatchCameraWork)
            work.Enabled = rig is null;
        foreach (var other in Rigs)
            other.Enabled = other == rig;
        Switch.CornerCamera.Active = Switch.RegularCamera.Active = false;
    }

    public void ShowSwitch(bool corner)
    {
        Show(null);
        if (corner)
            Switch.CornerSwitch();
        else
            Switch.RegularSwitch();
    }

    protected override void OnFirstFrame() => Show(null);
}
