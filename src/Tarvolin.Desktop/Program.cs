/*
 * Exits with the game's code, or with 1 after printing an expected failure's message.
 */
using Tarvolin.Desktop;
using Tarvolin.Platform;

try
{
    return LaunchOptions.Dispatch(args, DesktopGame.Play);
}
catch (Exception failure) when (failure is LaunchFailure or DataFolderBusyException or DataFolderNameException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
