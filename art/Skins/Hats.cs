/*
 * Offers hats as two arrays of delegates, Common and Premium, whose entries are private methods
 * that add one hat to the MeshBuilder they are handed. A caller picks an entry and invokes it with
 * its own builder; nothing is returned, and the class keeps no state beyond the arrays. The
 * methods here all make the same two calls, red paint and then a cone, so the shape is the same
 * whichever entry runs.
 */
namespace Zorvelkan.Art;

/// <summary>The hats, shaped round a head of radius 1.</summary>
internal static class Hats
{
    /// <summary>
    /// The methods are private, so a position in this array is what other types have to go by, and
    /// inserting or reordering entries changes which hat an index yields. Readonly guards only the
    /// field: the entries themselves can still be overwritten.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Common = [Cap, PartyHat, Cowboy, Frog, TopHat, Propeller, Viking, Beanie, Pirate, TrafficCone, Chef, Bunny, Wizard, Sombrero, Mushroom, Headphones, HardHat, IceCream, Graduate, Santa, Duck];
    /// <summary>
    /// Indices start again at 0 here, so an index identifies a hat only together with its array.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Premium = [Royal, Unicorn, Gladiator, Saucer, Dragon, Angel];

    /// <summary>
    /// The cone stands on y = 0.5 with radius 1 and ends in a point at 2.4. A unit head centred on
    /// the origin is about 0.87 wide in radius at y = 0.5, so the base clears it by some 0.13 and
    /// the head's crown stays inside.
    /// </summary>
    private static void Cap(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void PartyHat(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Cowboy(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Frog(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void TopHat(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Propeller(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Viking(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Beanie(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Pirate(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void TrafficCone(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Chef(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Bunny(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Wizard(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Sombrero(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Mushroom(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Headphones(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void HardHat(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void IceCream(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Graduate(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Santa(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Duck(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    /// <summary>
    /// From here down come the methods that Premium lists. A new one also needs an entry in one of
    /// the arrays before it can be picked.
    /// </summary>
    private static void Royal(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Unicorn(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Gladiator(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Saucer(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Dragon(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);

    private static void Angel(MeshBuilder mesh) => mesh.Painted(Theme.Red).Cone(Vector3.UnitY * 0.5f, Vector3.UnitY * 2.4f, 1);
}
