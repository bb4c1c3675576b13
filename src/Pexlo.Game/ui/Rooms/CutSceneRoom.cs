using Zelvo.Quon.Loading.Intro;

/// <summary>The little story a room plays on its first visit; the room manager makes it, runs it and clears it away.</summary>
public sealed class CutSceneRoom : IntroUI;
