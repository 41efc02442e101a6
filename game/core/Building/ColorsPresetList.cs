namespace Game.DataTypes;

/// <summary>A level's colour triples, all shifted by a seed so that neighbouring levels look different.</summary>
public sealed class ColorsPresetList(int seed) : List<ColorsPreset>
{
    private const int TeamCount = 4;

    private readonly int _seed = seed;

    public void AddPreset(int a, int b, int c) => Add([GetColorType(a), GetColorType(b), GetColorType(c)]);

    public ColorType GetColorType(int index) => (ColorType)((index + _seed) % TeamCount);
}
