using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marigold.Testing;

/// <summary>
/// The values of some static fields and of everything they reach, at one moment. Restoring puts them back in place, in the
/// same objects, so that read-only fields work too and a second run in this process begins as the first did.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object? Owner, FieldInfo Field, object? Value)> fields = [];
    private readonly List<(Array Array, Array Copy)> arrays = [];

    public StaticState(IEnumerable<FieldInfo> staticFields)
    {
        foreach (var field in staticFields)
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                fields.Add((null, field, value));
            Capture(value);
        }
    }

    /// <summary>The static fields of types and of their generic bases, without the compiler's own caches.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(params IEnumerable<Type> types) => types
        .SelectMany(type => Lineage(type).Where(ancestor => ancestor.Assembly == type.Assembly))
        .Distinct()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(field => !field.IsLiteral);

    public void Restore()
    {
        foreach (var (owner, field, value) in fields)
            field.SetValue(owner, value);
        foreach (var (array, copy) in arrays)
            Array.Copy(copy, array, copy.Length);
    }

    private void Capture(object? value)
    {
        if (value is null || !CanChange(value) || !seen.Add(value))
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            foreach (var element in array)
                Capture(element);
            return;
        }

        foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            var member = field.GetValue(value);

            // A struct is restored whole by whatever holds it; only the objects that it refers to are of interest here.
            if (value is not ValueType)
                fields.Add((value, field, member));
            Capture(member);
        }
    }

    /// <summary>Our own objects and the containers that hold them. Other libraries' caches are not ours to rewind.</summary>
    private static bool CanChange(object value) => value switch
    {
        Delegate or Picture or Enum => false,
        Array => true,
        ValueType => !value.GetType().IsPrimitive,
        _ => value.GetType().FullName is { } name
            && (name.StartsWith("Marigold.") || name.StartsWith("System.Collections.") || name.StartsWith("System.Random")),
    };

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is null ? [type] : Lineage(type.BaseType).Prepend(type);
}
