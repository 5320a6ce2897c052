using System.Reflection;
using System.Reflection.Emit;

namespace Varnholt.Dev.Lint;

/// <summary>A call in compiled code, with the text literal that comes straight before it, if there is one.</summary>
readonly record struct Call(Type Caller, MethodBase Callee, string? LastArgument);

/// <summary>
/// A method's body, as far as the rules read it: what it calls or takes a delegate of, and the whole numbers that it loads to pass on,
/// rather than to store in a field or variable or to compare with.
/// </summary>
sealed record MethodCode(MethodBase Method, Type Owner, List<Call> Calls, HashSet<int> Numbers);

/// <summary>Every call that some classes make, read from their intermediate language.</summary>
sealed class CodeIndex
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    internal static readonly Dictionary<short, OpCode> Instructions =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    static readonly Dictionary<OpCode, int> ShortNumbers = new[]
    {
        OpCodes.Ldc_I4_M1, OpCodes.Ldc_I4_0, OpCodes.Ldc_I4_1, OpCodes.Ldc_I4_2, OpCodes.Ldc_I4_3, OpCodes.Ldc_I4_4, OpCodes.Ldc_I4_5,
        OpCodes.Ldc_I4_6, OpCodes.Ldc_I4_7, OpCodes.Ldc_I4_8,
    }.Select((code, at) => (code, at - 1)).ToDictionary();

    public CodeIndex(IEnumerable<Type> types) =>
        Methods = [.. types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))).Select(Read)];

    public List<MethodCode> Methods { get; }

    public IEnumerable<Call> Calls => Methods.SelectMany(method => method.Calls);

    static MethodCode Read(MethodBase method)
    {
        var body = new MethodCode(method, Outermost(method.DeclaringType!), [], []);
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (typeParameters, methodParameters) = (method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        string? literal = null;
        int? number = null;
        for (var at = 0; at < code.Length;)
        {
            var instruction = Instructions[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod)
                body.Calls.Add(new(body.Owner, method.Module.ResolveMethod(Operand(), typeParameters, methodParameters)!, literal));
            if (number is { } passed && !IsStoreOrTest(instruction)) body.Numbers.Add(passed);

            number = ShortNumbers.TryGetValue(instruction, out var small) ? small
                : instruction == OpCodes.Ldc_I4_S ? (sbyte)code[at]
                : instruction == OpCodes.Ldc_I4 ? Operand()
                : null;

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
        return body;
    }

    static bool IsStoreOrTest(OpCode instruction) =>
        instruction.Name!.StartsWith("st", StringComparison.Ordinal) || instruction.FlowControl == FlowControl.Cond_Branch
        || instruction == OpCodes.Ceq || instruction == OpCodes.Cgt || instruction == OpCodes.Clt;

    /// <summary>
    /// The methods that can run: every instance method of the classes that the filter lets in, since placed objects and events call
    /// those, and every static method that such a method calls or hands on, directly or further down.
    /// </summary>
    public HashSet<MethodBase> Live(Func<Type, bool> counts)
    {
        var byMethod = Methods.Where(method => counts(method.Owner)).ToDictionary(method => method.Method);
        var live = byMethod.Keys.Where(method => !method.IsStatic || method.IsConstructor).ToHashSet();
        var waiting = new Stack<MethodBase>(live);
        while (waiting.TryPop(out var method))
        {
            foreach (var call in byMethod[method].Calls)
            {
                var callee = call.Callee.IsGenericMethod ? ((MethodInfo)call.Callee).GetGenericMethodDefinition() : call.Callee;
                if (byMethod.ContainsKey(callee) && live.Add(callee)) waiting.Push(callee);
            }
        }
        return live;
    }

    // Lambdas and iterators are compiled into nested types.
    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
