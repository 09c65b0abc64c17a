namespace Marzello.Game.StageUi;

/// <summary>An object of the interface that a page of a stage's tutorial points at.</summary>
public sealed record TutorialTarget(int Stage, int Page, int Index, Node Obj);
