using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Hosting;

/// <summary>
/// Has the runtime ready an application's code before it is first called. Most of it was compiled ahead of time, and needs
/// only to be found. The rest is generic code of other libraries filled in with the application's structs, such as a list of
/// entities or a query over components: nothing can compile that ahead of time, so the first frame to call it would. It is
/// found by following the calls of the application's methods, and then the calls of what they call, a few steps deep.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    // Deep enough for a query's enumerator and for a list's growth.
    private const int Depth = 3;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>May run on any thread. It takes a second or two.</summary>
    public static void Run(IEnumerable<Type> types)
    {
        var methods = types
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own & ~BindingFlags.Static)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
            .ToList();
        foreach (var method in methods.Concat(FilledInCallees(methods)))
            Prepare(method);
    }

    /// <summary>The generic code with a struct among its types that the methods reach, each once, as it is found.</summary>
    internal static IEnumerable<MethodBase> FilledInCallees(IEnumerable<MethodBase> methods)
    {
        var seen = new HashSet<MethodBase>();
        var pending = new Queue<(MethodBase Method, int Depth)>(methods.Select(method => (method, 0)));
        while (pending.TryDequeue(out var caller))
        {
            foreach (var callee in Callees(caller.Method).Where(IsFilledIn).Where(seen.Add))
            {
                yield return callee;
                if (caller.Depth < Depth)
                    pending.Enqueue((callee, caller.Depth + 1));
            }
        }
    }

    // Code whose types are all classes is shared by every such filling, and was compiled with the library that has it.
    private static bool IsFilledIn(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && TypeArguments(method).Any(type => type.IsValueType);

    /// <summary>Its type's, then its own, in the order in which the runtime takes them.</summary>
    private static IEnumerable<Type> TypeArguments(MethodBase method) =>
        (method.DeclaringType?.GenericTypeArguments ?? []).Concat(GenericArguments(method));

    private static Type[] GenericArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : [];

    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. TypeArguments(method).Select(type => type.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or InvalidOperationException
                                          or BadImageFormatException or TypeLoadException)
        {
            // Some code cannot be compiled on its own, such as a generic interface's static members: its first call does it.
        }
    }

    /// <summary>
    /// What a method calls, constructs or points to. A constructed generic type brings along the members with which it
    /// answers its interfaces: they are called through those, so no code names them, and a query's enumerator is one.
    /// </summary>
    public static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        if (Body(method) is not { } code)
            yield break;

        var typeArguments = method.DeclaringType?.GenericTypeArguments;
        var methodArguments = GenericArguments(method);
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!Codes.TryGetValue(value, out var opCode))
                yield break;

            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
                if (opCode == OpCodes.Newobj && callee.DeclaringType is { IsConstructedGenericType: true } made)
                {
                    foreach (var answer in made.GetInterfaces().SelectMany(face => made.GetInterfaceMap(face).TargetMethods))
                        yield return answer;
                }
            }

            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception error) when (error is InvalidOperationException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or MissingMemberException
                                          or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
