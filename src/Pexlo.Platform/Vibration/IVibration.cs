namespace Pexlo.Platform;

/// <summary>The device's vibration: a switch the player sets, and a buzz that happens only while it is on.</summary>
public interface IVibration
{
    bool IsEnabled { get; set; }

    /// <summary>Whether the device can vibrate at all.</summary>
    bool HasMotor { get; }

    void Vibrate(TimeSpan length);
}
