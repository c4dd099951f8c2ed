namespace Brisola.Workbench.Gallery;

/// <summary>What a staged exhibit needs around it.</summary>
static class Props
{
    const int FloorSide = 60;

    static readonly Mesh Chequers = LayFloor();

    /// <summary>The main camera.</summary>
    public static SceneObject Viewpoint(Vector3 from, Vector3 towards, float fieldOfView = 35)
    {
        var camera = new SceneObject("Viewpoint", new Camera { FieldOfView = fieldOfView, Near = 0.1f }).Tagged(Camera.MainTag).At(from);
        camera.Face(towards);
        return camera;
    }

    /// <summary>A lit floor of metre squares at height 0, against which sizes and sliding feet show.</summary>
    public static SceneObject Floor() =>
        new("Floor", new Lighting(), new Model { Mesh = Chequers, Material = new Material { ReceivesShadows = true } });

    static Mesh LayFloor()
    {
        var floor = new MeshBuilder();
        for (var x = -FloorSide / 2; x < FloorSide / 2; x++)
        {
            for (var z = -FloorSide / 2; z < FloorSide / 2; z++)
                floor.In(Colour.Hex((x + z) % 2 == 0 ? 0x66799Cu : 0x5A6C8Eu)).Tile(new Vector3(x + 0.5f, 0, z + 0.5f), 1, 1);
        }

        return floor.ToMesh();
    }
}
