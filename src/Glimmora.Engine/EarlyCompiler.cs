using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimmora.Engine;

/// <summary>Compiles the game's code on a spare core from the moment the game starts, alongside the window, the save and the tables. Left until its first use, a first blast stutters for 40 ms.</summary>
public static class EarlyCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The engine and its physics are compiled too. No code is run, not even a static initialiser.</summary>
    public static Task Start(Assembly game) => Task.Factory.StartNew(() =>
    {
        Assembly[] assemblies = [typeof(Runtime).Assembly, game, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly];
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }, TaskCreationOptions.LongRunning);

    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordPlumbing(method)
            && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL);

    private static bool IsRecordPlumbing(MethodBase method) => method.Name is nameof(ToString) or "PrintMembers" or "Deconstruct";
}
