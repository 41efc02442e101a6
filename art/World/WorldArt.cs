namespace Zorvelkan.Art;

/// <summary>Enters the world's and the props' assets into the catalogue.</summary>
public static class WorldArt
{
    public static void Register()
    {
        WorldMaterials.Register();
        PropMaterials.Register();
        RoadMeshes.Register();
        Bricks.Register();
    }
}
