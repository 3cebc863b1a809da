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
        game.Folder.Write("services.json",
            $$"""{ "StorageURL": "{{server.Address}}/bucket", "StorageToken": "{{WebDavServer.Token}}" }""");
        game.Launch();

        WaitInRealTime(() => game.Scene != SceneNames.First);

        Assert.Contains("We got balance version:0", game.Folder.Read("log.txt"));
    }

    [Theory]
    [InlineData("<html>Sign in to the hotel's network</html>", "newer")]
    [InlineData("9999", "garbled")]
    [InlineData("9999", "older")]
    [InlineData("9999", "endless")]
    public void A_lying_server_changes_nothing(string version, string document)
    {
        using var server = new WebDavServer();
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
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        PointAt($"http://{silent.LocalEndpoint}");

        game.Boot();
        Assert.InRange(game.World.Time.Now, 5, 5.2f);

        var error = "";
        var request = new TurboWWW();
        request.OnErrorEvent.AddListener(text => error = text);
        request.Init($"http://{silent.LocalEndpoint}", RequestType.GET, retries: 3, delay: 2);
        request.Execute();
        game.Run(5.9f);
        Assert.Empty(error);
        game.Run(0.3f);
        Assert.StartsWith("Request is out ot retires.", error);
    }

    [Fact]
    public void A_dead_server_is_reported_without_any_token()
    {
        game.ExpectFault("vesrion error");
        game.ExpectFault("upload file");
        PointAt($"http://127.0.0.1:{WebDavServer.FreePort()}");
        game.Launch();
        WaitInRealTime(() => game.Host.Faults.Count == 2);

        Assert.Contains("BalanceVersion.txt", game.Folder.Read("log.txt"));
        Assert.DoesNotContain(WebDavServer.Token, game.Folder.Read("log.txt"));
    }

    [Fact]
    public async Task No_name_leaves_either_bucket()
    {
        const string Name = "SAVE_/../../up?a#b@example.org.txt";
        using var server = new WebDavServer();
        using var web = new WebLoader();
        ICloudStorage[] buckets =
        [
            new HttpBucket(web, new(server.Address + "/bucket/"), WebDavServer.Token),
            new FolderBucket(server.Folder.PathOf("www/bucket")),
        ];
        foreach (var bucket in buckets)
        {
            await bucket.Put(Name, [1]);
            await bucket.ReadUpdateTime(Name);

            var stored = Assert.Single(Directory.GetFiles(server.Folder.Root, "*.txt", SearchOption.AllDirectories));
            Assert.Equal(server.Folder.PathOf("www/bucket"), Path.GetDirectoryName(stored));
        }
    }

    static void Publish(WebDavServer server, string version, string document)
    {
        server.Folder.Write("www/public/BalanceVersion.txt", version);
        server.Folder.Write("www/public/BalanceData.txt", document);
    }

    void PointAt(string address) => game.Folder.Write("services.json", $$"""
        {
          "StorageURL": "{{address}}/bucket",
          "StorageToken": "{{WebDavServer.Token}}",
          "BalanceVersionLink": "{{address}}/public/BalanceVersion.txt?token={{WebDavServer.Token}}",
          "BalanceDataLink": "{{address}}/public/BalanceData.txt"
        }
        """);

    void BootInRealTime(string address)
    {
        PointAt(address);
        game.Launch();
        WaitInRealTime(() => game.Scene != SceneNames.First);
    }

    /// <summary>Game time stands still, so that a busy machine cannot use up the start-up's wait.</summary>
    void WaitInRealTime(Func<bool> condition)
    {
        game.World.Time.Scale = 0;
        for (var tries = 0; tries < 3000 && !condition(); tries++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.True(condition());
    }
}
