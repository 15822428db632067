using System.Reflection;
using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>Compiles code before its first call, which would otherwise stall the frame that makes it: the first blow, the first knockout.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Goes through the engine, the physics library and the game's assembly on worker threads. Generic code has to wait for its call.</summary>
    public static void Start(Assembly game)
    {
        Task.Run(() => Compile(game));
        Task.Run(() =>
        {
            Compile(typeof(Precompiler).Assembly);
            Compile(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, under: "nkast.Aether.Physics2D.Dynamics");
            Compile(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, under: "nkast.Aether.Physics2D.Collision");
        });
    }

    private static void Compile(Assembly assembly, string under = "")
    {
        foreach (var type in assembly.GetTypes().Where(type => type.FullName!.StartsWith(under, StringComparison.Ordinal)))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
