using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marigold.Engine;

/// <summary>The public fields of a class, which are what its JSON may hold.</summary>
internal sealed class DataShape
{
    public const string TypeKey = "$type";

    /// <summary>In a file of one object, the file that its "#Name" references are in.</summary>
    public const string NamesKey = "$names";

    private static readonly ConcurrentDictionary<Type, DataShape> Known = [];

    private DataShape(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Fields = fields.ToDictionary(field => field.Name);
        Required = [.. fields.Where(field => field.IsDefined(typeof(RequiredMemberAttribute))).Select(field => field.Name)];
        SoleField = type.IsDefined(typeof(WrittenAsItsFieldAttribute)) ? fields.Single() : null;
    }

    public Dictionary<string, FieldInfo> Fields { get; }

    public string[] Required { get; }

    /// <summary>The field that stands for the whole object; see <see cref="WrittenAsItsFieldAttribute"/>.</summary>
    public FieldInfo? SoleField { get; }

    public static DataShape Of(Type type) => Known.GetOrAdd(type, static type => new DataShape(type));

    /// <summary>The type of the items of an array, a list or an interface of a list; null for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;
}
