/*
 * Puts things that are not ordinary files where the game reads and writes, and checks that it
 * neither hangs nor follows them. One test replaces files read at start-up by means of Plant, the
 * other lays symbolic links under temporary names and looks at where the writes went.
 */
using System.Runtime.InteropServices;
using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

public class SpecialFileTests
{
    static readonly string[] ReadAtStart =
    [
        "preferences.json", "services.json", "device-id", "social/profile.json", "DataStorage/BalanceData.json",
        "notifications.json", "cloud/BalanceVersion.txt",
    ];

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("huge")]
    public async Task What_is_no_plain_file_is_neither_waited_for_nor_read_and_progress_is_kept(string kind)
    {
        using var game = TestGame.Start();
        game.Save.UserName = "Veteran";
        game.Quit();
        // Planting waits until the game has quit, so that its last save cannot replace what was
        // planted.
        foreach (var file in ReadAtStart)
            Plant(game.Folder.PathOf(file), kind);
        game.ExpectFault("preferences.json");
        game.ExpectFault("services.json");
        game.ExpectFault("balance vesrion error");

        // Opening a pipe that nobody writes to can block for good, so Boot runs on another thread
        // and the wait gives up after 30 seconds instead of hanging the test run.
        await Task.Run(game.Boot).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(("Veteran", SceneNames.MainMenu), (game.Save.UserName, game.Scene));
        Assert.Equal(32, game.Save.PlayerID.Length);
    }

    [Fact]
    public void A_planted_temporary_file_is_never_written_through_and_leftovers_are_swept_away()
    {
        using var outside = new TemporaryFolder();
        outside.Write("victim", "untouched");
        using var game = TestGame.Start();
        string[] written = ["preferences.json", "preferences.json.last-good", $"cloud/SAVE_{game.Save.PlayerID}.txt"];
        // Opening one of these predictable names for writing would follow the link and change the
        // victim outside the folder.
        foreach (var file in written)
            File.CreateSymbolicLink(game.Folder.PathOf(file + ".tmp"), outside.PathOf("victim"));
        game.Folder.Write("preferences.json.0123456789abcdef.tmp", "left by a kill");

        game.Save.UserName = "Veteran";
        GameData.Store();
        game.Restart();

        Assert.Equal(("untouched", "Veteran"), (outside.Read("victim"), game.Save.UserName));
        // A null LinkTarget means that the final file is no link, so a planted one was not renamed
        // into place either.
        Assert.All(written, file => Assert.Null(new FileInfo(game.Folder.PathOf(file)).LinkTarget));
        Assert.Empty(Directory.GetFiles(game.Folder.Root, "preferences.json*tmp"));
    }

    static void Plant(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Both mkfifo and CreateSymbolicLink fail on an existing path; File.Delete does nothing if
        // there is no file.
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                // The mode is octal 600, read and write for the owner, and mkfifo returns 0 on
                // success.
                Assert.Equal(0, MakePipe(path, 0b110_000_000));
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // SetLength gives the file a length of 1 GiB without the test having to write that
                // much.
                using (var file = File.Create(path))
                    file.SetLength(1L << 30);
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
