namespace Marzello.Game.Core;

/// <summary>
/// Puts a <see cref="BackClickPop"/> into the popup list. The numbers of one attribute share one object;
/// a second attribute makes a second object.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PopupAttribute(params int[] numbers) : Attribute
{
    public IReadOnlyList<int> Numbers => numbers;
}
