namespace Pexlo.Platform;

/// <summary>A desktop has no motor: the switch is kept, so that settings read back as set, and a buzz does nothing.</summary>
sealed class DesktopVibration : IVibration
{
    public bool IsEnabled { get; set; } = true;

    public bool HasMotor => false;

    public void Vibrate(TimeSpan length) { }
}
