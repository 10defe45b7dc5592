using Casebook.Engine.Services;
using Casebook.Tests.Ads;
using Casebook.Tests.Presentation;
using Casebook.Workbench;

namespace Casebook.Tests;

/// <summary>Services of fakes that remember what they were given, and the driver's view of them.</summary>
internal static class FakeServices
{
    /// <summary>Audio and a log that remember every voice and line.</summary>
    public static Services Recording() => new() { Audio = new RecordingAudio(), Log = new MemoryLog() };

    /// <summary>A video service the test answers by hand; <paramref name="initStatus"/> null fails its start.</summary>
    public static Services Videos(string? initStatus = "ready", MemoryPreferenceStore? prefs = null) => new()
    {
        RewardedVideo = new FakeVideoService { InitStatus = initStatus },
        Preferences = prefs ?? new MemoryPreferenceStore(),
    };

    extension(GameDriver game)
    {
        public RecordingAudio Audio => (RecordingAudio)game.Services.Audio;
        public MemoryLog Log => (MemoryLog)game.Services.Log;
        public FakeVideoService Videos => (FakeVideoService)game.Services.RewardedVideo!;
    }
}
