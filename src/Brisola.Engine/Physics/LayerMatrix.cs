/*
 * Keeps a bit mask per layer, in which a set bit means ignore.
 */
namespace Brisola.Engine.Physics;

/// <summary>Which layers meet which; at first all do.</summary>
sealed class LayerMatrix
{
    readonly int[] _ignored = new int[32];

    public bool Collide(int first, int second) => (_ignored[first] & (1 << second)) == 0;

    public void Set(int first, int second, bool collide)
    {
        // Collide reads only the first layer's mask, so both directions are written.
        Mark(first, second);
        Mark(second, first);

        void Mark(int layer, int other) => _ignored[layer] = collide ? _ignored[layer] & ~(1 << other) : _ignored[layer] | (1 << other);
    }
}
