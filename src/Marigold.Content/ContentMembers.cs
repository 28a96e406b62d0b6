/*
 * Turns a name written in data into an object by reflection over this assembly, and remembers it.
 * Resolve asks the cache first and calls Find for a name it lacks; Find parses the name and
 * ValueOf reads the member. The cache holds the value before it is fitted to the wanted type, so
 * one name can serve as a Model in one place and as a Template or picture in another. A failed
 * lookup is stored as null as well, so that name stays unresolved.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Marigold.Content;

/// <summary>
/// Lets data name what is made in code: "Breakfast.Pancakes" is a public static member of this assembly, "SunnyKitchen.Griddle[1]"
/// an item of one, and "icon:coin" an icon. A model also serves as a template or a picture.
/// </summary>
internal static partial class ContentMembers
{
    private const string IconPrefix = "icon:";

    private static readonly Assembly Content = typeof(ContentMembers).Assembly;
    private static readonly ConcurrentDictionary<string, object?> Found = [];

    /// <summary>
    /// At most four digits are let in as an index, so int.Parse below cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^(?<class>\w+)\.(?<member>\w+)(\[(?<index>\d{1,4})\])?$")]
    private static partial Regex MemberName { get; }

    public static object? Resolve(string name, Type wanted) => Found.GetOrAdd(name, Find) switch
    {
        var value when wanted.IsInstanceOfType(value) => value,
        Model model when wanted == typeof(Template) => new Template(() => model.ToNode(name)),
        Model model when wanted.IsAssignableFrom(typeof(ModelPicture)) => new ModelPicture(model),
        _ => null,
    };

    private static object? Find(string name)
    {
        if (name.StartsWith(IconPrefix))
        {
            var icon = name[IconPrefix.Length..];
            return Content.GetManifestResourceInfo($"icons/{icon}.svg") is null ? null : new IconPicture(icon);
        }

        var parts = MemberName.Match(name).Groups;
        var owner = Content.GetType($"{typeof(ContentMembers).Namespace}.{parts["class"].Value}");
        var value = owner?.GetMember(parts["member"].Value, BindingFlags.Public | BindingFlags.Static)
            .Select(ValueOf).FirstOrDefault(found => found is not null);
        // The index counts from 0, so "SunnyKitchen.Griddle[1]" is the second item. An index past
        // the end, or a value that is no sequence, gives null.
        return parts["index"].Success ? (value as IEnumerable)?.Cast<object>().ElementAtOrDefault(int.Parse(parts["index"].Value)) : value;
    }

    /// <summary>
    /// A method that returns a Node is wrapped, not called, so that every use builds its own nodes.
    /// Other methods without parameters are called here and their result is cached.
    /// </summary>
    private static object? ValueOf(MemberInfo member) => member switch
    {
        FieldInfo field => field.GetValue(null),
        PropertyInfo property => property.GetValue(null),
        MethodInfo method when method.GetParameters().Length > 0 => null,
        MethodInfo method when method.ReturnType.IsAssignableTo(typeof(Node)) => method.CreateDelegate<Template>(),
        MethodInfo method when method.ReturnType != typeof(void) => method.Invoke(null, null),
        _ => null,
    };
}
