using System.Reflection;
using System.Text.Json;

namespace Marigold.Workbench;

/// <summary>
/// A shot or a check: a public static method whose one parameter is a <typeparamref name="T"/>, in a class whose name ends in
/// "Shots" or "Checks". It is found by that shape, so a feature only adds a file.
/// </summary>
/// <param name="Name">From its class and method: <c>StartShots.ConsentWindow</c> is "start-consent-window".</param>
internal sealed record Job<T>(string Name, Action<T> Run)
{
    public static List<Job<T>> FindAll(string classSuffix) =>
    [
        .. from type in typeof(T).Assembly.GetTypes()
           where type.Name.EndsWith(classSuffix)
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           where method.GetParameters() is [var only] && only.ParameterType == typeof(T)
           let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name[..^classSuffix.Length] + method.Name)
           orderby name
           select new Job<T>(name, method.CreateDelegate<Action<T>>()),
    ];

    /// <summary>The name of one of a shot's several pictures finds it too.</summary>
    public bool Matches(string filter) => Name.Contains(filter, StringComparison.OrdinalIgnoreCase) || filter.StartsWith(Name + "-");

    /// <returns>What went wrong, or null.</returns>
    public string? Attempt(T argument)
    {
        try
        {
            Run(argument);
            return null;
        }
        catch (Exception exception)
        {
            return Report.Describe(exception);
        }
    }
}
