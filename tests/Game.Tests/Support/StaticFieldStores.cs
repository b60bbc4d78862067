/*
 * Lists the static fields that an assembly's code can change after type initialisation, by
 * decoding the IL of its methods and constructors. The static constructor fills two opcode tables
 * from reflection; In then walks the types, and StoredFields steps through each method body
 * instruction by instruction, with OperandSize giving the distance to the next one. One wrong size
 * would make the walk read operand bytes as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Support;

/// <summary>
/// Reads the code of an assembly for the static fields it assigns (or takes the address of, which lets a caller
/// assign them) anywhere but in the field's own type initialiser.
/// </summary>
internal static class StaticFieldStores
{
    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly OpCode?[] m_oneByte = new OpCode?[0x100];
    private static readonly OpCode?[] m_twoByte = new OpCode?[0x100];

    static StaticFieldStores()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // OpCode.Value is a signed short, so two-byte codes come out negative; the cast
            // restores them, as in 0xFE01, which lands in m_twoByte[1].
            var value = (ushort)code.Value;
            if (value < 0x100) m_oneByte[value] = code;
            else if ((value & 0xFF00) == 0xFE00) m_twoByte[value & 0xFF] = code;
        }
    }

    /// <summary>The fields, as (module, metadata token) of their definitions.</summary>
    public static HashSet<(Module Module, int Token)> In(Assembly assembly)
    {
        var stored = new HashSet<(Module, int)>();
        foreach (var type in assembly.GetTypes())
        {
            var methods = type.GetMethods(DECLARED).Cast<MethodBase>().Concat(type.GetConstructors(DECLARED));
            foreach (var method in methods)
                foreach (var field in StoredFields(type, method))
                {
                    // Tokens are compared because a field resolved inside a generic type may
                    // belong to a constructed type, which is a different Type object with the same
                    // definition token.
                    var ownInitialiser = method is ConstructorInfo { IsStatic: true } && field.DeclaringType?.MetadataToken == type.MetadataToken;
                    if (!ownInitialiser) stored.Add((field.Module, field.MetadataToken));
                }
        }
        return stored;
    }

    private static IEnumerable<FieldInfo> StoredFields(Type type, MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        // Field tokens in generic code can refer to type parameters, so ResolveField needs the
        // arguments of the enclosing type and method.
        var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? m_twoByte[il[++at]] : m_oneByte[il[at]];
            at++;
            if (code is not { } op) throw new InvalidOperationException($"Unknown instruction at {at - 1} in {type}.{method.Name}");
            if (op == OpCodes.Stsfld || op == OpCodes.Ldsflda)
                yield return method.Module.ResolveField(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
            at += OperandSize(op, il, at);
        }
    }

    /// <summary>
    /// A switch holds a four-byte count and then four bytes per target, so three targets take 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
