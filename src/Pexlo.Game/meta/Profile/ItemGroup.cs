/// <summary>The groups of avatars that the random pick weighs.</summary>
public enum EAvatarType
{
    NORMAL = 0,
    EVENT = 1,
    OTHER = 2,
}

/// <summary>The groups of frames that the random pick weighs.</summary>
public enum EFrameType
{
    NORMAL = 0,
    EVENT = 1,
    OTHER = 2,
}

/// <summary>The groups of name-text styles that the random pick weighs.</summary>
public enum ETextType
{
    NORMAL = 0,
    EVENT = 1,
    OTHER = 2,
}
