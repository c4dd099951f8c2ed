namespace Brisola.Game.State;

public static class MyHapticsCallbacks
{
    /// <summary>The short pulse that goes with a button press.</summary>
    public static void Vibrate() => Device.Vibrate(amplitude: 1, frequency: 0);
}
