namespace Wordwren.Testing;

/// <summary>A calendar that moves only when told to. It starts on a Monday at ten in the morning, China time.</summary>
public sealed class ManualTime : TimeProvider
{
    private static readonly TimeZoneInfo China = TimeZoneInfo.CreateCustomTimeZone(
        "China", TimeSpan.FromHours(8), "China", "China");

    private long ticks = new DateTimeOffset(2026, 3, 2, 10, 0, 0, China.BaseUtcOffset).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => China;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
