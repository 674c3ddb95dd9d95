/*
 * Walks through the IL bytes of an assembly's methods and collects field writes and calls that
 * follow a literal text. The constructor hands each declared method to Read, which decodes one
 * instruction at a time and uses OperandSize to find the next. Both results are complete once the
 * constructor returns, and callers then query Fills and CallsWithText.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vesperine.Game.Tests.Completeness;

/// <summary>
/// Reads from compiled code what its declarations do not tell: which fields it fills, and which texts it passes to a method.
/// </summary>
internal sealed class CompiledCode
{
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// A metadata token is unique only within its module, so the module is part of the key.
    /// </summary>
    private readonly HashSet<(Module, int)> _filled = [];

    public CompiledCode(Assembly assembly)
    {
        // GetMethods does not return constructors, which is why values set by them or by field
        // initializers do not count as filled.
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(ContentSurvey.Declared))) Read(method);
    }

    /// <summary>Each call whose last argument is a literal text.</summary>
    public List<(MethodBase Callee, string Text, string Place)> CallsWithText { get; } = [];

    /// <summary>Whether anything but a constructor writes to the field.</summary>
    public bool Fills(FieldInfo field) => _filled.Contains((field.Module, field.MetadataToken));

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };

    private void Read(MethodInfo method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (outer, inner) = (method.DeclaringType!.GetGenericArguments(), method.GetGenericArguments());
        string? text = null;
        for (int at = 0; at < body.Length;)
        {
            // Codes of two bytes begin with 0xFE and are looked up under both bytes together.
            var code = Codes[body[at] == 0xFE ? (short)(0xFE00 | body[at + 1]) : body[at]];
            at += code.Size;
            int token = at + 4 <= body.Length ? BitConverter.ToInt32(body, at) : 0;
            // Taking a field's address counts as filling it, because the field can be written
            // through that address.
            if ((code == OpCodes.Stfld || code == OpCodes.Ldflda) && method.Module.ResolveField(token, outer, inner) is { } field)
                _filled.Add((field.Module, field.MetadataToken));
            if (code == OpCodes.Call && text is not null)
                CallsWithText.Add((method.Module.ResolveMethod(token, outer, inner)!, text, $"{method.DeclaringType.Name}.{method.Name}"));
            // Cleared by any instruction but ldstr, so only a text loaded directly before the call
            // is taken for its last argument.
            text = code == OpCodes.Ldstr ? method.Module.ResolveString(token) : null;
            at += OperandSize(code, body, at);
        }
    }
}
