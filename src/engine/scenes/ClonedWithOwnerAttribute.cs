namespace Cutout;

/// <summary>A plain class that is part of the component holding it, so a clone gets its own. Others are shared, like assets.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedWithOwnerAttribute : Attribute;
