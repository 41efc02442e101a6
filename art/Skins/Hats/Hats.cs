namespace Zorvelkan.Art;

/// <summary>The hats. Each stands on y = 0 with its front towards +z, and is made for a head of radius 1 that reaches up to y = 0.5.</summary>
internal static partial class Hats
{
    /// <summary>From the centre of that head up to a hat's rim.</summary>
    public const float Seat = 0.5f;

    public static readonly Action<MeshBuilder>[] Common =
    [
        Cap, PartyHat, Cowboy, Frog, TopHat, Propeller, Viking, Beanie, Pirate, TrafficCone, Chef,
        Bunny, Wizard, Sombrero, Mushroom, Headphones, HardHat, IceCream, Graduate, Santa, Duck,
    ];

    public static readonly Action<MeshBuilder>[] Premium = [Royal, Unicorn, Gladiator, Saucer, Dragon, Angel];

    /// <summary>A strip from the front of a dome to its back.</summary>
    private static MeshBuilder Ridge(this MeshBuilder mesh, float width, float radius, float height)
    {
        using (mesh.Place(scale: new(width / radius, 1, 1)))
            return mesh.Dome(radius, height, sides: 12);
    }

    private static MeshBuilder Peak(this MeshBuilder mesh, float reach) => mesh.Warped(
        point => point with { Y = point.Y + 0.3f - 0.22f * point.X * point.X - 0.16f * point.Z },
        () => mesh.Ellipsoid(new(0, 0.02f, 0.75f), new(0.86f, 0.08f, reach), sides: 16));
}
