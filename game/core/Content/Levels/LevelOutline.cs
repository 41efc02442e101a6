/*
 * Turns a level's type and segment texts into LevelData, splitting each text into a segment name
 * and, for roads and obstacles, a number. Whether a road of that number exists is left to
 * LevelFiles, which knows the roads.
 */
namespace Game.Content;

/// <summary>A level as a designer writes it: a list of segments such as "Road 12", "Painter" and "Obstacle 3".</summary>
internal sealed class LevelOutline
{
    public LevelType Type = LevelType.Regular;
    [NotEmpty] public string[] Segments = [];

    public LevelData ToLevelData(ContentPath path) => new()
    {
        Type = Type,
        Segments = [.. Segments.Select((text, i) => ParseSegment(text, path[nameof(Segments)][i]))],
    };

    private static LevelSegmentData ParseSegment(string text, ContentPath path)
    {
        // Splits at the first space only: "Road 12" gives "Road" and "12", while "Road 1 2" leaves
        // "1 2", which is refused as a number.
        var words = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var type = (LevelSegmentType)ShortForms.ParseName(words[0], typeof(LevelSegmentType), path);
        if (type is not (LevelSegmentType.Road or LevelSegmentType.Obstacle))
        {
            path.Require(words.Length == 1, $"{type} takes no number");
            return new LevelSegmentData(type, 0);
        }

        if (words.Length < 2 || !int.TryParse(words[1], out var value) || value < 0)
            throw path.Fault($"needs a number, as in \"{type} 1\"");

        if (type == LevelSegmentType.Obstacle)
        {
            path.Require(value < ObstaclesSettings.Kinds, $"there is no obstacle of kind {value}");
            // Kinds from CycledKinds up to Kinds do exist, but a level file may not name them.
            path.Require(value < ObstaclesSettings.CycledKinds, "this kind comes only in exchange for another");
        }

        return new LevelSegmentData(type, value);
    }
}
