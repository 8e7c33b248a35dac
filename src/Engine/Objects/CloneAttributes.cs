namespace Engine;

/// <summary>A private field of a component that is authored all the same, and so is copied to a clone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;

/// <summary>A public or internal field of a component that is run-time state, and so starts afresh in a clone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>A class whose instances a clone refers to instead of copying: assets, services, registries.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
