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

    /// <summary>The stored record, or null if there is none or it cannot be read.</summary>
    public static T? LoadData<T>(string key) where T : class
    {
        var text = Store.GetString(key);
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException exception)
        {
            Debug.LogWarning($"Can't load T from key \"{key}\": {exception.Message}");
            return null;
        }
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
