namespace Zorvelkan.Engine;

/// <summary>A template whose root carries a component of type <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node?, T> build) : Template(name, parent => build(parent).Node)
    where T : Component
{
    public T Instantiate(Node? parent = null) => InstantiateNode(parent).Get<T>()!;
}
