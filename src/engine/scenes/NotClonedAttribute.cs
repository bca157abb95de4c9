namespace Cutout;

/// <summary>Running state that a clone starts without: this field, or every field of this type, keeps its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotClonedAttribute : Attribute;
