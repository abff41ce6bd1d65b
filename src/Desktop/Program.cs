using SixteenPowers.Desktop;
using SixteenPowers.Desktop.Startup;

if (!DesktopOptions.TryParse(args, out var options, out string? problem))
{
    Console.Error.WriteLine(problem);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}
return DesktopGame.Run(options);
