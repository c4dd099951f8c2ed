namespace Brisola.Game.Match;

/// <summary>Swaps the shape that its object shows.</summary>
public sealed class MeshSelectionScript : Component
{
    public void SelectMesh(Mesh me)
    {
        Log.Info($"the name of the mesh {me.Name}");
        Node.Get<Model>().Mesh = me;
    }
}
