using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// Concrete subclasses made at run time for abstract declared types, so the inert bodies of their virtual members
/// can be called: every abstract member is overridden to return its type's default.
/// </summary>
internal static class StandIns
{
    private static readonly ModuleBuilder s_module = AssemblyBuilder
        .DefineDynamicAssembly(new AssemblyName("InertStandIns"), AssemblyBuilderAccess.Run)
        .DefineDynamicModule("InertStandIns");

    private static readonly ConcurrentDictionary<Type, Type> s_made = new();

    public static Type For(Type abstractType) => s_made.GetOrAdd(abstractType, Make);

    private static Type Make(Type baseType)
    {
        var builder = s_module.DefineType(baseType.Name + "StandIn", TypeAttributes.Public | TypeAttributes.Sealed, baseType);
        DefineConstructor(builder, baseType);
        foreach (var method in AbstractMethods(baseType))
        {
            var parameters = method.GetParameters().Select(p => p.ParameterType).ToArray();
            var access = method.Attributes & MethodAttributes.MemberAccessMask;
            var body = builder.DefineMethod(method.Name,
                access | MethodAttributes.Virtual | MethodAttributes.HideBySig, method.ReturnType, parameters);
            var il = body.GetILGenerator();
            if (method.ReturnType != typeof(void)) EmitDefault(il, method.ReturnType);
            il.Emit(OpCodes.Ret);
            builder.DefineMethodOverride(body, method);
        }
        return builder.CreateType();
    }

    // A parameterless constructor that calls the base's own one, or else its first, with default arguments.
    private static void DefineConstructor(TypeBuilder builder, Type baseType)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var baseConstructor = baseType.GetConstructor(all, Type.EmptyTypes) ?? baseType.GetConstructors(all).First();
        var il = builder.DefineConstructor(MethodAttributes.Public, CallingConventions.Standard, Type.EmptyTypes).GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        foreach (var parameter in baseConstructor.GetParameters()) EmitDefault(il, parameter.ParameterType);
        il.Emit(OpCodes.Call, baseConstructor);
        il.Emit(OpCodes.Ret);
    }

    private static void EmitDefault(ILGenerator il, Type type)
    {
        if (!type.IsValueType)
        {
            il.Emit(OpCodes.Ldnull);
            return;
        }
        var local = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldloca_S, local);
        il.Emit(OpCodes.Initobj, type);
        il.Emit(OpCodes.Ldloc, local);
    }

    // Abstract methods still open after the whole chain of bases (an override further down closes a slot).
    private static IEnumerable<MethodInfo> AbstractMethods(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetMethods(all).Where(m => m.IsAbstract);
    }
}
