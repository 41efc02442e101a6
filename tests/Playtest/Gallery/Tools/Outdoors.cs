using Zorvelkan.Art;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>A studio under the game's own sky and above its water, for looking at things where players will see them.</summary>
internal sealed class Outdoors
{
    public Outdoors()
    {
        GameLauncher.Prepare(new LaunchOptions());
        Studio.Floor.SetActive(false);
        Studio.Camera.Background = CameraBackground.Sky;
        Atmosphere.Sun = new Node("Sun") { Rotation = Rotations.Euler(52, -32, 0) };
        (Atmosphere.Sky, Atmosphere.FogStart, Atmosphere.FogEnd) = (WorldMaterials.Sky, WorldScale.FogStart, WorldScale.FogEnd);
        for (var i = 0; i < 9; i++)
        {
            var centre = new Vector3(i % 3 - 1, 0, i / 3 - 0.5f) * WorldScale.WaterTileSize;
            var water = Seascape.AddWater(new Node("Water") { Position = centre with { Y = WorldScale.WaterLevel } });
            Seascape.AddScenery(water.Node, Seascape.Regions[0]);
        }
    }

    public Studio Studio { get; } = new();

    /// <summary>Lays a road from <paramref name="z"/> onwards, and returns where it ends.</summary>
    public static float AddRoad(Node parent, float z, float length, string profile = "Flat")
    {
        var road = parent.Add(profile, Vector3.UnitZ * z);
        road.LocalScale = new Vector3(1, 1, length / WorldScale.RoadLength);
        Platforms.Piece(road, RoadMeshes.Road(profile));
        return z + length;
    }

    public static Figure AddFigure(Node parent, Vector3 position, float scale, string material = "TeamBlue", string clip = "Hero/Idle")
    {
        var figure = new Figure(parent.Add("Stand", position), Models.LoadMaterial(material));
        figure.Root.Parent!.SetUniformScale(scale);
        figure.Player.Play(FigureClips.Load(clip));
        return figure;
    }

    /// <summary>Looks down the road from behind a runner at that z, much as the game does.</summary>
    public void Follow(float z)
    {
        Studio.Camera.FieldOfView = 62;
        Studio.Camera.Node.Position = new Vector3(0.9f, 4.4f, z - 6.3f);
        Studio.Camera.Node.Rotation = Rotations.Euler(19, -4, 0);
    }
}
