namespace Zorvelkan.Art;

/// <summary>The shoes.</summary>
internal static class Shoes
{
    public const float Unit = 0.1f;

    public static readonly Action<MeshBuilder>[] All = [Sneakers, Slippers, Rollers, Wellies, Rockets, Clowns, Claws, Spurs, Wings];

    private static void Sneakers(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Slippers(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Rollers(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Wellies(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Rockets(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Clowns(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Claws(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Spurs(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);

    private static void Wings(MeshBuilder mesh) => mesh.Painted(Theme.Red).RoundedBox(new(0, 0.4f, 0.4f), new(1.3f, 1.1f, 2.1f), 0.4f);
}
