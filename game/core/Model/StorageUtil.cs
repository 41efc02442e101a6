using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Services;

/// <summary>Keeps records in the store as JSON: their public fields and those marked as stored, enumerations as numbers.</summary>
public static class StorageUtil
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
    };

    public static void SaveData<T>(T data, string key) where T : class
    {
        Store.SetString(key, JsonSerializer.Serialize(data, Options));
        Store.Save();
    }

    /// <summary>
    /// The stored record, or null if there is none or its text is no object at all. Of a record that does not read whole,
    /// the fields that can be read are kept; its text, or the number that stands in its place, is first copied under a key
    /// of its own, since the next save replaces it.
    /// </summary>
    public static T? LoadData<T>(string key) where T : class
    {
        string fault;
        var text = Store.GetString(key);
        if (text.Length > 0)
        {
            try
            {
                if (JsonSerializer.Deserialize<T>(text, Options) is { } record)
                    return record;
                fault = "it is null";
            }
            catch (JsonException exception)
            {
                Debug.LogWarning($"Can't load T from key \"{key}\": {exception.Message}");
                fault = exception.Message;
            }
        }
        else if (Store.GetAsText(key) is { Length: > 0 } number)
        {
            // No record at all, but it may be what is left of one, and the next save would replace it.
            (text, fault) = (number, "it is a number");
        }
        else
            return null;

        var salvaged = StoredSalvage.Read<T>(text, Options);
        var aside = KeepAside(key, text);
        var kept = salvaged is null ? "it starts afresh" : "what could be read is kept";
        Log.Warning(Printable.Escape($"The stored \"{key}\" is damaged ({fault}): {kept}, and its old text is in \"{aside}\"."));
        return salvaged;
    }

    /// <summary>
    /// Copies the stored text under a key of its own before something other than a save of the same record replaces it,
    /// and says where it now lies.
    /// </summary>
    public static void KeepAside(string key)
    {
        if (Store.GetString(key) is { Length: > 0 } text)
            Log.Warning(Printable.Escape($"The stored \"{key}\" is rewritten in another form, and its old text is in \"{KeepAside(key, text)}\"."));
    }

    /// <summary>The key under which that text now lies: a new one, unless an earlier start kept the same text.</summary>
    private static string KeepAside(string key, string text)
    {
        var aside = $"{key}.unreadable";
        for (var number = 2; Store.Has(aside) && Store.GetString(aside) != text; number++)
            aside = $"{key}.unreadable-{number}";

        if (!Store.Has(aside))
        {
            Store.SetString(aside, text);
            Store.Save();
        }

        return aside;
    }

    private static void UseStoredFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        var type = info.Type;
        var hasPlainConstructor = type.GetConstructor(InstanceMembers, Type.EmptyTypes) is not null;
        info.CreateObject = hasPlainConstructor
            ? () => Activator.CreateInstance(type, nonPublic: true)!
            : () => RuntimeHelpers.GetUninitializedObject(type);

        info.Properties.Clear();
        foreach (var field in type.GetFields(InstanceMembers))
        {
            if (!field.IsPublic && !field.IsDefined(typeof(StoredAttribute)))
                continue;

            var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.GetValue;
            member.Set = field.GetCustomAttribute<StoredLimitAttribute>() is { } limit
                ? (record, value) => field.SetValue(record, limit.Apply(value))
                : field.SetValue;
            info.Properties.Add(member);
        }
    }
}
