using Casebook.Engine.Services;

namespace Casebook.Tests.Ads;

/// <summary>A video service the test answers by hand: every load waits until the test completes it.</summary>
public sealed class FakeVideoService : IRewardedVideoService
{
    public bool PauseAppWhileAdInBackground { get; set; }
    public bool RaiseEventsOnMainThread { get; set; }

    /// <summary>Null: answer initialisation with failure. Otherwise the status handed back.</summary>
    public string? InitStatus = "ready";

    public readonly List<(string AdUnit, Action<IRewardedVideo?, string?> Done)> Loads = new();
    public readonly List<FakeVideo> Made = new();

    public void Initialize(Action<string?> completed) => completed(InitStatus);

    public void LoadRewarded(string adUnitId, Action<IRewardedVideo?, string?> completed) => Loads.Add((adUnitId, completed));

    /// <summary>Answers load number <paramref name="n"/> with a new video.</summary>
    public FakeVideo Succeed(int n)
    {
        var video = new FakeVideo(Made.Count);
        Made.Add(video);
        Loads[n].Done(video, null);
        return video;
    }

    public void Fail(int n, string message) => Loads[n].Done(null, message);
}

public sealed class FakeVideo(int number) : IRewardedVideo
{
    public int Number { get; } = number;
    public bool Shown { get; private set; }
    public bool Destroyed { get; private set; }
    private Action? _reward;

    public bool CanShow => !Shown && !Destroyed;

    public void Show(Action rewardEarned)
    {
        Shown = true;
        _reward = rewardEarned;
    }

    /// <summary>The player watches to the end.</summary>
    public void WatchToEnd() => _reward!();

    public void Destroy() => Destroyed = true;

    public override string ToString() => "video " + Number;
}
