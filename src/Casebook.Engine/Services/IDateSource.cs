namespace Casebook.Engine.Services;

/// <summary>The device's local date and time.</summary>
public interface IDateSource
{
    DateTime LocalNow { get; }
}

/// <summary>A date source that reports a set date, or the system's local time when none is set.</summary>
public sealed class DateSource : IDateSource
{
    private readonly Func<DateTime> _system;

    public DateSource(Func<DateTime> system, DateTime? fixedDate = null)
    {
        _system = system;
        FixedDate = fixedDate;
    }

    public DateTime? FixedDate { get; set; }
    public DateTime LocalNow => FixedDate ?? _system();
}
