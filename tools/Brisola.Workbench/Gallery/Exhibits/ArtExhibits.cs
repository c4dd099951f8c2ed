/*
 * Finds the art classes by reflection: each exported type in the namespace of Icons with at least
 * one public static texture becomes an exhibit named after it, so a new class needs no entry here.
 */
using System.Reflection;
using Brisola.Resources.Art;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>A sheet for every class of the art folder that offers textures.</summary>
sealed class ArtExhibits() : ExhibitGroup("art")
{
    public override IEnumerable<Exhibit> Exhibits => typeof(Icons).Assembly.GetExportedTypes()
        .Where(type => type.Namespace == typeof(Icons).Namespace && TexturesOf(type).Any())
        .Select(type => Paintings(type.Name, () => TexturesOf(type)));

    /// <summary>
    /// Methods and nested types pass both casts as null and drop out. Listing stops at the first
    /// texture found.
    /// </summary>
    static IEnumerable<Texture> TexturesOf(Type type) => type.GetMembers(BindingFlags.Public | BindingFlags.Static)
        .Select(member => (member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null))
        .SelectMany(value => value as IEnumerable<Texture> ?? (value is Texture texture ? [texture] : []))
        .Distinct();
}
