using System.Runtime.CompilerServices;

namespace Zorvelkan.Art;

/// <summary>Builds an effect's nodes: an emitter with one child emitter for each further layer.</summary>
internal static class EffectStack
{
    public static ParticleEmitter Build(Node parent, ParticleRecipe[] layers, [CallerMemberName] string name = "")
    {
        var root = Add(parent, layers[0], name);
        foreach (var layer in layers.AsSpan(1))
            Add(root.Node, layer, "Layer");
        return root;
    }

    public static ParticleEmitter Add(Node parent, ParticleRecipe recipe, string name) =>
        parent.Add(name).Attach(new ParticleEmitter(recipe));
}
