/*
 * Tests how the cloud save storage signs in, loads, saves and deletes against a replaceable games
 * platform. Each test assigns PlayGamesPlatform.Instance first and then calls the Synchronize
 * helper, which creates the component and records every completion in _completions. Time passes
 * only when the test advances the host, so timeouts and queued commits are checked at exact
 * points.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Save;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.SavedGames;

namespace Client.Tests.Korvane;

/// <summary>
/// The platform instance is static, so these tests share a collection, which xUnit does not run in
/// parallel within itself.
/// </summary>
[Collection("Host")]
public sealed class CloudSaveStorageTests : IDisposable
{
    readonly KorvaneHost _host = new();
    /// <summary>
    /// Captured before a test assigns its own platform, so that Dispose can put it back.
    /// </summary>
    readonly IGamesPlatform _platformBefore = PlayGamesPlatform.Instance;
    readonly List<bool> _completions = new();

    public void Dispose()
    {
        PlayGamesPlatform.Instance = _platformBefore;
        _host.Dispose();
    }

    [Fact]
    public void A_sign_in_that_never_answers_fails_after_five_seconds_and_a_late_answer_changes_nothing()
    {
        var silent = new SilentGamesPlatform();
        PlayGamesPlatform.Instance = silent;
        var storage = Synchronize();

        // 4.9 seconds stays below the limit, and the further 0.2 brings the total to 5.1, just
        // past it.
        _host.RunFor(4.9);
        Assert.Empty(_completions);
        _host.RunFor(0.2);
        Assert.Equal([false], _completions);

        silent.Answer!(SignInStatus.Success);
        // The answer is posted to the main thread, so frames must run before its lack of effect
        // means anything.
        _host.StepFrames(3);
        Assert.Equal([false], _completions);
        Assert.False(storage.IsSynchronize);
    }

    [Fact]
    public void A_saved_game_never_written_synchronizes_and_gives_no_copy()
    {
        PlayGamesPlatform.Instance = new ScriptedGamesPlatform();
        var storage = Synchronize();

        _host.StepFrames(5);

        Assert.Equal([true], _completions);
        Assert.Null(storage.Load());
    }

    [Fact]
    public void A_storage_that_did_not_synchronize_drops_documents_without_queueing_them()
    {
        var cloud = new ScriptedGamesPlatform { SignIn = SignInStatus.Canceled };
        PlayGamesPlatform.Instance = cloud;
        var storage = Synchronize();
        _host.StepFrames(3);

        storage.Save("{\"a\":1}");
        _host.StepFrames(5);

        Assert.Empty(cloud.Commits);
        Assert.Contains("GooglePlaySaveStorage: Save failed - not synchronize", _host.Lines);
    }

    [Fact]
    public void Deleting_drops_the_document_waiting_for_its_commit()
    {
        var cloud = new ScriptedGamesPlatform();
        PlayGamesPlatform.Instance = cloud;
        var storage = Synchronize();
        _host.StepFrames(3);
        storage.Save("{\"n\":1}");
        // The first document is already on its way to a commit, so this one waits behind it, and
        // only the waiting one is lost on deletion.
        storage.Save("{\"n\":2}");

        var deletion = storage.Delete();
        _host.StepFrames(10);

        Assert.True(deletion.IsCompletedSuccessfully);
        Assert.Equal(["{\"n\":1}"], cloud.Commits);
    }

    GooglePlaySaveStorage Synchronize()
    {
        var storage = new SceneObject("GooglePlaySaveStorage").AddComponent<GooglePlaySaveStorage>();
        storage.Synchronize((_, success) => _completions.Add(success));
        return storage;
    }

    sealed class SilentGamesPlatform : IGamesPlatform
    {
        public Action<SignInStatus>? Answer { get; private set; }

        public bool DebugLogEnabled { get; set; }

        public ISavedGameClient SavedGame => new ScriptedGamesPlatform();

        public void Initialize(GamesClientConfiguration configuration)
        {
        }

        public void Activate()
        {
        }

        /// <summary>
        /// Keeps the callback instead of calling it, so sign-in stays open until the test invokes
        /// Answer with a status of its choice.
        /// </summary>
        public void Authenticate(Action<SignInStatus> callback) => Answer = status => MainThread.Post(() => callback(status));
    }
}
