using System.Reflection;
using System.Reflection.Emit;

namespace Varnholt.Dev.Lint;

/// <summary>A call in compiled code, with the text literal that comes straight before it, if there is one.</summary>
readonly record struct Call(Type Caller, MethodBase Callee, string? LastArgument);

/// <summary>Every call that some assemblies make, read from their intermediate language.</summary>
sealed class CodeIndex(IEnumerable<Assembly> assemblies)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> Instructions =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public List<Call> Calls { get; } =
    [
        .. assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .SelectMany(CallsIn),
    ];

    static IEnumerable<Call> CallsIn(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (typeParameters, methodParameters) = (method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        string? literal = null;
        for (var at = 0; at < code.Length;)
        {
            var instruction = Instructions[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod)
                yield return new(Outermost(method.DeclaringType), method.Module.ResolveMethod(Operand(), typeParameters, methodParameters)!, literal);

            literal = instruction == OpCodes.Ldstr ? method.Module.ResolveString(Operand()) : null;
            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * Operand(),
                _ => 4,
            };

            int Operand() => BitConverter.ToInt32(code, at);
        }
    }

    // Lambdas and iterators are compiled into nested types.
    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
