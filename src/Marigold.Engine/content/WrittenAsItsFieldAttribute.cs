namespace Marigold.Engine;

/// <summary>Marks a class with a single public field, whose JSON is just that field's value.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WrittenAsItsFieldAttribute : Attribute;
