Console.WriteLine("game");
