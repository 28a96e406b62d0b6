/*
 * Compares by value, so separately built ids match as lookup keys.
 */
namespace Marigold.Engine;

public readonly record struct ViewId(string Category, string Name)
{
    public override string ToString() => $"{Category}/{Name}";
}
