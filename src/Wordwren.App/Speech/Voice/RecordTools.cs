namespace Wordwren.App.Speech;

/// <summary>The one countdown of a scene, shown on a ring. <see cref="CoreEngine"/> ticks it on game time.</summary>
internal static class RecordTools
{
    private static RingChart? pieChart;
    private static Action? action;

    public static float maxTime { get; private set; }

    public static float currentTime { get; private set; }

    /// <summary>A countdown is running.</summary>
    public static bool isTime { get; private set; }

    /// <summary>Starts the countdown. One that is running is replaced, and its action never runs.</summary>
    public static void SetTime(float seconds, RingChart? chart, Action? onEnd)
    {
        StopTime();
        currentTime = maxTime = seconds;
        (pieChart, action, isTime) = (chart, onEnd, true);
        chart?.Enabled = true;
        ShowTimeLeft();
    }

    public static void Update()
    {
        if (!isTime)
        {
            return;
        }

        currentTime -= Clock.DeltaTime;
        if (currentTime > 0 && pieChart is not { IsDestroyed: true })
        {
            ShowTimeLeft();
            return;
        }

        var onEnd = action;
        StopTime();
        onEnd?.Invoke();
    }

    /// <summary>Ends the countdown without its action.</summary>
    public static void StopTime()
    {
        pieChart.OrNull()?.Enabled = false;
        (pieChart, action, isTime) = (null, null, false);
    }

    public static void ResetStatics() => StopTime();

    private static void ShowTimeLeft()
    {
        if (pieChart is not null && maxTime > 0)
        {
            Tools.SetPieChart(pieChart, currentTime, maxTime);
        }
    }
}
