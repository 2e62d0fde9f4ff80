using System.Reflection;
using System.Runtime.CompilerServices;
using VelvetDuel.Content;
using VelvetDuel.Game;

namespace VelvetDuel.Desktop;

/// <summary>
/// Compiles the game's own code on a worker thread while the start-up show plays. Otherwise each screen's first visit
/// pays for compiling its code in the very frame that it opens, and that frame is seen to stall.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The game's own assemblies: the rules and screens, the content, and the runtime.</summary>
    private static readonly Assembly[] Game = [typeof(VelvetDuelGame).Assembly, typeof(ContentLibrary).Assembly, typeof(Engine).Assembly];

    public static void Begin() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Compile()
    {
        foreach (var type in Game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            {
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception unfit) when (unfit is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException)
                {
                    // Some methods cannot be compiled on their own; they compile when first called, as usual.
                }
            }
        }
    }
}
