namespace Game.Constants;

/// <summary>What the game puts on each of the engine's numbered layers, and masks of them.</summary>
public static class Layers
{
    public const int Default = NodeLayers.Default;
    public const int Water = 1;
    public const int Roads = 2;
    public const int Hero = 3;
    public const int Bricks = 4;
    public const int Ragdolls = 5;
    public const int Preview = 6;
    public const int UI = 7;

    // The road's small things lie side by side, so that one range of layers can be culled by distance.
    public const int Mobs = 8;
    public const int Items = 9;
    public const int Obstacles = 10;

    public const int Count = NodeLayers.Count;
    public const int Everything = NodeLayers.Everything;

    public static int Mask(params ReadOnlySpan<int> layers) => NodeLayers.Mask(layers);

    public static bool Contains(int mask, int layer) => NodeLayers.Contains(mask, layer);

    /// <summary>The layer of that name, or -1.</summary>
    public static int ByName(string name) =>
        name is nameof(Count) or nameof(Everything) ? -1 : typeof(Layers).GetField(name)?.GetRawConstantValue() as int? ?? -1;
}
