using System.Reflection;
using System.Reflection.Emit;

namespace Valquor.Engine;

/// <summary>Reads the metadata tokens of the members and types a method body names, in the order its code names them.</summary>
internal static class IlTokens
{
    private static readonly OperandType?[] _oneByte = new OperandType?[256];
    private static readonly OperandType?[] _twoByte = new OperandType?[256];

    static IlTokens()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code)
                continue;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                _oneByte[value] = code.OperandType;
            else
                _twoByte[value & 0xFF] = code.OperandType;
        }
    }

    /// <summary>The tokens of the calls, field accesses, type operands and <c>ldtoken</c>s in a body; none for a body that cannot be read.</summary>
    public static List<int> Of(MethodBase method)
    {
        var tokens = new List<int>();
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return tokens;
        }

        if (code is null)
            return tokens;
        var at = 0;
        while (at < code.Length)
        {
            var operand = code[at] == 0xFE && at + 1 < code.Length ? _twoByte[code[++at]] : _oneByte[code[at]];
            at++;
            if (operand is not { } kind)
                return tokens; // Not an instruction: the rest of the body cannot be read.
            switch (kind)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    if (at + 4 <= code.Length)
                        tokens.Add(BitConverter.ToInt32(code, at));
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    var targets = at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0;
                    at += 4 + 4 * targets;
                    break;
                default:
                    at += Size(kind);
                    break;
            }
        }

        return tokens;
    }

    private static int Size(OperandType kind) => kind switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
