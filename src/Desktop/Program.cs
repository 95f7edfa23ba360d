using Brakka.Desktop.Hosting;
using Brakka.Platform.Diagnostics;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(DesktopOptions.Usage);
    return 0;
}

var (options, error) = DesktopOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    return 2;
}

try
{
    Directory.CreateDirectory(options.DataDirectory);
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The data folder {options.DataDirectory} cannot be created: {exception.Message}");
    return 1;
}

using var logFile = LogFile.Open(options.DataDirectory);
Log.Info($"Brakka starting; data folder {options.DataDirectory}");
try
{
    new DesktopApp(options).Run();
    Log.Info("Brakka stopped.");
    return 0;
}
catch (Exception exception)
{
    Log.Exception(exception);
    return 1;
}
