using System.Reflection;
using System.Runtime.CompilerServices;

namespace Delvora.Desktop.Running;

/// <summary>
/// The game's code and the physics library's come precompiled, except for the methods marked for aggressive optimisation,
/// which the compiler takes in full the first time each is called: the earth's editing at the first dig, the contact solver
/// when the first find drops free. Nor is the physics library's code that is made for the game's types of data, or for its
/// own. A worker compiles them, and has a throwaway solver run, while the game loads, so that no frame of play stops for them.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Once a process: what is compiled stays so.
    private static readonly Lazy<Task> Work = new(() => Task.Run(() =>
    {
        CompileOptimised();
        SolverRehearsal.Run();
    }));

    public static Task Start() => Work.Value;

    private static void CompileOptimised()
    {
        foreach (var assembly in (Assembly[])[typeof(Host).Assembly, typeof(Jitter2.World).Assembly])
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;

                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0
                        && method is { IsAbstract: false, ContainsGenericParameters: false })
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                }
            }
        }
    }
}
