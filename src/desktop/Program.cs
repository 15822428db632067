/*
 * Runs the host while holding the instance lock, and exits with 2 for unusable options, 1 when the
 * lock is taken or window or content fails.
 */
using GlassJaw;
using GlassJaw.Desktop;

if (LaunchOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}

using var instance = InstanceLock.TryTake(DesktopHost.DataFolder);
if (instance == null)
{
    InstanceLock.TellAlreadyRunning(DesktopHost.DataFolder);
    return 1;
}

try
{
    new DesktopHost(options).Run();
    return 0;
}
catch (Exception failure) when (failure is WindowException or ContentException)
{
    Console.Error.WriteLine($"{Game.Title}: {failure.Message}");
    return 1;
}
