using System.Reflection;

namespace Game.Content;

/// <summary>A field that a content file may set, public or internal, with the rules that it carries.</summary>
internal sealed class ContentField(FieldInfo info)
{
    private static readonly Dictionary<Type, Dictionary<string, ContentField>> FieldsByType = [];

    private readonly bool _isRequired = info.IsDefined(typeof(RequiredAttribute));
    private readonly RuleAttribute[] _rules = [.. info.GetCustomAttributes<RuleAttribute>()];

    public FieldInfo Info => info;

    public static Dictionary<string, ContentField> Of(Type record)
    {
        if (!FieldsByType.TryGetValue(record, out var fields))
        {
            FieldsByType[record] = fields = record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsPrivate)
                .ToDictionary(field => field.Name, field => new ContentField(field));
        }

        return fields;
    }

    /// <summary>A field that the file leaves out must pass its rules with its default.</summary>
    public void Check(object record, bool isGiven, ContentPath path)
    {
        path.Require(isGiven || !_isRequired, "is missing");
        foreach (var rule in _rules)
            rule.Check(info.GetValue(record)!, path);
    }
}
