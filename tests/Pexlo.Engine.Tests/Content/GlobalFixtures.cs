// Game code may put its components in no namespace at all; content must find them there too.
#pragma warning disable CA1050

/// <summary>A component outside any namespace.</summary>
public sealed class LoneMarker : Pexlo.Engine.Component
{
    [Pexlo.Engine.Setting] public int count;
}
