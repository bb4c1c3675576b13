/// <summary>A sparkle that bursts out and flies into a room's progress bar.</summary>
public sealed class FxGeneration : ScatterGeneration<FxGeneration>;
