// Pieces that are not counted and carry nothing but their kind: what content names to tell them apart.

/// <summary>A lump of cold coal.</summary>
public sealed class CoalBlack : ObjectSpawn;

/// <summary>A block of ice.</summary>
public sealed class Ice : ObjectSpawn;

/// <summary>A rock.</summary>
public sealed class Rock : ObjectSpawn;

/// <summary>A snowball, which a container melts as it lands.</summary>
public sealed class ShipBall : ObjectSpawn;
