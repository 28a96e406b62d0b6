namespace Marigold.Engine;

/// <summary>
/// Lets a member, or every member of a type, raise the signals of another class, which the build otherwise refuses.
/// It is for the few places where the engine raises a signal on behalf of the class that declares it; say why.
/// </summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method | AttributeTargets.Constructor | AttributeTargets.Property,
    AllowMultiple = true,
    Inherited = false)]
public sealed class RaisesSignalsOfAttribute(Type owner, string reason) : Attribute
{
    public Type Owner { get; } = owner;

    public string Reason { get; } = reason;
}
