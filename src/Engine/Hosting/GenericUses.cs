using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the generic code that a method calls over structs of its own (a list of a struct, a query over one, the box of an async
/// method), which no assembly carries compiled, and then what that code calls in turn, a few calls deep.
/// </summary>
internal sealed class GenericUses
{
    // Past this, the calls reached are too few to be worth the walk; the rest are compiled at their first call, as before.
    private const int Depth = 4;

    // Shared by the workers of one pass, and let go with it.
    private readonly ConcurrentDictionary<MethodBase, byte> compiled = [];
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static GenericUses()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code)
                continue;
            ushort value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if ((value & 0xFF00) == 0xFE00)
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>Compiles what the method's body calls that is generic and closed over a struct.</summary>
    public void Of(MethodBase method) => Walk(method, Depth);

    private void Walk(MethodBase method, int depth)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return;
        }

        if (body is null)
            return;

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Type? constrained = null;
        for (int at = 0; at < body.Length;)
        {
            OpCode code = body[at] == 0xFE && at + 1 < body.Length ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            if (at + 4 <= body.Length && code == OpCodes.Constrained)
            {
                constrained = ResolveType(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments);
            }
            else if (at + 4 <= body.Length && code.OperandType == OperandType.InlineMethod)
            {
                if (Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments, constrained) is { } called)
                    Compile(called, depth - 1);
                constrained = null;
            }

            at += OperandSize(code, body, at);
        }
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments, Type? constrained)
    {
        try
        {
            MethodBase called = module.ResolveMethod(token, typeArguments, methodArguments)!;

            // A call through an interface on a struct (the disposal of an enumerator, say) runs the struct's own member.
            if (constrained is { IsValueType: true } && called is MethodInfo { DeclaringType: { IsInterface: true } contract } promised)
            {
                InterfaceMapping map = constrained.GetInterfaceMap(contract);
                called = map.TargetMethods[Array.IndexOf(map.InterfaceMethods, promised)];
            }

            Type[] arguments =
            [
                .. called.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [],
                .. called.IsGenericMethod ? called.GetGenericArguments() : [],
            ];

            // Over classes alone, the code is shared, and the framework carries it compiled.
            return Array.Exists(arguments, argument => argument.IsValueType) && !called.ContainsGenericParameters
                && called.DeclaringType is { ContainsGenericParameters: false } ? called : null;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    private void Compile(MethodBase method, int depth)
    {
        if (!compiled.TryAdd(method, 0) || method.IsAbstract
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return;

        try
        {
            RuntimeTypeHandle[] instantiation =
            [
                .. (method.DeclaringType?.GetGenericArguments() ?? []).Select(type => type.TypeHandle),
                .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
            ];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // What cannot be compiled now is compiled at its first call, as it would have been.
            return;
        }

        // The first use of the type runs its static constructor.
        if (method.DeclaringType?.TypeInitializer is { } initializer)
            Compile(initializer, depth - 1);
        if (depth > 0)
            Walk(method, depth);
    }

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : 4,
        _ => 4,
    };
}
