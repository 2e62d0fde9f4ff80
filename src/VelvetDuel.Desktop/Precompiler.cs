using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using VelvetDuel.Content;
using VelvetDuel.Game;

namespace VelvetDuel.Desktop;

/// <summary>
/// Compiles the game's own code on a worker thread while the start-up show plays. Otherwise each screen's first visit
/// pays for compiling its code in the very frame that it opens, and that frame is seen to stall.
/// </summary>
/// <remarks>
/// The game's methods, constructors and type initialisers are compiled as they stand. Generic code has no compiled form
/// until it is given its type arguments, so the instances that the game calls are found in its instructions: a list of
/// rectangles, a sound bank of the studio's sounds. They are compiled with the library methods that the game calls
/// wherever a library's code does not come compiled; what those call in turn is left to its first use.
/// </remarks>
public static class Precompiler
{
    public static void Begin() => new Thread(() => new Walk().All()) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>One pass over the game's code. It and all that reflection read for it are let go when it is done.</summary>
    private sealed class Walk
    {
        private const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>
        /// How many calls deep from the game's own code its calls are followed. Each step deeper compiles thousands of
        /// library methods that never run: four deep held 14 MB more at the peak, to spare the studio's first frames a
        /// dozen methods of the thirty that one deep leaves them.
        /// </summary>
        private const int Depth = 1;

        /// <summary>The game's own assemblies: the rules and screens, the content, and the runtime.</summary>
        private static readonly Assembly[] Game = [typeof(VelvetDuelGame).Assembly, typeof(ContentLibrary).Assembly, typeof(Engine).Assembly];

        /// <summary>Every instruction, by its value: one byte, or two after 0xFE.</summary>
        private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
            .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

        private readonly HashSet<MethodBase> done = [];
        private readonly HashSet<Type> instances = [];
        private readonly Dictionary<Assembly, bool> comesCompiled = [];

        public void All()
        {
            var started = Stopwatch.GetTimestamp();
            try
            {
                var own = Game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters).SelectMany(Members);
                foreach (var method in own) Prepare(method, Depth);
            }
            catch (Exception unexpected) when (unexpected is not OutOfMemoryException)
            {
                // Compiling ahead only saves time; whatever is left compiles on first use, and the game must go on.
                if (DesktopPlatform.IsVerbose) Console.Error.WriteLine($"[Debug] Stopped compiling ahead: {unexpected.Message}");
            }
            if (DesktopPlatform.IsVerbose)
                Console.Error.WriteLine($"[Debug] Compiled {done.Count} methods ahead in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        }

        private void Prepare(MethodBase method, int depth)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !done.Add(method)) return;
            try
            {
                // A method that implements an interface under the interface's name, such as an iterator's MoveNext, is
                // passed over until its entry point has been asked for.
                if (method is { IsPrivate: true, IsVirtual: true }) method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle, method.IsGenericMethod ? [.. Arguments(method).Select(type => type.TypeHandle)] : null);
                if (depth == 0) return;
                foreach (var callee in Callees(method).Where(NeedsCompiling))
                {
                    Prepare(callee, depth - 1);
                    // An instance of the game's own generic class is also called through its base: a sound bank's Attached.
                    if (callee.DeclaringType is { IsConstructedGenericType: true } type && Game.Contains(type.Assembly) && instances.Add(type))
                        foreach (var member in Members(type)) Prepare(member, depth - 1);
                }
            }
            catch (Exception unfit) when (unfit is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException
                                              or MissingMemberException or InvalidOperationException)
            {
                // Some methods cannot be compiled on their own; they compile when first called, as usual.
            }
        }

        private static IEnumerable<MethodBase> Members(Type type) => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

        /// <summary>The type arguments of a method's class, then its own.</summary>
        private static IEnumerable<Type> Arguments(MethodBase method) =>
            (method.DeclaringType?.GenericTypeArguments ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

        /// <summary>
        /// Whether a method that is called has no code until it is compiled: a generic instance with a value among its
        /// arguments, since only instances over classes share code, or the game's own generic code, or any method of a
        /// library that does not come compiled.
        /// </summary>
        private bool NeedsCompiling(MethodBase method)
        {
            if (method.ContainsGenericParameters) return false;
            var arguments = Arguments(method).ToList();
            var assembly = method.Module.Assembly;
            return arguments.Exists(type => type.IsValueType) || (Game.Contains(assembly) ? arguments.Count > 0 : !ComesCompiled(assembly));
        }

        private bool ComesCompiled(Assembly assembly)
        {
            if (comesCompiled.TryGetValue(assembly, out var known)) return known;
            try
            {
                using var file = File.OpenRead(assembly.Location);
                using var reader = new PEReader(file);
                known = reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
            }
            catch (Exception unreadable) when (unreadable is IOException or BadImageFormatException or ArgumentException)
            {
                known = true;
            }
            return comesCompiled[assembly] = known;
        }

        /// <summary>The methods that a method's instructions call, make objects with, or point delegates at.</summary>
        private static IEnumerable<MethodBase> Callees(MethodBase method)
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } il) yield break;
            var typeArguments = method.DeclaringType?.GenericTypeArguments;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (var at = 0; at < il.Length;)
            {
                var first = il[at++];
                var value = first == 0xFE && at < il.Length ? (short)(0xFE00 | il[at++]) : first;
                if (!Codes.TryGetValue(value, out var code)) yield break;
                if (code.OperandType == OperandType.InlineMethod && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } callee)
                    yield return callee;
                at += OperandSize(code, il, at);
            }
        }

        private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
        {
            try
            {
                return module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception unresolved) when (unresolved is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException
                                                   or IOException)
            {
                return null;
            }
        }

        private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
    }
}
