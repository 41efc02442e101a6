/*
 * Turns a designer's level into a CrowdLevelData, parsing the segment texts in order and giving
 * each its own path, so that a fault names the exact entry.
 */
namespace Game.Content;

/// <summary>A crowd level as a designer writes it: segments such as "Road 12", "GemsCircle" and "MultipliersCircle".</summary>
internal sealed class CrowdLevelOutline
{
    public bool IsTutorial;
    [NotEmpty] public string[] Segments = [];

    public CrowdLevelData ToLevelData(ContentPath path) => new()
    {
        IsTutorial = IsTutorial,
        Segments = [.. Segments.Select((text, i) => ParseSegment(text, path[nameof(Segments)][i]))],
    };

    private static CrowdLevelSegmentData ParseSegment(string text, ContentPath path)
    {
        // At most two parts: "Road 12" gives "Road" and "12", while "Road 1 2" leaves "1 2", which
        // is no number and fails below.
        var words = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var type = (CrowdLevelSegmentType)ShortForms.ParseName(words[0], typeof(CrowdLevelSegmentType), path);
        if (type != CrowdLevelSegmentType.Road)
        {
            path.Require(words.Length == 1, $"{type} takes no number");
            return new CrowdLevelSegmentData(type, 0);
        }

        // Only the number's form is checked here; CrowdLevelsFile.Read checks that the road
        // exists.
        if (words.Length < 2 || !int.TryParse(words[1], out var id))
            throw path.Fault("needs a road's id, as in \"Road 1\"");

        return new CrowdLevelSegmentData(type, id);
    }
}
