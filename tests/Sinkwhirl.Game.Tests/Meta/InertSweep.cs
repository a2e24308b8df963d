using System.Collections;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// One declared type of an inert module: its base, the member names its declaration lists (separated by spaces or
/// commas), and the members that act and are tested on their own (they are not called by the sweep). A live type
/// with inert members (an inert partial) is swept over its listed members only.
/// </summary>
public sealed record Declared(Type Type, Type? Base, string Members = "", string Live = "", bool OnlyListed = false)
{
    public IEnumerable<string> MemberNames => InertSweep.Names(Members);
    public IReadOnlySet<string> LiveNames { get; } = InertSweep.Names(Live).ToHashSet(StringComparer.Ordinal);
    private IReadOnlySet<string> ListedNames { get; } = InertSweep.Names(Members).ToHashSet(StringComparer.Ordinal);

    /// <summary>Whether the sweep calls or checks the member of this name.</summary>
    public bool Sweeps(string name) => !LiveNames.Contains(name) && (!OnlyListed || ListedNames.Contains(name));

    public override string ToString() => Type.FullName ?? Type.Name;
}

/// <summary>A declared enumeration with its members and values, written "Name value, Name value".</summary>
public sealed record DeclaredEnum(Type Type, string Values)
{
    public override string ToString() => Type.FullName ?? Type.Name;
}

/// <summary>
/// Checks declaration tables of inert modules: that each type is there with its base and members, and that every
/// member that is not live does nothing: called on a fresh instance, once with default arguments and once with sample
/// ones, it returns its type's default and leaves as they were the instance's and the type's fields, the objects it
/// was given, and everything the run lets code act on (<see cref="RunSnapshot"/>: the store, the scene, routines,
/// delayed calls, timers and tweens, the data folder's files, the log, the statics of the game and the SDKs); it calls
/// back no callback it was given. Stored properties must keep a value set on them, field-like events must keep a
/// subscriber, and instance fields must start at their defaults, also when a constructor is given sample arguments.
/// </summary>
public static class InertSweep
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const BindingFlags DeclaredHere = Everything | BindingFlags.DeclaredOnly;

    public static IEnumerable<string> Names(string list) =>
        list.Split([' ', ',', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The type has the declared base and every listed member, on itself or inherited.</summary>
    public static void AssertDeclared(Declared row)
    {
        var type = row.Type;
        if (row.Base is not null) Assert.Equal(row.Base, type.IsGenericType && row.Base.IsGenericTypeDefinition
            ? type.BaseType?.GetGenericTypeDefinition()
            : type.BaseType);
        var missing = row.MemberNames.Where(name => !HasMember(type, name)).ToList();
        Assert.True(missing.Count == 0, $"{type.Name} lacks {string.Join(", ", missing)}");
    }

    /// <summary>The enumeration has exactly the declared names and values, in that order.</summary>
    public static void AssertEnum(DeclaredEnum row)
    {
        Assert.True(row.Type.IsEnum, $"{row.Type.Name} is not an enumeration");
        var expected = row.Values.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(pair => pair.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(parts => $"{parts[0]} {long.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)}")
            .ToList();
        var actual = row.Type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => $"{field.Name} {Convert.ToInt64(field.GetRawConstantValue(), System.Globalization.CultureInfo.InvariantCulture)}")
            .ToList();
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Every member declared on the type that is not live behaves as inert. Components are added to a new object of
    /// the current engine run (a test holds a <c>HeadlessWorld</c>); an abstract class is tried through a stand-in
    /// subclass whose abstract members return defaults; an open generic is swept as the type its constraints allow (a
    /// component base over the engine's <c>Component</c>); interfaces and delegates have only static members.
    /// </summary>
    public static void AssertInert(Declared row)
    {
        var type = Closed(row.Type);
        var failures = new List<string>();
        var isStatic = type.IsAbstract && type.IsSealed;
        var instance = isStatic || type.IsInterface || type.ContainsGenericParameters || type.IsEnum || typeof(Delegate).IsAssignableFrom(type)
            ? null
            : Create(type);
        using var run = new RunSnapshot();

        if (instance is not null)
        {
            CheckStartsAtDefaults(type, instance, row, failures, "");
            if (!row.OnlyListed) CheckConstructorsWithSamples(type, row, run, failures);
        }

        foreach (var method in type.GetMethods(DeclaredHere))
        {
            if (method.IsSpecialName || method.IsAbstract || method.ContainsGenericParameters) continue;
            if (method.GetParameters().Any(p => p.ParameterType.IsPointer || p.ParameterType.IsByRefLike)) continue;
            if (method.IsDefined(typeof(CompilerGeneratedAttribute)) || IsRecordPlumbing(method)) continue;
            if (!row.Sweeps(method.Name)) continue;
            if (!method.IsStatic && instance is null) continue;
            var target = method.IsStatic ? null : instance;
            var argumentSets = new List<(string How, object?[] Arguments)> { ("", DefaultArguments(method)) };
            if (method.GetParameters().Length > 0) argumentSets.Add((" with samples", SampleArguments(method)));
            foreach (var (how, arguments) in argumentSets)
            {
                CheckUnchanged(type, target, run, arguments, failures, $"{method.Name}(){how}", () =>
                {
                    var result = Invoke(method, target, arguments);
                    if (method.ReturnType != typeof(void) && !IsDefault(result, method.ReturnType))
                        failures.Add($"{method.Name}{how} returned {Describe(result)}");
                });
            }
        }

        foreach (var property in type.GetProperties(DeclaredHere))
        {
            if (!row.Sweeps(property.Name) || property.GetIndexParameters().Length > 0) continue;
            if (property.Name == "EqualityContract") continue;
            var accessor = property.GetMethod ?? property.SetMethod!;
            if (!accessor.IsStatic && instance is null) continue;
            var target = accessor.IsStatic ? null : instance;
            if (IsStored(property)) CheckStored(property, target, failures);
            else CheckInertProperty(type, property, target, run, failures);
        }

        foreach (var @event in type.GetEvents(DeclaredHere))
        {
            if (!row.Sweeps(@event.Name)) continue;
            var add = @event.AddMethod!;
            if (!add.IsStatic && instance is null) continue;
            CheckEventKeepsSubscriber(type, @event, add.IsStatic ? null : instance, failures);
        }

        Assert.True(failures.Count == 0, $"{type.Name}: {string.Join("; ", failures)}");
    }

    /// <summary>A fresh instance of the type: a component on a new object, else through its parameterless or first
    /// constructor with default arguments.</summary>
    public static object? Create(Type type)
    {
        var concrete = type.IsAbstract ? StandIns.For(type) : type;
        if (typeof(Component).IsAssignableFrom(concrete)) return new SceneObject("Sweep " + type.Name).AddComponent(concrete);
        if (concrete.IsValueType) return Activator.CreateInstance(concrete);
        var constructor = concrete.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? concrete.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).FirstOrDefault();
        return constructor?.Invoke(constructor.GetParameters().Select(p => DefaultOf(p.ParameterType)).ToArray());
    }

    private static void CheckInertProperty(Type type, PropertyInfo property, object? target, RunSnapshot run, List<string> failures)
    {
        if (property.GetMethod is { } getter)
        {
            CheckUnchanged(type, target, run, [], failures, $"get {property.Name}", () =>
            {
                var value = Invoke(getter, target, []);
                if (!IsDefault(value, property.PropertyType)) failures.Add($"{property.Name} reads {Describe(value)}");
            });
        }
        if (property.SetMethod is { } setter && SampleValue(property.PropertyType) is { } sample)
        {
            CheckUnchanged(type, target, run, [], failures, $"set {property.Name}", () => Invoke(setter, target, [sample]));
        }
    }

    private static void CheckStored(PropertyInfo property, object? target, List<string> failures)
    {
        if (property.SetMethod is null || property.GetMethod is null) return;
        if (SampleValue(property.PropertyType) is not { } sample) return;
        var before = property.GetValue(target);
        property.SetValue(target, sample);
        var read = property.GetValue(target);
        if (!Equals(read, sample)) failures.Add($"{property.Name} kept {Describe(read)} instead of {Describe(sample)}");
        property.SetValue(target, before);
    }

    private static void CheckEventKeepsSubscriber(Type type, EventInfo @event, object? target, List<string> failures)
    {
        var field = type.GetField(@event.Name, DeclaredHere);
        if (field is null) return; // A custom event: its accessors are plain operations, called above.
        var handler = NoOpHandler(@event.EventHandlerType!);
        @event.AddEventHandler(target, handler);
        var held = field.GetValue(target) as Delegate;
        if (held is null || !held.GetInvocationList().Contains(handler)) failures.Add($"event {@event.Name} lost its subscriber");
        @event.RemoveEventHandler(target, handler);
    }

    private static void CheckUnchanged(Type type, object? target, RunSnapshot run, object?[] arguments, List<string> failures, string what, Action call)
    {
        var before = Snapshot(type, target);
        var givenBefore = ArgumentSnapshots(arguments);
        var runBefore = run.Take();
        int callbacksBefore = s_callbacks;
        try
        {
            call();
        }
        catch (Exception error)
        {
            var cause = error is TargetInvocationException { InnerException: { } inner } ? inner : error;
            failures.Add($"{what} threw {cause.GetType().Name}: {cause.Message}");
            return;
        }
        var after = Snapshot(type, target);
        foreach (var (name, value) in before)
        {
            if (!RunSnapshot.SameValue(value, after[name])) failures.Add($"{what} changed {name}");
        }
        var givenAfter = ArgumentSnapshots(arguments);
        for (int i = 0; i < givenBefore.Count; i++)
        {
            foreach (var (name, value) in givenBefore[i])
                if (!RunSnapshot.SameValue(value, givenAfter[i][name])) failures.Add($"{what} changed {name} of its argument {i + 1}");
        }
        foreach (var change in RunSnapshot.Changes(runBefore, run.Take())) failures.Add($"{what} changed {change}");
        if (s_callbacks != callbacksBefore) failures.Add($"{what} called back a callback it was given");
    }

    private static object? Invoke(MethodInfo method, object? target, object?[] arguments)
    {
        var result = method.Invoke(target, arguments);
        // An inert routine is none; an inert awaitable is already complete.
        if (result is Task task) Assert.True(task.IsCompletedSuccessfully, $"{method.Name} returned an unfinished task");
        return result;
    }

    private static Dictionary<string, object?> Snapshot(Type type, object? target)
    {
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var field in type.GetFields(DeclaredHere | BindingFlags.Static).Where(f => f.IsStatic && !f.IsLiteral))
            values["static " + field.Name] = RunSnapshot.Copy(field.GetValue(null));
        if (target is not null)
        {
            foreach (var field in InstanceFields(type)) values[field.Name] = RunSnapshot.Copy(field.GetValue(target));
        }
        return values;
    }

    // The fields of the objects a call is given (a list by its items); scene objects are in the run's snapshot.
    private static List<Dictionary<string, object?>> ArgumentSnapshots(object?[] arguments) =>
        arguments.Select(argument => argument switch
        {
            null or string or Delegate or SceneObject => [],
            _ when argument.GetType().IsValueType => [],
            ICollection collection => new Dictionary<string, object?> { ["the items"] = RunSnapshot.Copy(collection) },
            _ => Snapshot(argument.GetType(), argument),
        }).ToList();

    private static void CheckStartsAtDefaults(Type type, object instance, Declared row, List<string> failures, string how)
    {
        // Only the type's own fields: a base built elsewhere may give its fields values.
        foreach (var field in type.GetFields(DeclaredHere).Where(f => !f.IsStatic && row.Sweeps(CleanName(f.Name))))
        {
            if (!IsDefault(field.GetValue(instance), field.FieldType))
                failures.Add($"field {field.Name} starts at {Describe(field.GetValue(instance))}{how}");
        }
    }

    // A constructor stores none of its arguments and acts on nothing; a record's positional values are its stored
    // properties, so only the run is checked there.
    private static void CheckConstructorsWithSamples(Type type, Declared row, RunSnapshot run, List<string> failures)
    {
        if (type.IsAbstract || typeof(Component).IsAssignableFrom(type)) return;
        foreach (var constructor in type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var parameters = constructor.GetParameters();
            if (parameters.Length == 0 || parameters.Any(p => p.ParameterType.IsPointer || p.ParameterType.IsByRefLike)) continue;
            if (parameters.Length == 1 && parameters[0].ParameterType == type) continue; // a record's copy constructor
            var arguments = parameters.Select(p => SampleArgument(p.ParameterType)).ToArray();
            object? made = null;
            CheckUnchanged(type, null, run, arguments, failures, $"new {type.Name}() with samples", () => made = constructor.Invoke(arguments));
            if (made is not null && type.GetMethod("<Clone>$") is null) CheckStartsAtDefaults(type, made, row, failures, " when made with samples");
        }
    }

    private static Type Closed(Type type)
    {
        if (!type.IsGenericTypeDefinition) return type;
        var arguments = type.GetGenericArguments().Select(parameter =>
        {
            var constraints = parameter.GetGenericParameterConstraints();
            if (constraints.Contains(typeof(Enum))) return typeof(DayOfWeek);
            if (constraints.FirstOrDefault(c => c.IsClass) is { } baseClass) return baseClass;
            return (parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0 ? typeof(int) : typeof(object);
        }).ToArray();
        return type.MakeGenericType(arguments);
    }

    // Fields of the type and of its bases up to the engine's own classes, whose bookkeeping is not the type's state.
    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var current = type; current is not null && current.Assembly != typeof(Component).Assembly && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(DeclaredHere).Where(f => !f.IsStatic)) yield return field;
        }
    }

    private static bool HasMember(Type type, string name)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.GetMember(name, DeclaredHere | BindingFlags.FlattenHierarchy).Length > 0) return true;
            if (current.GetNestedType(name, BindingFlags.Public | BindingFlags.NonPublic) is not null) return true;
        }
        return type.GetInterfaces().Any(i => i.GetMember(name).Length > 0);
    }

    private static bool IsStored(PropertyInfo property)
    {
        var accessor = property.GetMethod ?? property.SetMethod!;
        return (accessor.IsDefined(typeof(CompilerGeneratedAttribute))
                && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", DeclaredHere) is not null)
            || IsRunLocalStatic(property);
    }

    // A static property kept for the run stands behind a run-local value named after it: IsReady over s_isReady.
    private static bool IsRunLocalStatic(PropertyInfo property)
    {
        if ((property.GetMethod ?? property.SetMethod)?.IsStatic != true) return false;
        var field = property.DeclaringType!.GetField($"s_{char.ToLowerInvariant(property.Name[0])}{property.Name[1..]}", DeclaredHere | BindingFlags.Static);
        return field?.FieldType == typeof(RunLocalValue<>).MakeGenericType(property.PropertyType);
    }

    private static bool IsRecordPlumbing(MethodInfo method) =>
        method.Name is "ToString" or "Equals" or "GetHashCode" or "PrintMembers" or "<Clone>$" or "Deconstruct"
        && method.DeclaringType!.GetMethod("<Clone>$") is not null;

    private static string CleanName(string fieldName) =>
        fieldName.StartsWith('<') ? fieldName[1..fieldName.IndexOf('>')] : fieldName;

    private static object?[] DefaultArguments(MethodInfo method) =>
        method.GetParameters().Select(p => DefaultOf(p.ParameterType.IsByRef ? p.ParameterType.GetElementType()! : p.ParameterType)).ToArray();

    private static object?[] SampleArguments(MethodInfo method) =>
        method.GetParameters().Select(p => SampleArgument(p.ParameterType)).ToArray();

    /// <summary>
    /// A value other than the default for a parameter: a sample value, a callback that notes being called, a fresh
    /// scene object or component, a one-item array or list, an object of the game made with its parameterless
    /// constructor. Made before the call is watched, so making it is not counted against the call.
    /// </summary>
    private static object? SampleArgument(Type type)
    {
        if (type.IsByRef) type = type.GetElementType()!;
        if (SampleValue(type) is { } sample) return sample;
        if (typeof(Delegate).IsAssignableFrom(type) && type != typeof(Delegate) && type != typeof(MulticastDelegate)) return NotingHandler(type);
        if (type == typeof(SceneObject)) return new SceneObject("Sample");
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var element = type.GetElementType()!;
            var array = Array.CreateInstance(element, 1);
            array.SetValue(SampleArgument(element) ?? DefaultOf(element), 0);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var element = type.GetGenericArguments()[0];
            list.Add(SampleArgument(element) ?? DefaultOf(element));
            return list;
        }
        if (type.IsValueType) return DefaultOf(type);
        if (type.IsAbstract || type.ContainsGenericParameters || type.Assembly != InertPlaces.GameAssembly) return null;
        try
        {
            if (typeof(Component).IsAssignableFrom(type)) return new SceneObject("Sample " + type.Name).AddComponent(type);
            return type.GetConstructor(Type.EmptyTypes) is { } constructor ? constructor.Invoke([]) : null;
        }
        catch (TargetInvocationException)
        {
            return null; // A live type that cannot be made out of a scene; the call gets none.
        }
    }

    private static int s_callbacks;

    private static void NoteCallback() => s_callbacks++;

    private static Delegate NotingHandler(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        if (invoke.GetParameters().Any(p => p.ParameterType.IsByRef || p.ParameterType.IsPointer || p.ParameterType.IsByRefLike)) return NoOpHandler(delegateType);
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        var note = Expression.Call(typeof(InertSweep).GetMethod(nameof(NoteCallback), BindingFlags.NonPublic | BindingFlags.Static)!);
        Expression body = invoke.ReturnType == typeof(void)
            ? note
            : Expression.Block(note, Expression.Default(invoke.ReturnType));
        return Expression.Lambda(delegateType, body, parameters).Compile();
    }

    internal static object? DefaultOf(Type type) => type.IsValueType && Nullable.GetUnderlyingType(type) is null
        ? Activator.CreateInstance(type)
        : null;

    /// <summary>The default of a type as an inert operation gives it: text may be none or empty.</summary>
    public static bool IsDefault(object? value, Type type)
    {
        if (type == typeof(string)) return value is null or "";
        if (value is Task task) return task.IsCompletedSuccessfully && (!task.GetType().IsGenericType || IsDefault(task.GetType().GetProperty("Result")!.GetValue(task), task.GetType().GetGenericArguments()[0]));
        if (value is null) return true;
        return type.IsValueType && Equals(value, Activator.CreateInstance(Nullable.GetUnderlyingType(type) ?? type))
            && Nullable.GetUnderlyingType(type) is null;
    }

    private static object? SampleValue(Type type)
    {
        if (type == typeof(int)) return 3;
        if (type == typeof(long)) return 3L;
        if (type == typeof(float)) return 1.5f;
        if (type == typeof(double)) return 1.5;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "set";
        if (type == typeof(DateTime)) return new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        if (type == typeof(TimeSpan)) return TimeSpan.FromMinutes(3);
        if (type == typeof(Vector2)) return new Vector2(1, 2);
        if (type == typeof(Vector3)) return new Vector3(1, 2, 3);
        if (type.IsEnum) return Enum.GetValues(type).Cast<object>().FirstOrDefault(v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) != 0);
        if (Nullable.GetUnderlyingType(type) is { } inner) return SampleValue(inner);
        return null;
    }

    private static Delegate NoOpHandler(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        Expression body = invoke.ReturnType == typeof(void) ? Expression.Empty() : Expression.Default(invoke.ReturnType);
        return Expression.Lambda(delegateType, body, parameters).Compile();
    }

    private static string Describe(object? value) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        _ => value.ToString() ?? value.GetType().Name,
    };
}
