namespace Brisola.Workbench;

static class Discovery
{
    /// <summary>One of every class in the workbench that derives from <typeparamref name="T"/>, so that a new one needs no list.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
