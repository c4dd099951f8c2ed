/*
 * Picks low or medium graphics at the first frame from the machine's battery, system and memory,
 * stores the choice in SettingMenu.currentGraphics, and has SettingMenu turn it into the display's
 * quality.
 */
namespace Brisola.Game.State;

/// <summary>Chooses the quality level that the machine can bear, and asks for sixty pictures a second with no wait for the display.</summary>
public sealed class GameQualityManager : Component
{
    const float LowBattery = 0.2f;
    const int SmallGraphicsMemoryMb = 512;
    const int SmallMemoryMb = 2048;
    const int FrameRate = 60;

    static readonly string[] OldSystems =
        ["Android OS 5.0", "Android OS 5.1", "Android OS 6.0", "Android OS 7.0", "Android OS 8.0", "Android OS 8.1"];

    public required SettingMenu settingMenu { get; init; }

    /// <summary>
    /// One sign is enough. The memory limits include their own value, so exactly 2048 MB is modest,
    /// while a battery at exactly 0.2 is not low.
    /// </summary>
    static bool IsModestMachine =>
        Device.BatteryLevel < LowBattery || OldSystems.Any(Device.SystemText.Contains)
        || Device.GraphicsMemoryMb <= SmallGraphicsMemoryMb || Device.MemoryMb <= SmallMemoryMb;

    public void SetGraphicsAPI()
    {
        // Set first, because SetQuality reads this field.
        SettingMenu.currentGraphics = IsModestMachine ? SettingMenu.MyGraphics.LOW : SettingMenu.MyGraphics.MEDIUM;
        settingMenu.SetQuality();
    }

    protected override void OnFirstFrame()
    {
        SetGraphicsAPI();
        (Display.TargetFrameRate, Display.VerticalSync) = (FrameRate, false);
    }
}

public sealed class SettingMenu : Component
{
    public enum MyGraphics { VERYLOW, LOW, MEDIUM }

    public static MyGraphics currentGraphics;

    /// <summary>
    /// VERYLOW and LOW both give Low.
    /// </summary>
    public void SetQuality() => Display.Quality = currentGraphics == MyGraphics.MEDIUM ? Quality.Medium : Quality.Low;
}
