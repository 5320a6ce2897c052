using System.Reflection;
using System.Reflection.Emit;

namespace Varnholt.Dev.Lint;

/// <summary>
/// Which fields hold something that code may switch on. Follows every value that a method loads from a field through locals, arguments,
/// returns, delegates, other fields and collections, to <see cref="Node.SetActive"/> with anything but a constant false. It errs towards
/// showing: a collection shows all that was put in it, what the scene's own classes give back from a node or component is that node, and
/// a value handed to a delegate, or to a framework method together with one, escapes, which counts as shown. A search by the class of a
/// component gives back what carries that class, rather than where it began, so it is judged by what it can find.
/// </summary>
sealed class ShowFlow
{
    const int Shows = 0, Escapes = 1;
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HashSet<Type> SceneCore = [typeof(SceneObject), typeof(Node), typeof(RectNode), typeof(Component), typeof(Stage), typeof(NodeBuilding)];

    // The searches by class that may find something other than the part that they are called on: down, up, or over the whole stage.
    static readonly HashSet<string> Searches =
    [
        nameof(Node.GetInChildren), nameof(Node.GetAllInChildren), nameof(Node.CollectInChildren), nameof(Node.GetInParents), nameof(Stage.Find),
        nameof(Stage.FindAll),
    ];

    // Each place that values flow into, by its number: the fields, and each method's arguments, result, locals and new objects.
    readonly Dictionary<(object Place, int Index), int> _ids = [];
    readonly List<List<int>> _flowsInto = [[], [Shows]];
    readonly List<bool> _takes = [true, true];
    readonly Dictionary<Type, bool> _holdsParts = [];
    readonly Dictionary<(Module, int), MethodBase> _bodies = [];
    readonly Dictionary<(Module, int), List<(MethodBase Body, Type Slot)>> _anySlot = [], _openSlot = [];
    readonly Dictionary<((Module, int), Type), List<(MethodBase Body, Type Slot)>> _closedSlot = [];
    readonly Dictionary<(Module, int), int> _fields = [];
    readonly HashSet<Assembly> _assemblies;
    readonly List<Search> _searches = [];
    readonly Dictionary<int, HashSet<int>> _reaching = [];
    readonly Dictionary<int, Type> _selves = [];
    readonly Dictionary<int, ((Module, int) Body, int Index)> _arguments = [];
    readonly HashSet<int> _results = [];
    readonly Dictionary<int, (HashSet<(Module, int)> Bodies, List<Value> Arguments)> _calls = [];
    readonly Dictionary<int, (HashSet<int>, List<Type>)> _origins = [];
    List<List<int>>? _from;
    HashSet<int>? _fieldPlaces;

    public ShowFlow(IEnumerable<MethodBase> methods)
    {
        var bodies = methods.Where(method => method.GetMethodBody() != null).ToList();
        _assemblies = [.. bodies.Select(method => method.Module.Assembly)];
        foreach (var method in bodies) Implement(method);
        foreach (var method in bodies) new Walk(this, method).Run();
    }

    /// <summary>Whether some code may show what a field holds.</summary>
    public bool MayShow(FieldInfo field) => _fields.TryGetValue(Key(field), out var id) && Reaching(Shows).Contains(id);

    /// <summary>
    /// Whether some code may show a part that it finds by the class of one of its components. A search over the whole stage that looks
    /// among hidden parts finds it anywhere. One that begins at a part finds it where it begins at what a field holds, or at what holds
    /// the searching code itself, outside the part; among hidden parts, it may also begin above it, or below it when it searches upwards.
    /// </summary>
    /// <param name="part">A part that starts hidden.</param>
    /// <param name="holding">The fields that hold a part or one of its components, where code can use them while the hidden part is hidden.</param>
    public bool MayFind(Node part, Func<Node, IEnumerable<FieldInfo>> holding) =>
        _searches.Exists(search => part.Components.Any(component => search.Finds(component.GetType())) && Reaching(Shows).Contains(search.Found)
            && MayBegin(search, part, holding));

    bool MayBegin(Search search, Node part, Func<Node, IEnumerable<FieldInfo>> holding)
    {
        if (search.Start is not { } start) return search.AmongHidden;

        var (from, selves) = Origins(start);
        var places = !search.AmongHidden ? [part] : search.Upward ? part.SelfAndDescendants() : Ancestry(part);
        return places.Any(place =>
            holding(place).Any(field => _fields.TryGetValue(Key(field), out var id) && from.Contains(id))
            || !place.IsSelfOrDescendantOf(part) && place.Components.Any(component => selves.Exists(component.GetType().IsAssignableTo)));

        static IEnumerable<Node> Ancestry(Node node) => node.Parent is { } parent ? Ancestry(parent).Prepend(node) : [node];
    }

    /// <summary>
    /// The places whose values a search may begin at, and the classes whose methods may begin it at their own object. A place's values
    /// are followed back through locals, fields, and a method's arguments to all its callers; through what a call returns into the
    /// method that it ran, and out of that method's arguments only to what that call passed, since they hold what every caller passes.
    /// Calls nested deeper than two are not followed into, so that the places stay few: what comes only from there is not found.
    /// </summary>
    (HashSet<int> Places, List<Type> Selves) Origins(int start)
    {
        if (_origins.TryGetValue(start, out var known)) return known;

        _from ??= Sources();
        _fieldPlaces ??= [.. _fields.Values];
        var seen = new HashSet<(int, Within?)>();
        var (places, selves) = (new HashSet<int>(), new HashSet<Type>());
        var waiting = new Stack<(int Place, Within? Within)>();
        Visit(start, null);
        while (waiting.TryPop(out var next))
        {
            foreach (var source in _from[next.Place])
            {
                if (_results.Contains(source))
                {
                    if (next.Within is not { Depth: >= Within.Deepest }) Visit(source, new(_calls.ContainsKey(next.Place) ? next.Place : -1, next.Within));
                }
                else if (next.Within is { } within && _arguments.TryGetValue(source, out var argument))
                {
                    if (within.Call >= 0 && _calls[within.Call] is var (bodies, passed) && bodies.Contains(argument.Body) && argument.Index < passed.Count)
                    {
                        foreach (var value in passed[argument.Index].From) Visit(value, within.Outer);
                    }
                }
                else Visit(source, _fieldPlaces.Contains(source) ? null : next.Within);
            }
        }
        return _origins[start] = (places, [.. selves]);

        void Visit(int place, Within? within)
        {
            if (!seen.Add((place, within))) return;

            places.Add(place);
            if (within is null && _selves.TryGetValue(place, out var self)) selves.Add(self);
            waiting.Push((place, within));
        }
    }

    /// <summary>The calls whose bodies a search's origins were followed into, innermost first; a call of -1 passed nothing known.</summary>
    sealed record Within(int Call, Within? Outer)
    {
        public const int Deepest = 2;

        public int Depth => 1 + (Outer?.Depth ?? 0);
    }

    /// <summary>The places whose values may flow into one.</summary>
    HashSet<int> Reaching(int target)
    {
        if (_reaching.TryGetValue(target, out var known)) return known;

        _from ??= Sources();
        var reaching = new HashSet<int> { target };
        var waiting = new Stack<int>(reaching);
        while (waiting.TryPop(out var next))
        {
            foreach (var source in _from[next].Where(reaching.Add)) waiting.Push(source);
        }
        return _reaching[target] = reaching;
    }

    List<List<int>> Sources()
    {
        var from = _flowsInto.Select(_ => new List<int>()).ToList();
        for (var source = 0; source < _flowsInto.Count; source++)
        {
            foreach (var target in _flowsInto[source]) from[target].Add(source);
        }
        return from;
    }

    /// <summary>
    /// A search by class: the class, where it begins, if it begins at a part, what it finds, whether it may find a part that is hidden
    /// other than the one it begins at, and whether it searches upwards.
    /// </summary>
    readonly record struct Search(Type Class, int? Start, int Found, bool AmongHidden, bool Upward)
    {
        // A search for a generic method's own class may be for anything that the class's constraints allow.
        public bool Finds(Type type) => Class.IsGenericParameter
            ? Class.GetGenericParameterConstraints().All(constraint => constraint.ContainsGenericParameters || type.IsAssignableTo(constraint))
            : type.IsAssignableTo(Class);
    }

    /// <summary>
    /// Files a method under the slots that it fills, so that a virtual or interface call reaches every body that it can run. A slot of a
    /// generic class or interface is told apart by its type arguments, where they are known.
    /// </summary>
    void Implement(MethodBase method)
    {
        _bodies[Key(method)] = method;
        if (method is not MethodInfo { IsVirtual: true } virtualMethod) return;

        File(virtualMethod.GetBaseDefinition());
        var type = method.DeclaringType!;
        if (type.IsInterface) return;

        foreach (var face in type.GetInterfaces())
        {
            var map = type.GetInterfaceMap(face);
            for (var at = 0; at < map.TargetMethods.Length; at++)
            {
                if (map.TargetMethods[at] == virtualMethod) File(map.InterfaceMethods[at]);
            }
        }

        void File(MethodBase slot)
        {
            List<(MethodBase, Type)> Of<TKey>(Dictionary<TKey, List<(MethodBase, Type)>> slots, TKey key) where TKey : notnull =>
                slots.TryGetValue(key, out var list) ? list : slots[key] = [];

            var entry = (method, slot.DeclaringType!);
            Of(_anySlot, Key(slot)).Add(entry);
            if (slot.DeclaringType!.ContainsGenericParameters) Of(_openSlot, Key(slot)).Add(entry);
            else Of(_closedSlot, (Key(slot), slot.DeclaringType)).Add(entry);
        }
    }

    /// <summary>The bodies that a call may run: the method itself, or for a virtual call every override and implementation of its slot.</summary>
    List<MethodBase> BodiesOf(MethodBase callee, bool isVirtual)
    {
        var own = _bodies.GetValueOrDefault(Key(callee));
        if (!isVirtual || callee is not MethodInfo { IsVirtual: true } method) return own is null ? [] : [own];

        var slot = method.GetBaseDefinition();
        var type = slot.DeclaringType!;
        var filed = type.ContainsGenericParameters ? _anySlot.GetValueOrDefault(Key(slot)) ?? []
            : [.. _closedSlot.GetValueOrDefault((Key(slot), type)) ?? [], .. _openSlot.GetValueOrDefault(Key(slot)) ?? []];
        return [.. filed.Select(entry => entry.Body).Append(own).OfType<MethodBase>().Distinct()];
    }

    // A member of a generic class, or a generic method, keeps its definition's token in every instance; a field is its declaring class's
    // own, whatever other class has a field of that name.
    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    /// <summary>A place that values flow into; one whose type cannot hold a part, such as a number, takes none.</summary>
    int Id(object place, int index, Type? type)
    {
        if (_ids.TryGetValue((place, index), out var id)) return id;

        _ids[(place, index)] = id = _flowsInto.Count;
        _flowsInto.Add([]);
        _takes.Add(type is null || CanHoldPart(type));
        return id;
    }

    int Field(FieldInfo field)
    {
        if (!_fields.TryGetValue(Key(field), out var id)) _fields[Key(field)] = id = Id(Key(field), 0, field.FieldType);
        return id;
    }

    int Argument(MethodBase method, int index)
    {
        var parameters = method.GetParameters();
        var at = method.IsStatic ? index : index - 1;
        var type = at < 0 ? method.DeclaringType : at < parameters.Length ? parameters[at].ParameterType : null;
        var id = Id(Key(method), index + 1, type);
        _arguments[id] = (Key(method), index);
        if (at < 0) _selves[id] = method.DeclaringType!;
        return id;
    }

    int Result(MethodBase method)
    {
        var id = Id(Key(method), 0, (method as MethodInfo)?.ReturnType);
        _results.Add(id);
        return id;
    }

    /// <summary>
    /// Whether a value of a type may be or hold a node or component: our classes and delegates may, as may the framework's open classes,
    /// and a framework's generic type or our own structure if what it is made of may.
    /// </summary>
    bool CanHoldPart(Type type)
    {
        if (type.HasElementType) return CanHoldPart(type.GetElementType()!);
        if (type.IsGenericParameter) return true;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)) return false;
        if (_holdsParts.TryGetValue(type, out var known)) return known;

        _holdsParts[type] = true;
        var isOurs = _assemblies.Contains(type.Assembly);
        return _holdsParts[type] =
            type.IsSubclassOf(typeof(Delegate)) || type == typeof(Delegate)
            || (isOurs ? !type.IsValueType || type.GetFields(Declared).Any(field => CanHoldPart(field.FieldType))
                : type.IsGenericType ? type.GetGenericArguments().Any(CanHoldPart)
                : !type.IsValueType && !type.IsSealed);
    }

    void Flow(Value value, int into)
    {
        if (!_takes[into]) return;
        foreach (var source in value.From) _flowsInto[source].Add(into);
    }

    void Flow(Value value, Value into)
    {
        foreach (var target in into.From) Flow(value, target);
    }

    /// <summary>Where a value on the stack may come from; a constant false is told apart, since switching a part off does not show it.</summary>
    readonly record struct Value(int[] From, bool IsFalse = false, MethodBase? Function = null, bool IsVirtual = false)
    {
        public static readonly Value None = new([]);

        public static Value Of(int id) => new([id]);

        public static Value Union(IEnumerable<Value> values) => new([.. values.SelectMany(value => value.From).Distinct()]);
    }

    /// <summary>One pass over a method's instructions, with the stack as the values that it holds.</summary>
    sealed class Walk(ShowFlow flow, MethodBase method)
    {
        readonly byte[] _code = method.GetMethodBody()!.GetILAsByteArray()!;
        readonly IList<LocalVariableInfo> _locals = method.GetMethodBody()!.LocalVariables;
        readonly Dictionary<int, List<Value>> _atTarget = [];
        List<Value> _stack = [];

        public void Run()
        {
            var handlers = method.GetMethodBody()!.ExceptionHandlingClauses
                .Where(clause => clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
                .SelectMany(clause => clause.Flags == ExceptionHandlingClauseOptions.Filter ? [clause.HandlerOffset, clause.FilterOffset] : new[] { clause.HandlerOffset })
                .ToHashSet();
            var fallsThrough = true;
            for (var at = 0; at < _code.Length;)
            {
                var start = at;
                var instruction = CodeIndex.Instructions[_code[at] == OpCodes.Prefix1.Value ? (short)(_code[at] << 8 | _code[at + 1]) : _code[at]];
                at += instruction.Size;
                var next = at + OperandSize(instruction, at);
                _stack = Arriving(start, fallsThrough, handlers.Contains(start));
                Step(instruction, start, at, next);
                fallsThrough = instruction.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
                at = next;
            }
        }

        List<Value> Arriving(int at, bool fallsThrough, bool isHandler)
        {
            var jumped = _atTarget.GetValueOrDefault(at);
            if (isHandler) return [Value.None];
            if (!fallsThrough) return jumped is null ? [] : [.. jumped];
            if (jumped is null || jumped.Count != _stack.Count) return _stack;

            return [.. _stack.Zip(jumped, (one, other) => new Value([.. one.From.Union(other.From)], one.IsFalse && other.IsFalse))];
        }

        void JumpTo(int target)
        {
            if (!_atTarget.TryGetValue(target, out var known)) _atTarget[target] = [.. _stack];
            else if (known.Count == _stack.Count)
                _atTarget[target] = [.. known.Zip(_stack, (one, other) => new Value([.. one.From.Union(other.From)], one.IsFalse && other.IsFalse))];
        }

        void Step(OpCode instruction, int start, int operand, int next)
        {
            var name = instruction.Name!;
            if (instruction == OpCodes.Ldftn || instruction == OpCodes.Ldvirtftn)
            {
                var function = Resolve(() => method.Module.ResolveMethod(Operand(operand), TypeArguments, MethodArguments));
                Replace(instruction == OpCodes.Ldftn ? 0 : 1, new([], Function: function, IsVirtual: instruction == OpCodes.Ldvirtftn));
            }
            else if (instruction.OperandType == OperandType.InlineMethod)
            {
                Call(instruction, Resolve(() => method.Module.ResolveMethod(Operand(operand), TypeArguments, MethodArguments)), start);
                return;
            }
            else if (name.StartsWith("ldarg", StringComparison.Ordinal)) Push(Value.Of(flow.Argument(method, Index(instruction, operand))));
            else if (name.StartsWith("starg", StringComparison.Ordinal)) flow.Flow(Pop(), flow.Argument(method, Index(instruction, operand)));
            else if (name.StartsWith("ldloc", StringComparison.Ordinal)) Push(Value.Of(Local(Index(instruction, operand))));
            else if (name.StartsWith("stloc", StringComparison.Ordinal)) flow.Flow(Pop(), Local(Index(instruction, operand)));
            else if (instruction.OperandType == OperandType.InlineField) Field(name, method.Module.ResolveField(Operand(operand), TypeArguments, MethodArguments)!);
            else if (instruction == OpCodes.Ldc_I4_0) Push(new([], IsFalse: true));
            else if (instruction == OpCodes.Dup) Push(_stack.Count > 0 ? _stack[^1] : Value.None);
            else if (instruction == OpCodes.Newarr) Replace(1, Value.Of(flow.Id((Key(method), "new"), start, null)));
            else if (name.StartsWith("stelem", StringComparison.Ordinal) || name.StartsWith("stind", StringComparison.Ordinal) || instruction == OpCodes.Stobj
                || instruction == OpCodes.Cpobj)
            {
                var popped = PopMany(name.StartsWith("stelem", StringComparison.Ordinal) ? 3 : 2);
                if (popped.Count > 1) flow.Flow(popped[^1], popped[0]);
            }
            else if (instruction == OpCodes.Ret && method is MethodInfo { ReturnType: var type } && type != typeof(void)) flow.Flow(Pop(), flow.Result(method));
            else if (instruction == OpCodes.Leave || instruction == OpCodes.Leave_S) _stack.Clear();
            else if (instruction == OpCodes.Calli) Escape(PopMany(_stack.Count));
            else
            {
                var popped = Value.Union(PopMany(Popped(instruction)));
                for (var each = 0; each < Pushed(instruction); each++) Push(popped);
            }

            if (instruction.OperandType == OperandType.InlineSwitch)
            {
                var count = Operand(operand);
                for (var each = 0; each < count; each++) JumpTo(next + Operand(operand + 4 + 4 * each));
            }
            else if (instruction.OperandType == OperandType.InlineBrTarget) JumpTo(next + Operand(operand));
            else if (instruction.OperandType == OperandType.ShortInlineBrTarget) JumpTo(next + (sbyte)_code[operand]);
        }

        /// <summary>A field of a framework type, such as a pair's, was filled by code that is not read, so it holds what its owner holds.</summary>
        void Field(string name, FieldInfo field)
        {
            var id = flow.Field(field);
            var isFramework = !flow._assemblies.Contains(field.DeclaringType!.Assembly);
            if (name is "ldfld" or "ldflda")
            {
                var owner = Pop();
                Push(isFramework ? new([id, .. owner.From]) : Value.Of(id));
            }
            else if (name is "ldsfld" or "ldsflda") Push(Value.Of(id));
            else if (name == "stfld")
            {
                var (owner, value) = (PopMany(2) is [var one, var other] ? (one, other) : (Value.None, Value.None));
                flow.Flow(value, id);
                if (isFramework) flow.Flow(value, owner);
            }
            else flow.Flow(Pop(), id);
        }

        void Call(OpCode instruction, MethodBase? callee, int start)
        {
            if (callee is null)
            {
                Escape(PopMany(_stack.Count));
                return;
            }

            var isNew = instruction == OpCodes.Newobj;
            var count = callee.GetParameters().Length + (callee.IsStatic || isNew ? 0 : 1);
            var arguments = PopMany(count);
            if (isNew) arguments.Insert(0, Value.Of(flow.Id((Key(method), "new"), start, callee.DeclaringType)));
            var returns = isNew || callee is MethodInfo { ReturnType: var type } && type != typeof(void);

            var result = Searched(callee, arguments, start) ?? Pass(callee, arguments, instruction == OpCodes.Callvirt, start);
            if (returns) Push(isNew ? arguments[0] : result);
        }

        /// <summary>
        /// What a search by class gives back: what it finds, which carries that class; where it began is kept apart, since a search from a
        /// part finds that part only if the part itself carries the class. Downwards, a search that passes over hidden parts can find a
        /// hidden one only where it begins; upwards, it passes over none.
        /// </summary>
        Value? Searched(MethodBase callee, List<Value> arguments, int start)
        {
            if (!IsSceneCore(callee) || callee is not MethodInfo { IsGenericMethod: true } search || !Searches.Contains(callee.Name)) return null;

            var found = flow.Id((Key(method), "found"), start, null);
            int? from = null;
            if (!callee.IsStatic)
            {
                from = flow.Id((Key(method), "searched"), start, null);
                flow.Flow(arguments[0], from.Value);
            }
            var upward = callee.Name == nameof(Node.GetInParents);
            var amongHidden = upward || arguments.Count > (callee.IsStatic ? 0 : 1) && !arguments[^1].IsFalse;
            flow._searches.Add(new(search.GetGenericArguments()[0], from, found, amongHidden, upward));
            if (callee.Name != nameof(Node.CollectInChildren)) return Value.Of(found);

            flow.Flow(Value.Of(found), arguments[1]);
            return Value.None;
        }

        /// <summary>Hands a call's arguments on, and gives what its result may come from.</summary>
        Value Pass(MethodBase callee, List<Value> arguments, bool isVirtual, int start)
        {
            if (callee.DeclaringType == typeof(Node) && callee.Name == nameof(Node.SetActive))
            {
                if (!arguments[1].IsFalse) flow.Flow(arguments[0], Shows);
                return Value.None;
            }

            if (IsSceneCore(callee)) return callee is MethodInfo { ReturnType: { IsValueType: false } type } && type != typeof(string) ? Value.Union(arguments) : Value.None;

            // A framework's virtual or interface method may run our override, or the framework's own; a delegate's has no body to read.
            // What a method stores through a reference comes out where the caller's reference points.
            var bodies = flow.BodiesOf(callee, isVirtual);
            var byReference = ByReference(callee, arguments.Count);
            foreach (var body in bodies)
            {
                for (var at = 0; at < arguments.Count; at++)
                {
                    flow.Flow(arguments[at], flow.Argument(body, at));
                    if (byReference[at]) flow.Flow(Value.Of(flow.Argument(body, at)), arguments[at]);
                }
            }
            var results = callee is MethodInfo { ReturnType: var returned } && returned != typeof(void) ? Returned(bodies, arguments, start) : Value.None;
            return bodies.Count > 0 && flow._assemblies.Contains(callee.Module.Assembly) ? results : Value.Union([results, Unread(callee, arguments)]);
        }

        /// <summary>What a call gives back, as a place of its own that knows the bodies that it came from and what this call passed them.</summary>
        Value Returned(List<MethodBase> bodies, List<Value> arguments, int start)
        {
            if (bodies.Count == 0) return Value.None;

            var call = flow.Id((Key(method), "call"), start, null);
            foreach (var body in bodies) flow.Flow(Value.Of(flow.Result(body)), call);
            flow._calls[call] = ([.. bodies.Select(Key)], [.. arguments]);
            return Value.Of(call);
        }

        static bool[] ByReference(MethodBase callee, int count)
        {
            var parameters = callee.GetParameters();
            return [.. Enumerable.Range(0, count).Select(at => at - (count - parameters.Length) is var index && index >= 0 && parameters[index].ParameterType.IsByRef)];
        }

        /// <summary>
        /// A call whose body is not read. Joining handlers keeps what they hold. A delegate's arguments, and all that a framework method
        /// that takes one is given, may be shown by code that is not known here. Otherwise, what goes into an object or through a
        /// reference may come out of it, and the result may be any of the arguments.
        /// </summary>
        Value Unread(MethodBase callee, List<Value> arguments)
        {
            var parameters = callee.GetParameters();
            if (callee.DeclaringType == typeof(Delegate)) return Value.Union(arguments);
            if (callee.IsConstructor && callee.DeclaringType!.IsSubclassOf(typeof(Delegate))) return Delegate(arguments);
            if (callee.DeclaringType!.IsSubclassOf(typeof(Delegate)))
            {
                Escape(arguments.Skip(1));
                return Value.Union(arguments);
            }
            if (parameters.Any(parameter => parameter.ParameterType.IsSubclassOf(typeof(Delegate))))
            {
                Escape(arguments);
                return Value.Union(arguments);
            }

            var offset = arguments.Count - parameters.Length;
            for (var at = 0; at < parameters.Length; at++)
            {
                if (parameters[at].ParameterType.IsByRef) Into(arguments[offset + at]);
            }
            if (offset == 1) Into(arguments[0]);
            return Value.Union(arguments);

            void Into(Value target)
            {
                if (target.From.Length == 0) Escape(arguments);
                foreach (var value in arguments) flow.Flow(value, target);
            }
        }

        /// <summary>
        /// The scene's own members, which only switch parts on through <see cref="Node.SetActive"/>: what they give back from a node or
        /// component, such as its node, a component of it, a child or a copy, stands for all that they were given. Read as code, the
        /// lists of children and the copier's table would join every part that was ever placed or copied.
        /// </summary>
        static bool IsSceneCore(MethodBase callee) => callee.DeclaringType is { } type && SceneCore.Contains(type);

        /// <summary>
        /// A new delegate: its target is the method's own object, and it gives back what the method returns. Of one made from a method that
        /// is not known, the target may be shown.
        /// </summary>
        Value Delegate(List<Value> arguments)
        {
            if (arguments is not [var made, var target, { Function: { } function } pointer])
            {
                Escape(arguments);
                return arguments[0];
            }

            foreach (var body in flow.BodiesOf(function, pointer.IsVirtual))
            {
                if (!body.IsStatic) flow.Flow(target, flow.Argument(body, 0));
                flow.Flow(Value.Of(flow.Result(body)), made);
            }
            if (flow.BodiesOf(function, pointer.IsVirtual).Count == 0) Escape([target]);
            return made;
        }

        void Escape(IEnumerable<Value> values)
        {
            foreach (var value in values) flow.Flow(value, Escapes);
        }

        int Local(int index) => flow.Id((Key(method), "local"), index, _locals.ElementAtOrDefault(index)?.LocalType);

        int Index(OpCode instruction, int operand) => instruction.OperandType switch
        {
            OperandType.ShortInlineVar => _code[operand],
            OperandType.InlineVar => BitConverter.ToUInt16(_code, operand),
            _ => instruction.Name![^1] - '0',
        };

        Type[] TypeArguments => method.DeclaringType!.GetGenericArguments();

        Type[]? MethodArguments => method.IsGenericMethod ? method.GetGenericArguments() : null;

        int Operand(int at) => BitConverter.ToInt32(_code, at);

        static MethodBase? Resolve(Func<MethodBase?> resolve)
        {
            try
            {
                return resolve();
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
            {
                return null;
            }
        }

        void Push(Value value) => _stack.Add(value);

        Value Pop() => PopMany(1)[0];

        List<Value> PopMany(int count)
        {
            count = Math.Min(count, _stack.Count);
            var popped = _stack.GetRange(_stack.Count - count, count);
            _stack.RemoveRange(_stack.Count - count, count);
            return popped;
        }

        void Replace(int popped, Value pushed)
        {
            PopMany(popped);
            Push(pushed);
        }

        static int Popped(OpCode instruction) => instruction.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 or StackBehaviour.Varpop => 0,
            var behaviour => behaviour.ToString().Split('_').Length,
        };

        static int Pushed(OpCode instruction) => instruction.StackBehaviourPush switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };

        int OperandSize(OpCode instruction, int at) => instruction.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * Operand(at),
            _ => 4,
        };
    }
}
