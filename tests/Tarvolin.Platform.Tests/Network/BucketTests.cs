/*
 * Launches the game against local storage servers and checks that the save arrives with the right
 * secret and is refused with a wrong one. Synchronise writes services.json, starts the game, waits
 * in real time and quits, and returns the save's name for the caller to look up on the server. The
 * game's folder is searched last, when the log and the other files have been written.
 */
using System.Text;
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

/// <summary>The buckets that people rent: an S3 service that checks each signature, and a WebDAV share with a password.</summary>
public sealed class BucketTests : IDisposable
{
    readonly TestGame game = new(new() { Dev = true });

    public void Dispose() => game.Dispose();

    [MotoTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_s3_bucket_takes_the_save_only_when_it_is_signed_with_the_secret(bool rightSecret)
    {
        using var moto = new MotoServer();
        // The access key stays valid and only the secret differs, so the refusal comes from the
        // signature check.
        var secret = rightSecret ? moto.SecretKey : $"{moto.SecretKey}-but-wrong";
        var saved = Synchronise(rightSecret, $$"""
            { "StorageURL": "{{moto.BucketAddress}}", "StorageAccessKey": "{{moto.AccessKey}}", "StorageSecretKey": "{{secret}}" }
            """);

        Assert.Equal(rightSecret ? [saved] : [], moto.StoredNames());
        if (rightSecret)
            Assert.Equal(1300, RecordJson.Parse<SaveData>(moto.Read(saved))!.Money);

        AssertNowhereButInServices(secret);
    }

    [Theory]
    [InlineData(WebDavServer.Password)]
    [InlineData("wrong-password")]
    public void A_webdav_share_takes_the_save_only_with_its_password(string password)
    {
        using var server = new WebDavServer();
        var rightPassword = password == WebDavServer.Password;
        var saved = Synchronise(rightPassword, $$"""
            {
              "StorageURL": "{{server.Address}}/share",
              "StorageUser": "{{WebDavServer.User}}",
              "StoragePassword": "{{password}}"
            }
            """);

        var stored = server.Folder.Read($"www/share/{saved}");
        // After a refusal there is no save to parse, and the result must be null instead of 1300.
        Assert.Equal(rightPassword ? 1300 : null, RecordJson.Parse<SaveData>(stored)?.Money);
        AssertNowhereButInServices(password);
        // Basic authentication sends user and password joined and Base64-encoded, and that form in
        // a log would give the password away just as well.
        AssertNowhereButInServices(Convert.ToBase64String(Encoding.UTF8.GetBytes($"{WebDavServer.User}:{password}")));
    }

    /// <summary>Starts with these services, and says under which name the save was to be stored.</summary>
    string Synchronise(bool accepted, string services)
    {
        game.Folder.Write("services.json", services);
        // The fault must be announced before the launch that causes it.
        if (!accepted)
            game.ExpectFault("upload file");

        game.Launch();
        game.WaitInRealTime(() => game.Scene != SceneNames.First);

        // The start-up waits for the check that follows an accepted upload.
        Assert.Equal(accepted, SaveDates.Read(game.Save.LastGlobalSaveDataID) is not null);
        // The search text has to match the log's own spelling, "cought" included.
        Assert.Equal(accepted, !game.Folder.Read("log.txt").Contains("cought when trying to upload file"));
        var name = $"SAVE_{game.Save.PlayerID}.txt";
        game.Quit();
        return name;
    }

    void AssertNowhereButInServices(string secret)
    {
        foreach (var file in Directory.EnumerateFiles(game.Folder.Root, "*", SearchOption.AllDirectories))
        {
            // Skips services.json because the secret was put there on purpose.
            if (Path.GetFileName(file) != "services.json")
                Assert.DoesNotContain(secret, File.ReadAllText(file));
        }
    }
}
