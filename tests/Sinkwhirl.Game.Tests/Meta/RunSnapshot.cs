using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// What the running engine lets code act on, as named values to compare before and after a call: the store's
/// keys and values, every object of the loaded scenes (name, activity, components, place), the routines, delayed
/// calls, task timers and tweens waiting to run, the files of the data folder, the lines written to the log, and
/// every static field of the game and the SDK stand-ins, with the fields of the run-local values they hold.
/// </summary>
internal sealed class RunSnapshot : IDisposable
{
    private const BindingFlags StaticFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Lazy<FieldInfo[]> s_statics = new(FindStatics);

    private readonly CaptureLogSink m_log = new();

    /// <summary>The named values of the run now.</summary>
    public Dictionary<string, object?> Take()
    {
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        var runtime = EngineRuntime.Current;

        var store = runtime.Store;
        foreach (var key in store.Keys.ToList())
            values[$"store key '{key}'"] = $"{store.GetInt(key)} {store.GetFloat(key).ToString(CultureInfo.InvariantCulture)} {store.GetString(key)}";
        values["the store's unsaved changes"] = store.IsDirty;

        var objects = new List<object?>();
        foreach (var scene in runtime.Scenes.LoadedScenes.Append(runtime.Scenes.KeepAliveScene).Distinct())
            foreach (var root in scene.Roots) Describe(root.Transform, objects);
        values["the scene's objects"] = objects;

        var (routines, delayedCalls, taskTimers) = runtime.PendingWork;
        values["the running routines"] = routines;
        values["the waiting delayed calls"] = delayedCalls;
        values["the waiting task timers"] = taskTimers;
        values["the running tweens"] = runtime.Tweens.ActiveCount;

        if (Directory.Exists(runtime.DataDirectory))
        {
            foreach (var file in new DirectoryInfo(runtime.DataDirectory).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
                values[$"data file '{Path.GetRelativePath(runtime.DataDirectory, file.FullName)}'"] =
                    file is FileInfo info ? $"{info.Length} {info.LastWriteTimeUtc.Ticks}" : "folder";
        }

        values["the log"] = Copy(m_log.Messages);

        foreach (var field in s_statics.Value)
        {
            var name = $"{field.DeclaringType!.Name}.{field.Name}";
            var value = field.GetValue(null);
            if (IsRunLocal(field.FieldType)) AddRunLocal(name, value, values);
            else if (IsRunLocalValue(field.FieldType)) values["run-local " + name] = Copy(RunLocalValueOf(value));
            else values["static " + name] = Copy(value);
        }
        return values;
    }

    private static bool IsRunLocal(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RunLocal<>);

    private static bool IsRunLocalValue(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RunLocalValue<>);

    // A run-local static value is read as the property it stands behind.
    private static object? RunLocalValueOf(object? handle) =>
        handle?.GetType().GetProperty(nameof(RunLocalValue<object>.Value))!.GetValue(handle);

    // A run-local's value is the run's own static state: once made, each of its fields is watched.
    private static void AddRunLocal(string name, object? handle, Dictionary<string, object?> values)
    {
        if (handle is null) return;
        var type = handle.GetType();
        bool made = (bool)type.GetProperty(nameof(RunLocal<object>.HasValue))!.GetValue(handle)!;
        values[$"run-local {name}"] = made;
        if (!made) return;
        var value = type.GetProperty(nameof(RunLocal<object>.Value))!.GetValue(handle)!;
        for (var current = value.GetType(); current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                values[$"run-local {name} {field.Name}"] = Copy(field.GetValue(value));
        }
    }

    /// <summary>What changed between two pictures, each named once.</summary>
    public static IEnumerable<string> Changes(Dictionary<string, object?> before, Dictionary<string, object?> after) =>
        before.Keys.Union(after.Keys)
            .Where(name => !before.TryGetValue(name, out var a) | !after.TryGetValue(name, out var b) || !SameValue(a, b))
            .Select(name => name == "the log" && after[name] is List<object?> lines ? $"the log (\"{lines.LastOrDefault()}\")" : name);

    public void Dispose() => m_log.Dispose();

    // Collections are compared by their items, so an operation that adds to a list is caught.
    internal static object? Copy(object? value) => value switch
    {
        string => value,
        Array array => array.Cast<object?>().ToList(),
        ICollection collection => collection.Cast<object?>().ToList(),
        _ => value,
    };

    internal static bool SameValue(object? a, object? b) => a is List<object?> x && b is List<object?> y
        ? x.SequenceEqual(y)
        : Equals(a, b);

    private static void Describe(Transform transform, List<object?> into)
    {
        var owner = transform.Owner;
        into.Add($"{owner.Name} {owner.ActiveSelf} {owner.IsDestroyed} {string.Join(",", owner.Components.Select(c => $"{c.GetType().Name}:{c.Enabled}"))} "
            + $"{transform.LocalPosition} {transform.LocalRotation} {transform.LocalScale}");
        foreach (var child in transform.Children) Describe(child, into);
    }

    // The statics of every type the game and the SDK stand-ins declare; a generic type's exist only per use, and the
    // caches the compiler makes for lambdas are filled on first use.
    private static FieldInfo[] FindStatics() =>
        new[] { InertPlaces.GameAssembly, typeof(Sdk.Mediation.MediationSettings).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsEnum)
            .SelectMany(type => type.GetFields(StaticFields))
            .Where(field => !field.IsLiteral && !field.FieldType.IsPointer && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .ToArray();
}
