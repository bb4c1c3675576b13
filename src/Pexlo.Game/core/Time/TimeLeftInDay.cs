/// <summary>A countdown text, <c>hh:mm:ss</c>, to the device's next midnight, running while it is shown.</summary>
public sealed class TimeLeftInDay : Component
{
    [Setting] string stringTimeFormat = "{0}";
    [Setting] Label txtTime = null!;

    protected override void Enable() => StartRoutine(Counting());

    IEnumerator<object?> Counting()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            var now = Clock.Now;
            txtTime.Text = CountdownText.Fill(stringTimeFormat, CountdownText.HoursMinutesSeconds(now.Date.AddDays(1) - now));
        }
    }
}
