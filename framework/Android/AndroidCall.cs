namespace Rirud.Android;

/// <summary>One call across the bridge, which also stands for the object that it returned.</summary>
public sealed class AndroidCall(AndroidObject target, string method, object[] arguments) : AndroidObject(method)
{
    public AndroidObject Target { get; } = target;

    /// <summary>Reads like the call: "vibrate(createOneShot(25, 16))".</summary>
    public override string ToString() => $"{Name}({Describe(arguments)})";

    private static string Describe(Array values) =>
        string.Join(", ", values.Cast<object>().Select(value => value is Array array ? $"[{Describe(array)}]" : value));
}
