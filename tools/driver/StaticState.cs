using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Veltria.Game;

namespace Veltria.Driver;

/// <summary>Gives the game's static fields the values of a fresh process, by clearing them and running their initialisers again.</summary>
static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] Resets =
    [
        .. typeof(VeltriaGame).Assembly.GetTypes()
            .Where(type => !type.IsEnum && !type.ContainsGenericParameters && !type.FullName!.Contains('<') && type.GetFields(Statics).Any(field => !field.IsLiteral))
            .Select(Compile),
    ];

    public static void Reset() => Array.ForEach(Resets, reset => reset());

    static Action Compile(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        var method = new DynamicMethod($"Reset {type.Name}", null, null, type, skipVisibility: true);
        var code = method.GetILGenerator();
        var fields = type.GetFields(Statics).Where(field => !field.IsLiteral).ToArray();

        // Optimised code may hold the address of a readonly array, so each is refilled in place rather than replaced.
        var arrays = fields.Where(field => field.IsInitOnly && field.FieldType.IsArray).Select(field => (field, old: code.DeclareLocal(field.FieldType))).ToArray();
        foreach (var (field, old) in arrays)
        {
            code.Emit(OpCodes.Ldsfld, field);
            code.Emit(OpCodes.Stloc, old);
        }

        foreach (var field in fields.Where(field => !field.IsInitOnly))
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }

        if (type.TypeInitializer is { } initialiser)
        {
            code.Emit(OpCodes.Ldc_I8, initialiser.MethodHandle.GetFunctionPointer().ToInt64());
            code.Emit(OpCodes.Conv_I);
            code.EmitCalli(OpCodes.Calli, CallingConventions.Standard, typeof(void), [], null);
        }

        foreach (var (field, old) in arrays)
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Ldloc, old);
            code.Emit(OpCodes.Call, typeof(StaticState).GetMethod(nameof(Refill), Statics)!.MakeGenericMethod(field.FieldType));
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }

    // Not inlined: beside the field's address, the optimiser would assume that it still holds the old array.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Refill<T>(ref T field, T old)
    {
        if (field is Array fresh && old is Array kept) Array.Copy(fresh, kept, fresh.Length);
        field = old;
    }
}
