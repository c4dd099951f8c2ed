namespace Brisola.Game.State;

public static class Singletons
{
    /// <summary>The first of its kind is published and survives scene loads; a later copy destroys its object.</summary>
    /// <returns>Whether this is the published one.</returns>
    public static bool PublishOnce<T>(this T component, ref T? instance) where T : Component
    {
        if (instance.Exists() && instance != component)
        {
            component.Node.Destroy();
            return false;
        }

        instance = component;
        component.Node.SurviveSceneLoads();
        return true;
    }
}
