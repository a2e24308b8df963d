using System.Collections;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// One declared type of an inert module: its base, the member names its declaration lists (separated by spaces or
/// commas), and the members that act and are tested on their own (they are not called by the sweep).
/// </summary>
public sealed record Declared(Type Type, Type? Base, string Members = "", string Live = "")
{
    public IEnumerable<string> MemberNames => InertSweep.Names(Members);
    public IReadOnlySet<string> LiveNames { get; } = InertSweep.Names(Live).ToHashSet(StringComparer.Ordinal);
    public override string ToString() => Type.FullName ?? Type.Name;
}

/// <summary>A declared enumeration with its members and values, written "Name value, Name value".</summary>
public sealed record DeclaredEnum(Type Type, string Values)
{
    public override string ToString() => Type.FullName ?? Type.Name;
}

/// <summary>
/// Checks declaration tables of inert modules: that each type is there with its base and members, and that every
/// member that is not live does nothing: called with default arguments on a fresh instance it returns its type's
/// default and leaves the instance's and the type's fields as they were. Stored properties must keep a value set on
/// them, field-like events must keep a subscriber, and instance fields must start at their defaults.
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
    /// subclass whose abstract members return defaults; interfaces and open generics have only static members.
    /// </summary>
    public static void AssertInert(Declared row)
    {
        var type = row.Type;
        var failures = new List<string>();
        var isStatic = type.IsAbstract && type.IsSealed;
        var instance = isStatic || type.IsInterface || type.ContainsGenericParameters || type.IsEnum ? null : Create(type);

        if (instance is not null)
        {
            // Only the type's own fields: a base built elsewhere may give its fields values.
            foreach (var field in type.GetFields(DeclaredHere).Where(f => !f.IsStatic && !row.LiveNames.Contains(CleanName(f.Name))))
            {
                if (!IsDefault(field.GetValue(instance), field.FieldType))
                    failures.Add($"field {field.Name} starts at {Describe(field.GetValue(instance))}");
            }
        }

        foreach (var method in type.GetMethods(DeclaredHere))
        {
            if (method.IsSpecialName || method.IsAbstract || method.ContainsGenericParameters) continue;
            if (method.GetParameters().Any(p => p.ParameterType.IsPointer || p.ParameterType.IsByRefLike)) continue;
            if (method.IsDefined(typeof(CompilerGeneratedAttribute)) || IsRecordPlumbing(method)) continue;
            if (row.LiveNames.Contains(method.Name)) continue;
            if (!method.IsStatic && instance is null) continue;
            var target = method.IsStatic ? null : instance;
            CheckUnchanged(type, target, failures, $"{method.Name}()", () =>
            {
                var result = Invoke(method, target, DefaultArguments(method));
                if (method.ReturnType != typeof(void) && !IsDefault(result, method.ReturnType))
                    failures.Add($"{method.Name} returned {Describe(result)}");
            });
        }

        foreach (var property in type.GetProperties(DeclaredHere))
        {
            if (row.LiveNames.Contains(property.Name) || property.GetIndexParameters().Length > 0) continue;
            if (property.Name == "EqualityContract") continue;
            var accessor = property.GetMethod ?? property.SetMethod!;
            if (!accessor.IsStatic && instance is null) continue;
            var target = accessor.IsStatic ? null : instance;
            if (IsStored(property)) CheckStored(property, target, failures);
            else CheckInertProperty(type, property, target, failures);
        }

        foreach (var @event in type.GetEvents(DeclaredHere))
        {
            if (row.LiveNames.Contains(@event.Name)) continue;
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

    private static void CheckInertProperty(Type type, PropertyInfo property, object? target, List<string> failures)
    {
        if (property.GetMethod is { } getter)
        {
            CheckUnchanged(type, target, failures, $"get {property.Name}", () =>
            {
                var value = Invoke(getter, target, []);
                if (!IsDefault(value, property.PropertyType)) failures.Add($"{property.Name} reads {Describe(value)}");
            });
        }
        if (property.SetMethod is { } setter && SampleValue(property.PropertyType) is { } sample)
        {
            CheckUnchanged(type, target, failures, $"set {property.Name}", () => Invoke(setter, target, [sample]));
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

    private static void CheckUnchanged(Type type, object? target, List<string> failures, string what, Action call)
    {
        var before = Snapshot(type, target);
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
            if (!SameValue(value, after[name])) failures.Add($"{what} changed {name}");
        }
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
            values["static " + field.Name] = Copy(field.GetValue(null));
        if (target is not null)
        {
            foreach (var field in InstanceFields(type)) values[field.Name] = Copy(field.GetValue(target));
        }
        return values;
    }

    // Collections are compared by their items, so an inert operation that adds to a list is caught.
    private static object? Copy(object? value) => value is ICollection collection and not Array
        ? collection.Cast<object?>().ToList()
        : value is Array array ? array.Cast<object?>().ToList() : value;

    private static bool SameValue(object? a, object? b) => a is List<object?> x && b is List<object?> y
        ? x.SequenceEqual(y)
        : Equals(a, b);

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
        return accessor.IsDefined(typeof(CompilerGeneratedAttribute))
            && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", DeclaredHere) is not null;
    }

    private static bool IsRecordPlumbing(MethodInfo method) =>
        method.Name is "ToString" or "Equals" or "GetHashCode" or "PrintMembers" or "<Clone>$" or "Deconstruct"
        && method.DeclaringType!.GetMethod("<Clone>$") is not null;

    private static string CleanName(string fieldName) =>
        fieldName.StartsWith('<') ? fieldName[1..fieldName.IndexOf('>')] : fieldName;

    private static object?[] DefaultArguments(MethodInfo method) =>
        method.GetParameters().Select(p => DefaultOf(p.ParameterType.IsByRef ? p.ParameterType.GetElementType()! : p.ParameterType)).ToArray();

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
