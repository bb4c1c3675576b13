/// <summary>How a preview's picture is sized.</summary>
public enum ImageSizeType
{
    /// <summary>A set number of pixels to each unit of the world.</summary>
    PixelsPerUnit = 0,

    /// <summary>As large as fits inside the width and height, keeping the object's shape.</summary>
    Fit = 1,

    /// <summary>As small as covers the width and height, keeping the object's shape.</summary>
    Fill = 2,

    /// <summary>Exactly the width and height, stretching the object to them.</summary>
    Stretch = 3,
}

/// <summary>When a preview is taken.</summary>
public enum CaptureTiming
{
    Instant = 0,

    /// <summary>Once the frame has been drawn.</summary>
    EndOfFrame = 1,

    /// <summary>After a number of frames.</summary>
    NextFrame = 2,

    /// <summary>After seconds of game time.</summary>
    NextSecond = 3,

    /// <summary>After real seconds.</summary>
    NextSecondRealtime = 4,
}

/// <summary>A component told just before and just after a preview of its object is taken, to pose for it.</summary>
public interface IPreviewComponent
{
    void OnPreviewCapturing(PreviewGenerator generator);

    void OnPreviewCaptured(PreviewGenerator generator);
}
