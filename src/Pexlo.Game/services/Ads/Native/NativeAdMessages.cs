/// <summary>What a native-advert view logs of its adverts, worded alike for each kind it shows.</summary>
public sealed record NativeAdMessages(string Subject)
{
    public string Loading => $"Loading native {Subject}.";
    /// <summary>
    /// Left open at the end because NativeAdView.Request appends the error's message; Loaded is
    /// completed the same way with the response info.
    /// </summary>
    public string Failure => $"Native {Subject} failed to load an ad with error : ";
    public string Unexpected => $"Unexpected error: Native {Subject} load event fired with  null ad and null error.";
    public string Loaded => $"Native {Subject} loaded with response : ";
    /// <summary>
    /// Doubled braces come out of the interpolation as {0} and {1}, so "banner ad" gives "Native
    /// banner ad paid {0} {1}."; NativeAdView.OnPaid then fills in micros and currency with
    /// string.Format. Subject must hold no braces, which that second pass would parse.
    /// </summary>
    public string Paid => $"Native {Subject} paid {{0}} {{1}}.";
    public string Impression => $"Native {Subject} recorded an impression.";
    public string Clicked => $"Native {Subject} was clicked.";
    public string Showing => $"Showing Native {Subject}.";
    public string Hiding => $"Hiding Native {Subject}.";
    public string Destroying => $"Destroying Native {Subject}.";
}
