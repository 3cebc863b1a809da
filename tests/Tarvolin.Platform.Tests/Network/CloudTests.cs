/*
 * Sets the game's cloud code against servers that answer, lie, refuse, hang or are missing, and
 * checks that start-up still ends and that bad data changes nothing. Publish puts a balance on the
 * test server and PointAt writes the services.json that leads to it; both come before the launch.
 * Launch with WaitInRealTime lets real network answers arrive, while Boot and Run advance game
 * time for the time-outs. The tests of single buckets call HttpBucket and FolderBucket directly,
 * without starting the game.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

public sealed class CloudTests : IDisposable
{
    readonly TestGame game = new(new() { Dev = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newer_balance_is_installed_and_the_save_arrives()
    {
        using var server = new WebDavServer();
        // The high version makes the game fetch the document, whose mark then shows whether it was
        // installed.
        Publish(server, "9999", TestBalance.Marked(1));

        BootInRealTime(server.Address);

        Assert.True(TestBalance.IsMarked(game.Balance));
        Assert.Equal(1300, RecordJson.Parse<SaveData>(server.Folder.Read($"www/bucket/SAVE_{game.Save.PlayerID}.txt"))!.Money);
        Assert.NotNull(SaveDates.Read(game.Save.LastGlobalSaveDataID));
    }

    [Fact]
    public void With_only_a_bucket_named_the_balance_is_looked_for_in_the_default_one()
    {
        using var server = new WebDavServer();
        // Leaves out both balance links, so the version in the log can only come from the default
        // bucket.
        game.Folder.Write("services.json",
            $$"""{ "StorageURL": "{{server.Address}}/bucket", "StorageToken": "{{WebDavServer.Token}}" }""");
        game.Launch();

        game.WaitInRealTime(() => game.Scene != SceneNames.First);

        Assert.Contains("We got balance version:0", game.Folder.Read("log.txt"));
    }

    /// <summary>
    /// The first row fails at the version, before its sound document counts. The others announce a
    /// newer version and then deliver a document that must be refused.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to the hotel's network</html>", "newer")]
    [InlineData("9999", "garbled")]
    [InlineData("9999", "older")]
    [InlineData("9999", "endless")]
    public void A_lying_server_changes_nothing(string version, string document)
    {
        using var server = new WebDavServer();
        // The endless document is a valid newer balance followed by blanks that take it past
        // MostBytes, so only the size limit can reject it. The older one parses too, but
        // contradicts the version announced.
        Publish(server, version, document switch
        {
            "newer" => TestBalance.Marked(1),
            "older" => TestBalance.Marked(-1),
            "endless" => TestBalance.Marked(1) + new string(' ', WebLoader.MostBytes),
            _ => "{ \"Planes\": [",
        });
        game.ExpectFault("parse version");
        game.ExpectFault("balance data error");

        BootInRealTime(server.Address);

        Assert.False(TestBalance.IsMarked(game.Balance));
    }

    [Fact]
    public void A_silent_server_delays_the_start_by_five_seconds_and_a_request_gives_up_when_told_to()
    {
        // Port 0 lets the system pick a free port. Nothing accepts the connection, yet the system
        // completes it, so a client connects and then waits for an answer that never comes.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        PointAt($"http://{silent.LocalEndpoint}");
        game.ExpectFault("vesrion error");

        game.Boot();
        // Measured in game time: the start waits five seconds for the balance and then goes on
        // without it.
        Assert.InRange(game.World.Time.Now, 5, 5.2f);

        var error = "";
        var request = new TurboWWW();
        request.OnErrorEvent.AddListener(text => error = text);
        // Three tries of two seconds make six in all, so there is no error at 5.9 seconds and one
        // by 6.2.
        request.Init($"http://{silent.LocalEndpoint}", RequestType.GET, retries: 3, delay: 2);
        request.Execute();
        game.Run(5.9f);
        Assert.Empty(error);
        game.Run(0.3f);
        Assert.StartsWith("Request is out ot retires.", error);
    }

    [Theory]
    [InlineData("default bucket that cannot be written")]
    [InlineData("bucket that refuses the upload")]
    [InlineData("empty version")]
    public void A_request_that_has_failed_ends_the_start_ups_wait_at_once(string failure)
    {
        using var server = new WebDavServer();
        // Version 0 is not newer than the game's own balance, so in the two bucket cases only the
        // upload can fail.
        Publish(server, failure == "empty version" ? "" : "0", TestBalance.Marked(1));
        PointAt(server.Address);
        switch (failure)
        {
            case "default bucket that cannot be written":
                // As a full disk or a read-only folder would: the default bucket is there, but takes nothing.
                const string Device = "0123456789abcdef0123456789abcdef";
                // Fixes the player's id, so that the name of the save is known before the launch.
                game.Folder.Write("device-id", Device);
                // Creates a directory with the save's own name by placing a file inside it; the
                // save can then not be written there.
                game.Folder.Write($"cloud/SAVE_{Device}.txt/in-the-way", "");
                // Replaces what PointAt wrote, since naming no bucket selects the default one.
                game.Folder.Write("services.json", "{}");
                game.ExpectFault("upload file");
                break;
            case "bucket that refuses the upload":
                // Replaces the token wherever it occurs, in the version link as well as in
                // StorageToken.
                game.Folder.Write("services.json", game.Folder.Read("services.json").Replace(WebDavServer.Token, "wrong"));
                game.ExpectFault("upload file");
                break;
            default:
                game.ExpectFault("parse version");
                break;
        }

        game.Launch();

        // Game time stands still, so only the requests themselves can open the way.
        game.WaitInRealTime(() => game.Scene != SceneNames.First, seconds: 10);
    }

    [Fact]
    public async Task A_hung_bucket_gives_up_within_its_time_out_and_lets_go_of_the_connection()
    {
        using var silent = new SilentServer();
        using var web = new WebLoader();
        var bucket = new HttpBucket(web, new(silent.Address + "/bucket"), BucketAccess.Token(WebDavServer.Token));
        var clock = Stopwatch.StartNew();

        // Both requests start before either is awaited, so together they should take about one
        // time-out, not two.
        Task[] requests = [bucket.Put("SAVE_1.txt", [1]), bucket.ReadUpdateTime("SAVE_1.txt")];
        foreach (var request in requests)
            await Assert.ThrowsAsync<IOException>(() => request.WaitAsync(HttpBucket.TimeOut * 3));

        // The client's timer may fire a hair before the stopwatch reaches the time-out.
        Assert.InRange(clock.Elapsed, HttpBucket.TimeOut * 0.9, HttpBucket.TimeOut * 2);
        // The server notices a closed connection slightly later than the client, so the count gets
        // two seconds to fall to zero.
        Assert.True(SpinWait.SpinUntil(() => silent.OpenConnections == 0, TimeSpan.FromSeconds(2)));
    }

    [Fact]
    public void A_hung_server_is_asked_one_thing_at_a_time_however_often_the_timers_ask()
    {
        using var silent = new SilentServer();
        PointAt(silent.Address);
        game.ExpectFault("vesrion error");
        game.ExpectFault("upload file");
        // The start has to end before the intervals are cut to one second; from then on each timer
        // fires many times while the first requests still hang.
        game.Boot();
        (game.Balance.GlobalBalanceRepeat, game.Balance.GlobalSaveRepeat, game.Data.SaveRepeat) = (1, 1, 1);

        var most = 0;
        for (var second = 0; second < 30; second++)
        {
            game.Run(1);
            // Looks at the server once per game second and keeps the peak, as requests that piled
            // up might be gone by the end.
            most = Math.Max(most, silent.OpenConnections);
        }

        // One balance check and one upload.
        Assert.InRange(most, 1, 2);
    }

    [Fact]
    public void A_dead_server_is_reported_without_any_token()
    {
        game.ExpectFault("vesrion error");
        game.ExpectFault("upload file");
        // A free port has no listener, so connections are refused at once and both faults come
        // without a time-out.
        PointAt($"http://127.0.0.1:{WebDavServer.FreePort()}");
        game.Launch();
        game.WaitInRealTime(() => game.Host.Faults.Count == 2);

        // Shows that the failing link was logged. PointAt puts the token into that link's query,
        // so the next line proves that it was cut out.
        Assert.Contains("BalanceVersion.txt", game.Folder.Read("log.txt"));
        Assert.DoesNotContain(WebDavServer.Token, game.Folder.Read("log.txt"));
    }

    [Fact]
    public async Task No_name_leaves_either_bucket()
    {
        // Combines path separators, parent steps, a query mark, a fragment mark and an at sign,
        // each of which could lead a careless path or URL elsewhere.
        const string Name = "SAVE_/../../up?a#b@example.org.txt";
        using var server = new WebDavServer();
        using var web = new WebLoader();
        // Both buckets end in the same directory, one through the server and one directly.
        ICloudStorage[] buckets =
        [
            new HttpBucket(web, new(server.Address + "/bucket/"), BucketAccess.Token(WebDavServer.Token)),
            new FolderBucket(server.Folder.PathOf("www/bucket")),
        ];
        foreach (var bucket in buckets)
        {
            await bucket.Put(Name, [1]);
            await bucket.ReadUpdateTime(Name);

            // On the second pass this also shows that the two buckets escape alike: a different
            // name would leave two files, and Single would fail.
            var stored = Assert.Single(Directory.GetFiles(server.Folder.Root, "*.txt", SearchOption.AllDirectories));
            Assert.Equal(server.Folder.PathOf("www/bucket"), Path.GetDirectoryName(stored));
        }
    }

    /// <summary>Saves and leaderboards that earlier versions stored must be found under the same names.</summary>
    [Theory]
    [InlineData("SAVE_4f1c2a.txt", "SAVE_4f1c2a.txt")]
    [InlineData("SAVE_pilot@example.org.txt", "SAVE_pilot@example.org.txt")]
    [InlineData("SAVE_/../up?a#b c%.txt", "SAVE_%2F..%2Fup%3Fa%23b%20c%25.txt")]
    [InlineData("SAVE_Zoë~Łódź-1_2.txt", "SAVE_Zo%C3%AB~%C5%81%C3%B3d%C5%BA-1_2.txt")]
    public async Task A_folder_bucket_stores_a_name_escaped_as_it_always_was(string name, string stored)
    {
        using var folder = new TemporaryFolder();
        await new FolderBucket(folder.Root).Put(name, [1]);

        Assert.Equal([stored], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
        // Checks the table itself: names are percent-encoded as UTF-8, so ë becomes %C3%AB, while
        // the at sign is put back.
        Assert.Equal(stored, Uri.EscapeDataString(name).Replace("%40", "@"));
    }

    static void Publish(WebDavServer server, string version, string document)
    {
        server.Folder.Write("www/public/BalanceVersion.txt", version);
        server.Folder.Write("www/public/BalanceData.txt", document);
    }

    /// <summary>
    /// The token appears twice, as the bucket's credential and in the version link's query, which
    /// lets a test see whether logged addresses give it away.
    /// </summary>
    void PointAt(string address) => game.Folder.Write("services.json", $$"""
        {
          "StorageURL": "{{address}}/bucket",
          "StorageToken": "{{WebDavServer.Token}}",
          "BalanceVersionLink": "{{address}}/public/BalanceVersion.txt?token={{WebDavServer.Token}}",
          "BalanceDataLink": "{{address}}/public/BalanceData.txt"
        }
        """);

    /// <summary>
    /// Returns once the game has left its first scene, which happens only after the start-up's
    /// requests have ended or been given up.
    /// </summary>
    void BootInRealTime(string address)
    {
        PointAt(address);
        game.Launch();
        game.WaitInRealTime(() => game.Scene != SceneNames.First);
    }
}
