using SixteenPowers.Desktop;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Headless;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(CommandLineHelp.Text);
    return 0;
}

// A headless run builds and plays the world without opening a window; so does a replay nobody watches.
if (args.Contains("--headless") || (args.Contains("--replay") && !args.Contains("--watch")))
    return HeadlessRunner.Run(args, Console.Out, Console.Error, Path.Combine(AppContext.BaseDirectory, "assets"));

if (!DesktopOptions.TryParse(args, out var options, out string? problem))
{
    Console.Error.WriteLine($"{problem}; see --help");
    return 2;
}
if (options.PictureFolderProblem() is { } folderProblem)
{
    Console.Error.WriteLine(folderProblem);
    return 2;
}
return DesktopGame.Run(options);
