/// <summary>
/// A countdown text to a day's start, such as the league's weekly reset: days and hours while days are left, then
/// hours and minutes, then minutes and seconds. At its end it shows zero and stops.
/// </summary>
public sealed class TimeLeft : Component
{
    [Setting] string stringTimeFormat = "{0}";
    [Setting] Label txtTime = null!;

    Routine? counting;

    /// <summary>Counts down to the midnight that begins <paramref name="timeEnd"/>'s date.</summary>
    public void Setup(DateTime timeEnd)
    {
        StopRoutine(counting);
        counting = StartRoutine(Counting(timeEnd.Date));
    }

    IEnumerator<object?> Counting(DateTime end)
    {
        yield return Wait.RealSeconds(0.15f);
        while (true)
        {
            var left = CountdownText.AtLeastZero(end - Clock.Now);
            txtTime.Text = CountdownText.Fill(stringTimeFormat, CountdownText.TwoParts(left));
            if (left == TimeSpan.Zero) yield break;
            yield return Wait.RealSeconds(1);
        }
    }
}
