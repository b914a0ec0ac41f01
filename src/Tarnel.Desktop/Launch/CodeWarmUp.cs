/*
 * Two background threads, one for the engine's assembly and one for the game's, walk every type
 * and have the runtime compile its methods and constructors, without running them or holding the
 * process open.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnel.Desktop;

/// <summary>Compiles the game's code on a spare processor during the splash, so that no frame waits for its first use.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        // With so few processors, the two threads would compete with the launch itself.
        if (Environment.ProcessorCount <= 2)
            return;

        foreach (var assembly in (Assembly[])[typeof(GameRun).Assembly, typeof(GameEntry).Assembly])
            new Thread(() => Compile(assembly)) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes().SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        // Open generics cannot be prepared without type arguments, and abstract methods have no
        // body.
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
