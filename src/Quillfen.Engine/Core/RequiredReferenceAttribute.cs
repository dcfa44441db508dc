namespace Quillfen.Engine;

/// <summary>
/// Marks a reference a scene must set because its component cannot work without it (a level script's hub): a scene
/// or template that leaves it out, or sets it to nothing, fails to load with the component's place named.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredReferenceAttribute : Attribute;
