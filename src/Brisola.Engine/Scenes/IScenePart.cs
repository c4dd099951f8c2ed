using System.Diagnostics.CodeAnalysis;

namespace Brisola.Engine.Scenes;

/// <summary>An object or a component: the things that scenes are put together from.</summary>
public interface IScenePart
{
    /// <summary>The object itself, or the object that the component sits on.</summary>
    SceneObject Node { get; }

    bool IsDestroyed { get; }
}

/// <summary>Chainable set-up for content, and the test for existence.</summary>
public static class SceneParts
{
    /// <summary>False for null and for a destroyed thing, whose fields and plain methods nevertheless still work.</summary>
    public static bool Exists([NotNullWhen(true)] this IScenePart? part) => part is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing: <c>share.IfExists()?.Refresh()</c>.</summary>
    public static T? IfExists<T>(this T? part) where T : class, IScenePart => part.Exists() ? part : null;

    extension<T>(T part) where T : IScenePart
    {
        /// <summary>
        /// Adds components and children, keeping the children's local poses. A component that already sits on an object stands for
        /// that object, and nulls are skipped.
        /// </summary>
        public T With(params IEnumerable<IScenePart?> parts)
        {
            foreach (var other in parts)
            {
                if (other is Component { IsAttached: false } component)
                    part.Node.Add(component);
                else
                    other?.Node.AttachTo(part.Node);
            }

            return part;
        }

        public T Named(string name) => part.Change(node => node.Name = name);

        public T Tagged(string tag) => part.Change(node => node.Tag = tag);

        /// <summary>Puts the object and all that it now holds on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var node in part.Node.SelfAndDescendants())
                node.Layer = layer;
            return part;
        }

        /// <summary>Starts the object inactive.</summary>
        public T Inactive() => part.Change(node => node.Active = false);

        public T At(Vector3 localPosition) => part.Change(node => node.LocalPosition = localPosition);

        public T At(float x, float y, float z) => part.At(new Vector3(x, y, z));

        public T Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
            part.Change(node => node.LocalRotation = Rotations.FromAngles(pitch, yaw, roll));

        public T Scaled(float scale) => part.Change(node => node.LocalScale = new Vector3(scale));

        /// <summary>Names a part in the middle of a nested expression.</summary>
        public T As(out T same) => same = part;

        T Change(Action<SceneObject> change)
        {
            change(part.Node);
            return part;
        }
    }
}
