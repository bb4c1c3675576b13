namespace Zelvo.Quon.Tests.level.CutScenes;

/// <summary>Counts how often a scene's steps ran it.</summary>
public sealed class Tally : Component
{
    public int Count { get; private set; }

    public void Add() => Count++;
}
