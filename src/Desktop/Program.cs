if (args.Contains("--headless"))
    return SixteenPowers.Headless.HeadlessRunner.Run(args, Console.Out, Console.Error, Path.Combine(AppContext.BaseDirectory, "assets"));

Console.WriteLine("game");
return 0;
