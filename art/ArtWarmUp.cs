namespace Zorvelkan.Art;

/// <summary>Makes on spare cores the art that the start, or the first level to need it, would otherwise wait for.</summary>
public static class ArtWarmUp
{
    public static void Start()
    {
        FigureMeshes.StartMeshing();
        Task.Run(FigureClips.BakeAll);
        Task.Run(() =>
        {
            _ = (SkyPanorama.Texture, RipplePattern.Texture);
            BuildMeshesOf(typeof(PlatformMeshes), typeof(ObstacleMeshes), typeof(GroundMarks));
            SkinArt.BuildShoesOfTheRoad();

            // The first level with enemies or the big boss would otherwise mesh their horns and his helmet as it loads.
            _ = Figure.HornsMesh;

            // A crowd's member, whose pictures the next loading screen then takes rather than the frame that first shows a crowd.
            _ = FigureMeshes.Member;
            foreach (var name in GiantHats.Names)
                _ = GiantHats.MeshOf(name);

            // A level in a place not yet seen would otherwise mesh its scenery while it loads: 5 to 9 ms a place.
            foreach (var region in Seascape.Regions)
                _ = region.Meshes.ToArray();

            // Nor paint the looks of its effects, such as a volcano's smoke, while it loads.
            GetAll<Material>(typeof(ParticleLooks));
        });
    }

    private static void BuildMeshesOf(params Type[] collections) => GetAll<Mesh>(collections);

    private static void GetAll<T>(params Type[] collections)
    {
        foreach (var property in collections.SelectMany(type => type.GetProperties()).Where(property => property.PropertyType == typeof(T)))
            property.GetValue(null);
    }
}
