using Casebook.Engine;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Ads;

/// <summary>
/// The desktop's rewarded videos: a local stand-in for an advertising network. A load answers after a delay
/// and sometimes finds nothing (the fill rate); a shown video is a full-screen sponsored card with a countdown,
/// paying its reward only when the countdown ends. Everything runs on the frame loop, timed by the runtime's clock.
/// </summary>
public sealed class StandInVideoService : IRewardedVideoService
{
    public const string InitializedStatus = "Stand-in video service ready";
    public const string NoFillMessage = "No video available right now (no fill)";

    private readonly List<(double Due, Action Answer)> _pending = new();
    private readonly IRandom _random;
    private readonly Func<Runtime?>? _runtimeSource;
    private Runtime? _runtime;
    private int _shownCount;

    /// <param name="runtime">
    /// Where to find the runtime whose frames time the service, asked on first use (the host makes the
    /// runtime after its services). Leave it out and call <see cref="Attach"/> instead.
    /// </param>
    public StandInVideoService(StandInVideoSettings settings, IRandom random, Func<Runtime?>? runtime = null)
    {
        Settings = settings;
        _random = random;
        _runtimeSource = runtime;
    }

    public StandInVideoSettings Settings { get; }
    public bool PauseAppWhileAdInBackground { get; set; }
    public bool RaiseEventsOnMainThread { get; set; }

    /// <summary>Connects the service to the runtime whose frames time it. Call once, after the runtime is made.</summary>
    public StandInVideoService Attach(Runtime runtime)
    {
        if (_runtime != null) throw new InvalidOperationException("The video service is already attached.");
        _runtime = runtime;
        runtime.FrameFinished += AnswerDue;
        return this;
    }

    private Runtime Runtime
    {
        get
        {
            if (_runtime == null && _runtimeSource?.Invoke() is { } runtime) Attach(runtime);
            return _runtime ?? throw new InvalidOperationException("The video service is not attached to a runtime.");
        }
    }

    public void Initialize(Action<string?> completed) => Later(0, () => completed(InitializedStatus));

    public void LoadRewarded(string adUnitId, Action<IRewardedVideo?, string?> completed)
    {
        Later(Settings.LoadSeconds, () =>
        {
            var filled = Settings.FillRate >= 1 || _random.Value < Settings.FillRate;
            if (filled) completed(new StandInVideo(this), null);
            else completed(null, NoFillMessage);
        });
    }

    /// <summary>Which teaser the next video shows: they take turns.</summary>
    internal int NextTeaser() => _shownCount++;

    internal Runtime RuntimeForVideos => Runtime;

    // Answers wait for the frame loop: due ones are queued as the next frame's first events.
    private void Later(double seconds, Action answer) => _pending.Add((Runtime.Clock.Time + seconds, answer));

    private void AnswerDue()
    {
        var now = _runtime!.Clock.Time;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due > now + 1e-9) continue;
            var answer = _pending[i].Answer;
            _pending.RemoveAt(i--);
            _runtime.Post(answer);
        }
    }
}
