/// <summary>The base of the hero's data in each kind of level.</summary>
public abstract class PlayerData : DataAsset;
