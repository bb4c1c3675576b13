/// <summary>Coins that burst out where they were won and fly to the coin counter.</summary>
public sealed class CoinGeneration : ScatterGeneration<CoinGeneration>;
