namespace Marzello.Gallery;

/// <summary>A slow tour, which is taken only when a pattern picks it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OnRequestAttribute : Attribute;
