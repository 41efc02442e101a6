namespace Rirud.Android;

/// <summary>A platform class or object on the far side of the bridge.</summary>
public class AndroidObject(string name)
{
    public string Name { get; } = name;

    /// <summary>Calls a method, and gives the object that it returned.</summary>
    public AndroidObject Call(string method, params object[] arguments)
    {
        var call = new AndroidCall(this, method, arguments);
        AndroidBridge.Record(call);
        return call;
    }

    /// <summary>Calls a method that returns a text.</summary>
    public string CallForText(string method) => AndroidBridge.Texts.GetValueOrDefault(Call(method).Name, "");

    public int GetInt(string field) =>
        AndroidBridge.Constants.TryGetValue(field, out var value) ? value : throw new MissingFieldException(Name, field);

    public override string ToString() => Name;
}
