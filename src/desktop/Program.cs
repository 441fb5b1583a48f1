using System.Runtime;
using Vantorra.Desktop.Hosting;
using Vantorra.Desktop.Windowing;

// GetFolderPath answers with an empty path for a folder that does not exist yet, unless it is told not to look.
string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
string folder = Path.Combine(userData, GameWindow.Title);

// Compiles, on another core, whatever the last start needed.
ProfileOptimization.SetProfileRoot(folder);
ProfileOptimization.StartProfile("startup.profile");

using var log = new FileLog(folder);
Log.Sink = log;
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
try
{
    Application.Run(folder);
    return 0;
}
catch (Exception refusal) when (refusal is CannotStartException or SaveInUseException)
{
    Refusal.Tell(refusal.Message);
    return Refusal.ExitCode;
}
