namespace LittleCity.Framework.Extensions;

/// <summary>Editor marker that shows a serialized field as read-only; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute
{
}
