/*
 * Turns one stored entry into a series of spoilt versions of it, each to be tried alone. Every
 * value gets four general damages, and then more by its kind: a number, a JSON record or other
 * text. BadStoresOrdeal uses the position in the joined series as its seed, so changing the order
 * or number of damages here changes what a seed means.
 */
using System.Text.Json.Nodes;

namespace Zorvelkan.Playtest;

/// <summary>A spoilt value for one stored key.</summary>
internal sealed record Damage(string Key, string Kind, object Value)
{
    private static readonly double[] OutOfRange = [-7, 1000, int.MaxValue, 1e30];

    /// <summary>
    /// A number yields 8 damages and plain text 5. A record yields 6, plus 5 for each distinct name
    /// of a numeric field and 1 for each distinct name of a list.
    /// </summary>
    public static IEnumerable<Damage> AllFor(string key, object value)
    {
        var text = value as string;
        var whole = text ?? FormattableString.Invariant($"{value}");
        // Keeps the first half, rounded up: "12345" becomes "123". A single character stays whole,
        // but a stored number still turns into text.
        yield return new(key, "truncated", whole[..(whole.Length / 2 + whole.Length % 2)]);
        yield return new(key, "empty", "");
        yield return new(key, "of the wrong type", text == null ? "seven" : 7);
        yield return new(key, "a list", new[] { 7 });

        if (text == null)
        {
            foreach (var number in OutOfRange)
                yield return new(key, $"{number}", number);
        }
        else if (text.StartsWith('{'))
        {
            foreach (var damage in AllForRecord(key, text))
                yield return damage;
        }
        else
        {
            yield return new(key, "out of range", "99/99/99999 99:99:99");
        }
    }

    public override string ToString() => $"{Key} {Kind}";

    private static IEnumerable<Damage> AllForRecord(string key, string record)
    {
        yield return new(key, "a record of the wrong type", "[7]");
        yield return new(key, "a null record", "null");

        var fields = Fields(JsonNode.Parse(record)).ToList();
        // Fields that share a name at any depth are spoilt together, so each name is taken once.
        foreach (var name in fields.Where(field => field.GetValueKind() == System.Text.Json.JsonValueKind.Number).Select(NameOf).Distinct())
        {
            foreach (var number in OutOfRange)
                yield return With(name, number);
            yield return With(name, "NaN");
        }

        foreach (var name in fields.OfType<JsonArray>().Select(NameOf).Distinct())
            yield return With(name, null);

        Damage With(string name, JsonNode? value)
        {
            // Parses the record anew for each damage, so that damages do not pile up in one tree.
            var copy = JsonNode.Parse(record)!;
            // The list is completed before any field is replaced, since replacing changes the tree
            // being walked. The value is cloned because a JsonNode can have only one parent.
            foreach (var field in Fields(copy).Where(field => NameOf(field) == name).ToList())
                field.Parent![name] = value?.DeepClone();
            return new(key, $"with {name} {value?.ToJsonString() ?? "null"}", copy.ToJsonString());
        }
    }

    /// <summary>
    /// GetPropertyName throws for a node that is not a property of an object, so Fields must yield
    /// property values and no bare list elements.
    /// </summary>
    private static string NameOf(JsonNode field) => field.GetPropertyName();

    /// <summary>At any depth.</summary>
    private static IEnumerable<JsonNode> Fields(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(field => field.Value).OfType<JsonNode>().SelectMany(field => Fields(field).Prepend(field)),
        JsonArray list => list.SelectMany(Fields),
        _ => [],
    };
}
