using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests;

/// <summary>
/// Every static of the game that a run can change is put back by <see cref="GameStatics.Reset"/>, so the games that
/// tests and tools compose one after another in a process each start as a fresh process would.
/// </summary>
public class GameStaticsTests
{
    /// <summary>The statics a run may change that still hold nothing of one run, and why.</summary>
    private static readonly Dictionary<string, string> NO_RUN_STATE = new()
    {
        ["Ruvirev.SingletonMono`1.m_instance"] = "Instance checks that the instance belongs to the running game: one of an earlier game counts as none",
        ["Ruvirev.Core.UI.UIPopUpManager.m_instance"] = "Instance answers only a manager of the running game",
        ["Ruvirev.OVGameConfig.m_saveSetting"] = "the save settings, made on first use with fixed values that nothing changes",
    };

    private const BindingFlags STATIC_FIELDS = BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Reset_puts_back_every_static_that_a_run_can_change()
    {
        var statics = RunStatics().ToList();
        GameStatics.Reset();
        var initial = statics.ToDictionary(f => f, f => f.GetValue(null));
        var planted = new Dictionary<FieldInfo, object?>();
        try
        {
            foreach (var field in statics)
            {
                planted[field] = Plant(field.FieldType, initial[field]);
                field.SetValue(null, planted[field]);
            }
            GameStatics.Reset();

            var leaks = statics.Where(f => !IsBack(f.FieldType, f.GetValue(null), initial[f], planted[f])).Select(Name);
            Assert.Empty(leaks);
        }
        finally
        {
            foreach (var field in statics) field.SetValue(null, initial[field]);
        }
    }

    /// <summary>
    /// The game's static fields that are neither constant nor read-only (a static auto-property with a setter has
    /// one behind it), on every closed form of a generic type the game uses, but for: the compiler's caches of lambdas
    /// and method groups (each holds a delegate to code that captures nothing); a number, text or enum that no code
    /// assigns after its type initialiser (a fixed value, such as the tables of names); and the list above.
    /// </summary>
    private static IEnumerable<FieldInfo> RunStatics()
    {
        var game = typeof(GameStatics).Assembly;
        var stored = StaticFieldStores.In(game);
        var types = game.GetTypes().Where(t => !IsCompilerMade(t)).ToList();
        var closed = types.SelectMany(BaseTypes).Where(t => t.IsConstructedGenericType && !t.ContainsGenericParameters && t.Assembly == game).Distinct();
        foreach (var type in types.Where(t => !t.ContainsGenericParameters).Concat(closed))
            foreach (var field in type.GetFields(STATIC_FIELDS))
            {
                if (field.IsLiteral || field.IsInitOnly || NO_RUN_STATE.ContainsKey(Key(field))) continue;
                if (IsImmutableValue(field.FieldType) && !stored.Contains((field.Module, field.MetadataToken))) continue;
                yield return field;
            }
    }

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType) yield return t;
    }

    private static bool IsImmutableValue(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain == typeof(decimal);
    }

    /// <summary>A value unlike <paramref name="initial"/> for a field of <paramref name="type"/>.</summary>
    private static object? Plant(Type type, object? initial)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying) return initial is null ? Activator.CreateInstance(underlying) : null;
        if (type == typeof(bool)) return !(bool)initial!;
        if (type.IsEnum) return Enum.ToObject(type, Convert.ToInt64(initial, System.Globalization.CultureInfo.InvariantCulture) + 1);
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(Convert.ToDouble(initial, System.Globalization.CultureInfo.InvariantCulture) == 0 ? 1 : 0, type, System.Globalization.CultureInfo.InvariantCulture);
        if (type == typeof(string)) return initial + " (planted)";
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        if (type.IsValueType) throw new NotSupportedException($"No planted value for a static of {type}: teach this test one");
        return RuntimeHelpers.GetUninitializedObject(ConcreteType(type));
    }

    private static Type ConcreteType(Type type)
    {
        if (!type.IsAbstract && !type.IsInterface) return type;
        Assembly[] assemblies = [type.Assembly, typeof(GameStatics).Assembly];
        return assemblies.SelectMany(a => a.GetTypes()).FirstOrDefault(t => !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters && type.IsAssignableFrom(t))
            ?? throw new NotSupportedException($"No class of {type} to plant");
    }

    /// <summary>A value is back when it equals its initial value; an object when the planted one is gone.</summary>
    private static bool IsBack(Type type, object? now, object? initial, object? planted) =>
        type.IsValueType || type == typeof(string) ? Equals(now, initial) : !ReferenceEquals(now, planted);

    private static string Key(FieldInfo field)
    {
        var type = field.DeclaringType!;
        return $"{(type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).FullName}.{field.Name}";
    }

    private static string Name(FieldInfo field)
    {
        var type = field.DeclaringType!;
        var arguments = type.IsConstructedGenericType ? $"[{string.Join(", ", type.GetGenericArguments().Select(a => a.Name))}]" : "";
        return $"{Key(field)}{arguments}";
    }
}
