namespace Brisola.Resources;

/// <summary>Tells the player that the data folder cannot be written. It outlasts scene loads, being mostly due at boot.</summary>
sealed class UnsavedNotice : Component
{
    const float Seconds = 8;
    const ScreenLayer AboveAll = ScreenLayer.Loading + 1;

    float _shownAt;

    public static void Show()
    {
        var toast = Toast(Icon(Glyphs.Info, 44, Palette.Coral), Text("Progress is not being saved"));
        Scene.Add(Screen(AboveAll, new UnsavedNotice(), toast, new ClearOfTitles { Notice = toast }).Named("UnsavedNotice")).SurviveSceneLoads();
    }

    protected override void OnCreated() => _shownAt = Clock.RealNow;

    protected override void OnFrame()
    {
        if (Clock.RealNow - _shownAt > Seconds)
            Node.Destroy();
    }
}
