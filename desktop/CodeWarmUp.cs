using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Content;
using Zorvelkan.Scenes;

namespace Zorvelkan.Desktop;

/// <summary>Has the runtime compile the game on spare cores, so that neither the start nor a first use waits for it.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        InBackground(() => Compile(typeof(World), typeof(Art.Figure), typeof(CodeWarmUp)));
        InBackground(() =>
        {
            Compile(typeof(GameLauncher), typeof(GameContent), typeof(Rirud.Essence.Controller));
            SolverWarmUp.Run();
        });
    }

    // Threads of their own, since the pool's are making meshes and sounds.
    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();

    private static void Compile(params Type[] oneOfEachAssembly)
    {
        var methods = oneOfEachAssembly
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods.Where(method => method.MethodImplementationFlags == MethodImplAttributes.IL))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
