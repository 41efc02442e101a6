namespace Rirud.DataTypes;

/// <summary>A dictionary that can be stored as two parallel lists, for formats that have no maps.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
