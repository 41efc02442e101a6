using System.Reflection;

namespace Zorvelkan.Engine;

/// <summary>Delivers a clip's event to the methods of its name, whatever their visibility.</summary>
internal static class EventReceivers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), Receiver?> Known = [];

    /// <summary>An event that nobody receives is dropped, as figures that have no use for it share the clip.</summary>
    public static void Call(Node player, in AnimationEvent raised)
    {
        var isReceived = false;
        for (var node = player; node != null && !isReceived; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (Find(node.Components[i].GetType(), raised.Method) is not { } receiver)
                    continue;

                isReceived = true;
                Invoke(receiver, node.Components[i], raised.Argument);
            }
        }
    }

    private static void Invoke(Receiver receiver, Component component, int argument)
    {
        try
        {
            _ = receiver.TakesArgument ? receiver.Method.Invoke(component, argument) : receiver.Method.Invoke(component);
        }
        catch (Exception exception)
        {
            // The rest of the clip's events, which may end a fight, must still go out.
            Log.Exception(exception);
        }
    }

    private static Receiver? Find(Type? type, string name)
    {
        if (type == null)
            return null;
        if (Known.TryGetValue((type, name), out var receiver))
            return receiver;

        var method = type.GetMethod(name, Declared, Type.EmptyTypes) ?? type.GetMethod(name, Declared, [typeof(int)]);
        return Known[(type, name)] = method == null
            ? Find(type.BaseType, name)
            : new Receiver(MethodInvoker.Create(method), method.GetParameters().Length == 1);
    }

    private sealed record Receiver(MethodInvoker Method, bool TakesArgument);
}
