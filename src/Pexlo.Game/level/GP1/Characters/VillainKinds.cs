// The villains differ only in their looks and poses, which their level objects give them.

/// <summary>The rival who comes between the hero and the princess.</summary>
public sealed class RivalGP1 : EnemySkeleton;

/// <summary>The hero's boss.</summary>
public sealed class BossGp1 : EnemySkeleton;

/// <summary>The dog that guards the way.</summary>
public sealed class DogGP1 : EnemySkeleton;

/// <summary>The princess's jealous husband.</summary>
public sealed class HusbandGP1 : EnemySkeleton;

/// <summary>The winter demon with his birch and chains.</summary>
public sealed class KrampusGP1 : EnemySkeleton;

/// <summary>The stout thief.</summary>
public sealed class ThiefFatGP1 : EnemySkeleton;

/// <summary>The thin thief.</summary>
public sealed class ThiefThinGP1 : EnemySkeleton;
