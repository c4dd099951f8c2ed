namespace Brisola.Resources;

/// <summary>Tells the player what befell his save. It outlasts scene loads, being mostly due at boot.</summary>
sealed class StorageNotice : Component
{
    const float Seconds = 8;
    const ScreenLayer AboveAll = ScreenLayer.Loading + 1;

    float _shownAt;

    /// <summary>The data folder cannot be written.</summary>
    public static void Unsaved() => Show("Progress is not being saved");

    /// <summary>No good copy of the save could be read; the damaged ones are kept aside under other names.</summary>
    public static void Lost() => Show("Your save was damaged, so the game starts afresh");

    static void Show(string words)
    {
        var toast = Toast(Icon(Glyphs.Info, 44, Palette.Coral), Text(words));
        Scene.Add(Screen(AboveAll, new StorageNotice(), toast, new ClearOfTitles { Notice = toast }).Named("StorageNotice")).SurviveSceneLoads();
    }

    protected override void OnCreated() => _shownAt = Clock.RealNow;

    protected override void OnFrame()
    {
        if (Clock.RealNow - _shownAt > Seconds)
            Node.Destroy();
    }
}
