namespace Platform.Tests.SaveStore;

using System.Text;
using Platform.SaveStore;

public sealed class SaveStorePrepareTests : IDisposable
{
    private const string Text = "{\"Coin\":120}";

    private readonly SaveStoreFolder folder = new();
    private readonly HeldWorkers workers = new();

    public enum WorkerArrives
    {
        BeforeTheLoad,
        Never,
        AfterTheLoad,
        WhileTheLoadRuns,
    }

    public static TheoryData<string, string, Action<SaveStoreFolder>, SaveSettings, SaveStoreError?> Unprepared => new()
    {
        { "missing file", "user_data", _ => { }, SaveStoreFolder.Encrypted, SaveStoreError.FileNotFound },
        { "plain settings", "user_data", f => f.Store.Save(Text, "user_data", SaveStoreFolder.Plain), SaveStoreFolder.Plain, null },
        { "plain file", "user_data", f => f.Store.Save(Text, "user_data", SaveStoreFolder.Plain), SaveStoreFolder.Encrypted, SaveStoreError.EncryptionMismatch },
        { "cut header", "user_data", f => File.WriteAllBytes(f.FileOf("user_data"), Encoding.ASCII.GetBytes("VSAV\u0001\u0001")), SaveStoreFolder.Encrypted, SaveStoreError.Damaged },
        { "foreign file", "user_data", f => File.WriteAllText(f.FileOf("user_data"), "{\"MyData\":\"{}\"}"), SaveStoreFolder.Encrypted, SaveStoreError.NotASaveFile },
        { "refused name", "../outside", _ => { }, SaveStoreFolder.Encrypted, SaveStoreError.InvalidName },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(WorkerArrives.BeforeTheLoad)]
    [InlineData(WorkerArrives.Never)]
    [InlineData(WorkerArrives.AfterTheLoad)]
    [InlineData(WorkerArrives.WhileTheLoadRuns)]
    public void PreparedFileLoadsTheSameWheneverTheWorkerGetsThere(WorkerArrives arrives)
    {
        folder.Store.Save(Text, "user_data", SaveStoreFolder.Encrypted);
        var store = folder.NewStore();

        store.PrepareToLoad("user_data", SaveStoreFolder.Encrypted, workers);
        Assert.Equal(1, workers.HeldCount);
        if (arrives == WorkerArrives.BeforeTheLoad) workers.RunHeld();
        var worker = arrives == WorkerArrives.WhileTheLoadRuns ? new Thread(workers.RunHeld) : null;
        worker?.Start();
        var loaded = store.Load("user_data", SaveStoreFolder.Encrypted);
        worker?.Join();
        if (arrives == WorkerArrives.AfterTheLoad) workers.RunHeld();

        Assert.Equal(Text, loaded);
        store.Save("{\"Coin\":7}", "user_data", SaveStoreFolder.Encrypted);
        Assert.Equal("{\"Coin\":7}", folder.NewStore().Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void FileRewrittenAfterItWasPreparedLoadsItsNewContent()
    {
        folder.Store.Save(Text, "user_data", SaveStoreFolder.Encrypted);
        var store = folder.NewStore();
        store.PrepareToLoad("user_data", SaveStoreFolder.Encrypted, workers);
        workers.RunHeld();

        // Another store writes the file anew, with a salt of its own.
        folder.NewStore().Save("{\"Coin\":1}", "user_data", SaveStoreFolder.Encrypted);

        Assert.Equal("{\"Coin\":1}", store.Load("user_data", SaveStoreFolder.Encrypted));
    }

    [Fact]
    public void KeyPreparedWithOnePasswordNeitherOpensNorBlocksTheFileForAnother()
    {
        folder.Store.Save(Text, "user_data", SaveStoreFolder.WithPassword("right"));
        var store = folder.NewStore();

        store.PrepareToLoad("user_data", SaveStoreFolder.WithPassword("wrong"), workers);
        workers.RunHeld();

        var error = Assert.Throws<SaveStoreException>(() => store.Load("user_data", SaveStoreFolder.WithPassword("wrong")));
        Assert.Equal(SaveStoreError.WrongPassword, error.Reason);
        Assert.Equal(Text, store.Load("user_data", SaveStoreFolder.WithPassword("right")));
    }

    [Theory]
    [MemberData(nameof(Unprepared))]
    public void NothingToPrepareQueuesNoWorkAndTheLoadReportsAsBefore(string file, string name, Action<SaveStoreFolder> make, SaveSettings settings, SaveStoreError? expected)
    {
        make(folder);
        var store = folder.NewStore();

        store.PrepareToLoad(name, settings, workers);

        Assert.True(workers.HeldCount == 0, file);
        if (expected is null)
        {
            Assert.Equal(Text, store.Load(name, settings));
            return;
        }
        var error = Assert.Throws<SaveStoreException>(() => store.Load(name, settings));
        Assert.True(expected == error.Reason, $"{file}: {error.Reason}");
    }

    [Fact]
    public void UnreadableKeyIsLeftForTheLoadToReport()
    {
        folder.Store.Save(Text, "user_data", SaveStoreFolder.Encrypted);
        File.Delete(folder.FileOf(SaveKeySource.KeyFileName));
        var store = folder.NewStore();

        store.PrepareToLoad("user_data", SaveStoreFolder.Encrypted, workers);

        Assert.Equal(0, workers.HeldCount);
        var error = Assert.Throws<SaveStoreException>(() => store.Load("user_data", SaveStoreFolder.Encrypted));
        Assert.Equal(SaveStoreError.KeyUnavailable, error.Reason);
        Assert.True(File.Exists(folder.FileOf("user_data")));
    }
}
